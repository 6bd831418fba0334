/*
 * Build lays a plain icon and a framed card face over each other; Set shows one of them and
 * updates the texts, mark, sparkles and tint around it. Visibility and tint are set on every call,
 * so nothing of them carries over from an earlier reward.
 */
namespace Clinkworks;

/// <summary>The cell that shows one reward: its icon or card face, its amount and, if wanted, its name.</summary>
public sealed partial class ItemGoodsReward : View
{
    private Image RewardIcon = null!;
    private Box CardBG = null!;
    private Image CardImg = null!;
    private Box CardFrame = null!;
    /// <summary>
    /// Null unless the cell was built with ShowsName, as RewardValue is without ShowsAmount; Set
    /// then skips that text.
    /// </summary>
    private Label? RewardName;
    private Label? RewardValue;
    internal Node checkIcon = null!;
    private Node particle = null!;

    public void Set(
        int rewardType, int rewardIdx, BigInteger rewardCnt, bool viewParticle = false, bool isCheck = false, bool setGray = false)
    {
        var isCard = rewardType == (int)Config.RewardType.Card;
        RewardIcon.Sprite = CardImg.Sprite = RewardArt.Icon(rewardType, rewardIdx);
        (CardFrame.Active, RewardIcon.Active) = (isCard, !isCard);
        if (isCard)
        {
            var grade = RewardArt.GradeName(rewardIdx);
            CardBG.Color = Config.Instance.GetColor($"Card_{grade}_Bg");
            CardFrame.Color = Config.Instance.GetColor($"Card_{grade}_Frame");
        }

        RewardName?.Text = RewardArt.Name(rewardType, rewardIdx);
        RewardValue?.Text = RewardArt.Times(rewardType, rewardIdx, rewardCnt);
        SetCheck(isCheck);
        particle.Active = viewParticle;
        // Tints the whole cell, while the check mark has its own ColorEffect.None from Build.
        Node.Effect = setGray ? ColorEffect.Greyscale : null;
    }

    public void SetCheck(bool isCheck) => checkIcon.Active = isCheck;
}
