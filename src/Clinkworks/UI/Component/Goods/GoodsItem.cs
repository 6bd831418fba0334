/*
 * Shows one reward as a row of icon, name and count; Build makes the row and SetData fills it.
 */
namespace Clinkworks;

/// <summary>A line of a list: a currency or an item, its name and its count.</summary>
public sealed class GoodsItem : View
{
    private Image iconImage = null!;
    private Label itemName = null!;
    private Label cntText = null!;

    public void SetData(int itemType, int itemIdx, int itemCnt)
    {
        // Other reward types get an empty name and leave the icon's sprite untouched, but their
        // count is still written.
        var isListed = (Config.RewardType)itemType is Config.RewardType.Currency or Config.RewardType.Item;
        if (isListed)
            iconImage.Sprite = Config.Instance.GetRewardIcon(itemType, itemIdx);

        itemName.Text = isListed ? RewardArt.Name(itemType, itemIdx) : "";
        cntText.Text = RewardArt.Times(itemType, itemIdx, itemCnt);
    }

    protected override Node Build() =>
        Kit.Row(Kit.Icon(out iconImage), Kit.Heading(out itemName, 22).Aligned(Anchor.Left).Sized(220, 48), Kit.Value(out cntText));
}
