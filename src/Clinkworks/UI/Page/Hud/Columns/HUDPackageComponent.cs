namespace Clinkworks;

/// <summary>One package offer in the left column.</summary>
public sealed class HUDPackageComponent : HUDLeftComponent
{
    private Label TimeText = null!;
    private Node bg = null!;
    private Image Icon = null!;

    // TODO: follow the countdown and the purchases, and open the offer on a click.
    public void Set(PackageData data)
    {
        var row = Tables.Get<ShopPackage>().GetData(data.PackageIdx);
        Icon.Sprite = Config.Instance.GetDynamicIcon(row.icon);
        TimeText.Text = Utility.GetTimeStringFormattingShort(data.RemainTimeProperty.Value);
        bg.Active = row.type == 1;
    }

    protected override Node Build() => GotoBtn = HudKit.Medal(Tone.Orange, Kit.Icon(out Icon, 66).At(0, 3), bg = HudKit.Tab(out TimeText));
}
