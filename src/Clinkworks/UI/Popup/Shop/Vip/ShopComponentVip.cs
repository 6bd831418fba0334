/*
 * Draws the VIP offer and sells it. DrawInfo chooses between the full and the sale row and keeps
 * the choice in purchaseIdx, from which both the shown price and the purchase are taken. It runs
 * at each activation and again from both of the purchase's callbacks.
 */
namespace Clinkworks;

/// <summary>What VIP gives, and the button that buys it: at the sale price while the sale runs.</summary>
public sealed partial class ShopComponentVip : View
{
    private const int FullPriceIdx = 90001;

    internal Button PurchaseBtn = null!;
    internal Label Price = null!;
    private Node saleTag = null!;
    private Particles confetti = null!;
    private int purchaseIdx = FullPriceIdx;

    private static GameRoot Game => GameRoot.Instance;

    /// <summary>
    /// A missing offer fails the pattern just as an expired one does, so either means the full
    /// price.
    /// </summary>
    private static bool SaleIsOn => Game.UserData.ShopData.Offer(ProductIds.VipSalePackageIdx) is { HasExpired: false };

    private string ProductId => Tables.Get<ShopVIP>().GetData(purchaseIdx).purchase_key;

    public void DrawInfo()
    {
        var isVip = Game.ShopSystem.VIP;
        purchaseIdx = SaleIsOn ? ProductIds.VipSalePackageIdx : FullPriceIdx;
        // ProductId looks its row up by purchaseIdx, so the index has to be chosen before the
        // price is read.
        Price.Text = isVip ? Texts.Get("str_applying") : StorePrice.Of(ProductId);
        PurchaseBtn.Interactable = !isVip;
        saleTag.Active = SaleIsOn && !isVip;
    }

    public void OnPurchase() => StorePurchase.Buy(ProductId, purchaseIdx, "vip", "shop", Welcome, GiveUp);

    protected override void OnActivate() => DrawInfo();

    /// <summary>
    /// The panel may stand in PopupVip, which may itself have been opened from the VIP offer in
    /// PopupPackage, so both are closed.
    /// </summary>
    private void Welcome()
    {
        DrawInfo();
        confetti.Play();
        SoundPlayer.Instance.PlaySound("fanfare");
        Game.UISystem.CloseUI<PopupVip>();
        Game.UISystem.CloseUI<PopupPackage>();
    }

    // The sale may have run out while the store was open.
    private void GiveUp()
    {
        DrawInfo();
        Game.UISystem.CloseUI<PopupVip>();
    }
}
