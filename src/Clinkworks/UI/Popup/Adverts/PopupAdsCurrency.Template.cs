/*
 * Builds the flying bag's popup: the bag with the reward's icon and amount, a row of buttons, and
 * the VIP strip. The advert and VIP buttons share a caption because ShowButtons leaves just one of
 * them active, next to the gem button.
 */
namespace Clinkworks;

public sealed partial class PopupAdsCurrency
{
    protected override Node Build() =>
        Kit.Popup("str_fly_title", out closeBtn,
            Kit.Showcase(Tone.Blue, 340,
                Kit.Sparkles(520, 300),
                new Rig(FlyAds.RigAddress).Scaled(1.3f).At(0, 22).Out(out RewardSpine),
                Kit.Row(Kit.Icon(out RewardIcon, 72), Kit.Value(out RewardText, 52).Tinted(Tone.Gold.Light)).Spaced(8).At(0, -120)),
            Kit.Body("str_fly_desc"),
            Kit.Row(
                AdvertKit.AdvertButton(out AdsBtn, "str_fly_collect").OnClick(OnClickAds),
                AdvertKit.VipButton(out VipBtn, "str_fly_collect").OnClick(OnClickVip),
                AdvertKit.GemButton(out CashBtn, "str_fly_double", out CashText).OnClick(OnClickCash)),
            AdvertKit.VipBanner(out VipBannerBtn).Out(out VipBannerRoot).OnClick(OnClickVipPopup));
}
