/*
 * Lays out the popup that hands over the stored money: a showcase with the amount, a description,
 * the two collecting buttons and the VIP strip. The showcase holds two scenes, of which
 * OnShowBefore activates EventObj in event mode and NormalObj otherwise. The advert and VIP
 * buttons have the same caption and width, as only one of them is active at a time.
 */
namespace Clinkworks;

public sealed partial class PopupGetAllAtOnce
{
    private Label StoreMoneyText = null!;
    internal Label Description = null!;
    private Image BuffIcon = null!;
    internal Button GetStoreMoneyBtn = null!, VipBtn = null!, VipBannerBtn = null!;
    private Node EventObj = null!, NormalObj = null!;

    protected override Node Build() => Kit.Popup("str_collect_all_title", out closeBtn,
        Kit.Showcase(Tone.Blue, 300,
            NormalObj = new Node(new Rig("rooms/Bus_Depot", "Depot_Idle2").At(-110, -50), Kit.Icon("shop/Shop_Money_3", 200).At(150, 34)),
            EventObj = new Node(
                new Rig("rigs/Warden", "Point").Standing(210).At(-130, -70),
                Kit.Icon("shop/Shop_Event_Money_3", 200).At(100, 34)),
            Kit.Sparkles(500, 240),
            Kit.Row(Kit.Icon(out BuffIcon, 60), Kit.Value(out StoreMoneyText, 48).Tinted(Tone.Gold.Light)).Spaced(8).At(0, -104)),
        Kit.Body(out Description),
        AdvertKit.AdvertButton(out GetStoreMoneyBtn, "str_collect_all").Wide(340).OnClick(onClickGetStoreMoney),
        AdvertKit.VipButton(out VipBtn, "str_collect_all").Wide(340).OnClick(onClickVip),
        AdvertKit.VipBanner(out VipBannerBtn).OnClick(OnClickVipPopup));
}
