namespace Clinkworks;

public sealed partial class PopupGetAllAtOnce
{
    private Label StoreMoneyText = null!;
    private Image BuffIcon = null!;
    private Button GetStoreMoneyBtn = null!, VipBtn = null!, VipBannerBtn = null!;
    private Node VipBannerRoot = null!, EventObj = null!, NormalObj = null!;

    protected override Node Build() => Kit.Popup("str_collect_all_title", out closeBtn,
        Kit.Showcase(Tone.Blue, 300,
            NormalObj = new Node(new Rig("rooms/Bus_Depot", "Depot_Idle2").At(-110, -50), Kit.Icon("shop/Shop_Money_3", 200).At(150, 34)),
            EventObj = new Node(
                new Rig("rigs/Warden", "Point").Standing(210).At(-130, -70),
                Kit.Icon("shop/Shop_Event_Money_3", 200).At(100, 34)),
            Kit.Sparkles(500, 240),
            Kit.Row(Kit.Icon(out BuffIcon, 60), Kit.Value(out StoreMoneyText, 48).Tinted(Tone.Gold.Light)).Spaced(8).At(0, -104)),
        Kit.Body("str_collect_all_desc"),
        CollectButton(out GetStoreMoneyBtn, Tone.Blue, "ui/Advert").OnClick(onClickGetStoreMoney),
        CollectButton(out VipBtn, Tone.Green, "ui/Vip").OnClick(onClickVip),
        VipBannerRoot = Kit.Button(out VipBannerBtn, Tone.Gold, Kit.Icon("ui/Vip", 44), Kit.Value("str_collect_all_vip", 22).UpTo(460))
            .FullWidth().Tall(68).OnClick(OnClickVipPopup));

    private static ToneButton CollectButton(out Button button, Tone tone, string icon) =>
        Kit.Button(out button, tone, Kit.Icon(icon, 48), Kit.Value("str_collect_all", 28).UpTo(250)).Wide(340);
}
