namespace Clinkworks;

public sealed partial class ShopSystem
{
    public bool VIP { get; set; }

    public bool EventPass { get; set; }

    public bool EventPassPremium { get; set; }

    /// <summary>Turns true when either event pass is bought.</summary>
    public ReactiveProperty<bool> OnPass { get; } = new();

    /// <summary>
    /// Buys a product from the store, with the screen locked meanwhile. <paramref name="OnSuccess"/> must grant all the goods
    /// before it returns, because the save is uploaded next.
    /// </summary>
    public void InappPurchase(string product_id, int itemIdx, Action? OnSuccess = null, Action? OnFailed = null)
    {
        Game.UISystem.LockScreen(true, true);
        Game.InappManager.BuyProductID(product_id, itemIdx, result =>
        {
            Game.UISystem.LockScreen(false);
            if (result == InAppPurchaseManager.Result.Success)
                CompletePurchase(product_id, OnSuccess);
            else
                OnFailed?.Invoke();
        });
    }

    /// <summary>Records a product as bought or restored, and switches on what owning it gives.</summary>
    public void Unlock(string productId)
    {
        if (!Player.BuyInappIds.Contains(productId))
            Player.BuyInappIds.Add(productId);

        switch (productId)
        {
            case ProductIds.Vip or ProductIds.VipSale:
                BecomeVip();
                break;
            case ProductIds.EventPass:
                OnPass.Value = EventPass = true;
                break;
            case ProductIds.PremiumPass or ProductIds.PrisonPremiumPass:
                OnPass.Value = EventPassPremium = true;
                break;
        }
    }

    /// <summary>A pass ends with its event.</summary>
    public void ForgetPasses() => OnPass.Value = EventPass = EventPassPremium = false;

    private void CompletePurchase(string productId, Action? grant)
    {
        Unlock(productId);
        Log.Guard(grant);
        Player.AddIAPPoint();
        Player.Save(SaveDataType.UserData);
        ServerDataManager.Instance.UploadByItself();
    }

    private void BecomeVip()
    {
        VIP = true;
        StopVipIcon();
        Game.PluginSystem.ADProp.HideBannerAD();
        if (Player.ShopData.Offer(ProductIds.VipSalePackageIdx) is { BuyCount: 0 } sale)
        {
            sale.BuyPackage();
            Player.Save(SaveDataType.PackageData);
        }

        LayOutHudOffers();
    }

    private void ReadPurchases()
    {
        var bought = Player.BuyInappIds;
        VIP = bought.Contains(ProductIds.Vip) || bought.Contains(ProductIds.VipSale);
        EventPass = bought.Contains(ProductIds.EventPass);
        EventPassPremium = bought.Contains(ProductIds.PremiumPass) || bought.Contains(ProductIds.PrisonPremiumPass);
        OnPass.Value = false;
    }
}
