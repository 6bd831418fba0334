/*
 * Lays out the plain boost popup from top to bottom and, through out parameters, fills the widget
 * fields that the other half of the class writes to. The advert button and the VIP button share a
 * caption, but each has its own tag for the uses left and its own click handler.
 */
namespace Clinkworks;

public sealed partial class PopupAdsTime
{
    protected override Node Build() =>
        Kit.Popup("str_boost_2x_title", out closeBtn,
            Kit.Showcase(Tone.Orange, 260,
                Kit.Icon("pictures/Boost_Coffee", 220).At(-100, 0).Having(Idle.Sway(3, 0.5f)),
                new Image(BoostToken.IconOf(BoostToken.Free)).Sized(150, 150).At(120, 0).Having(Idle.Pulse()),
                Kit.Sparkles(520, 220)),
            Kit.Body("str_boost_desc"),
            Kit.Row(
                Kit.Bar(out timeSlider, Tone.Gold, 390, 42).Setup(bar => remainTimeText = bar.Caption.InSize(24)),
                Kit.Chip(Kit.Value("str_boost_max", 18).UpTo(70), Kit.Value(out maxTimeText, 24)).Wide(160)),
            Kit.Row(Kit.Heading("str_boost_per_use", 22).UpTo(340), Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out ADBtnText, 22))),
            AdvertKit.AdvertButton(out adsButton, "str_boost_start").Wide(340).With(UsesLeft(out remainCntText)).OnClick(OnClickAds),
            AdvertKit.VipButton(out vipButton, "str_boost_start").Wide(340).With(UsesLeft(out remainVipCntText)).OnClick(OnClickVip),
            AdvertKit.VipBanner(out vipMoveButton).Out(out vipBannerRoot).OnClick(OnClickVipMove));

    /// <summary>
    /// DrawButtons hides the count through the label's parent, so the label has to stay inside a
    /// tag of its own.
    /// </summary>
    private static Stack UsesLeft(out Label count) => Kit.Tag(Tone.Red, Kit.Value(out count, 22)).Pinned(Anchor.TopRight, -10, -6);
}
