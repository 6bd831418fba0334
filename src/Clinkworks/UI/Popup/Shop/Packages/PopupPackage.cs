namespace Clinkworks;

/// <summary>One offer outside the shop. It closes when the offer ends.</summary>
[UIPath("UI/Popup/Package")]
public sealed class PopupPackage : UIBase
{
    internal ShopComponentPackage package = null!;
    internal ShopComponentPackage vipsale = null!;

    public void Set(int idx)
    {
        package.Active = vipsale.Active = false;
        var cell = Tables.Get<ShopPackage>().GetData(idx).IsVipSale ? vipsale : package;
        if (cell.Set(idx, isPopup: true))
            return;

        // With nothing to show, it goes without its animation; unless closing it has brought up the next offer.
        Hide();
        if (IsHiding)
            Active = false;
    }

    protected override Node Build() =>
        Kit.Popup("str_shop_offer_title", out closeBtn,
            package = new ShopComponentPackage { Look = ShopComponentPackage.Shape.Poster, OnClose = Hide }.Assemble(),
            vipsale = new ShopComponentPackage { Look = ShopComponentPackage.Shape.VipPoster, OnClose = Hide, EtcBtnFunc = ExplainVip }
                .Assemble());

    private void ExplainVip() => GameRoot.Instance.UISystem.OpenUI<PopupVip>(OnClose: () =>
    {
        if (GameRoot.Instance.ShopSystem.VIP)
            Hide();
    });
}
