namespace Clinkworks.Driver;

public sealed partial class GameDriver
{
    public ShopSystem Shop => Root.ShopSystem;

    /// <summary>Opens the shop from the bottom bar, unless it is open, and clicks a tab.</summary>
    public PopupShop OpenShop(PopupShop.ShopTab tab)
    {
        if (!IsShown<PopupShop>())
            Click(UI.GetUI<HUDBottom>()!.ShopBtn);

        var shop = WaitFor<PopupShop>();
        Click(shop.shopToggles[(int)tab]);
        return shop;
    }

    /// <summary>Clicks a price, confirms in the store, and waits for the upload that follows a purchase.</summary>
    public void Buy(Node price)
    {
        Click(price);
        ConfirmPurchase();
        RunUntil(() => !IsLocked);
    }
}
