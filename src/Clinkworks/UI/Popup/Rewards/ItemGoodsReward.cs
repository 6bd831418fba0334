namespace Clinkworks;

/// <summary>The cell that shows one reward.</summary>
// TODO: the card face, the name, the check mark, the particles and the grey state.
public sealed partial class ItemGoodsReward : View
{
    /// <summary>The cell's width and height.</summary>
    public const float Side = 120;

    private Image RewardIcon = null!;
    private Label RewardValue = null!;

    public void Set(int rewardType, int rewardIdx, BigInteger rewardCnt, bool viewParticle = false, bool isCheck = false, bool setGray = false)
    {
        RewardIcon.Sprite = Config.Instance.GetRewardIcon(rewardType, rewardIdx);
        RewardValue.Text = "x" + Utility.CalculateMoneyToString(rewardCnt);
    }

    protected override Node Build() =>
        Kit.Card().Sized(Side, Side).With(Kit.Icon(out RewardIcon, 80).At(0, 10), Kit.Value(out RewardValue).Sized(110, 34).At(0, -38));
}
