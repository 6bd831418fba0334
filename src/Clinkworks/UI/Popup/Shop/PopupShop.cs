namespace Clinkworks;

[UIPath("UI/Popup/PopupShop")]
public sealed partial class PopupShop : UIBase
{
    public enum ShopTab
    {
        Package,
        Chest,
        Currency,
        Vip,
    }

    public ShopTab defaultOpenTab { get; set; }

    public void SetTap(ShopTab tab, int gotoIdx = -1) { } // TODO

    public Vector2 GetUIWorldPos(int rewardType) => Vector2.Zero; // TODO

    protected override Node Build() => Kit.Popup(null, out closeBtn); // TODO
}
