/*
 * Lays out the token popup and fills the fields that the other half of the class draws on: the
 * picture of the selected token, the time bar, the row of token buttons and the three action
 * buttons, of which SetBtns leaves one active. The row gets as many buttons as the BoosterToken
 * table has rows, and building a button also registers its widgets in tokenBtns.
 */
namespace Clinkworks;

public sealed partial class PopupBoostToken
{
    protected override Node Build() =>
        Kit.Popup("str_boost_title", out closeBtn,
            Kit.Showcase(Tone.Orange, 230,
                Kit.Icon("pictures/Boost_Coffee", 200).At(-165, 0).Having(Idle.Sway(3, 0.5f)),
                Kit.Glow(230, Color.White),
                Kit.Icon(out selectTokenImg, 132).Having(Idle.Pulse()),
                new Rig("rigs/Prisoner_01", "Walk_W") { Speed = 2 }.Scaled(1.4f).At(175, -92),
                Kit.Sparkles(520, 200)),
            Kit.Body("str_boost_desc"),
            Kit.Row(
                Kit.Bar(out sliderTime, Tone.Gold, 390, 42).Setup(bar => textTime = bar.Caption.InSize(24)),
                Kit.Chip(Kit.Value("str_boost_max", 18).UpTo(70), Kit.Value(out textMaxTime, 24)).Wide(160)),
            Kit.Well(
                Kit.Row(Enumerable.Range(0, Tables.Get<BoosterToken>().DataList.Count).Select(TokenButton)).Spaced(10).Padded(0, 6),
                Kit.Row(
                    Kit.Heading("str_boost_per_use", 22).UpTo(340),
                    Kit.Chip(Kit.Icon("ui/Clock", 28), Kit.Value(out textAdTime, 22)))),
            AdvertKit.AdvertButton(out adsBtn, "str_boost_start").Wide(340).OnClick(OnClickAds),
            AdvertKit.VipButton(out vipBtn, "str_boost_start").Wide(340).OnClick(OnClickVIP),
            Kit.Button(out useTokenBtn, Tone.Green, Kit.Icon("ui/Bolt", 56)).Captioned("str_boost_use").Sized(340, 96).OnClick(OnClickUse),
            AdvertKit.VipBanner(out vipBannerBtn).Out(out vipBannerRoot).OnClick(OnClickVipMove));

    /// <summary>
    /// Index 0 is the free token and has no plus button; index 2 is the token with the id
    /// BoostToken.Free + 2. Buttons have to be built in rising order, because SetToken and
    /// OnClickBuffToken find the widgets by their place in tokenBtns.
    /// </summary>
    private Node TokenButton(int idx)
    {
        var button = Kit.Tappable(124, 156,
            Kit.Card(18).Stretched(),
            Kit.Shaded(Tone.Green, 18).Stretched().With(Kit.Icon("ui/Check", 40).Pinned(Anchor.TopLeft, 14, -10)).Out(out Node check),
            new Image(BoostToken.IconOf(BoostToken.Free + idx)).Sized(92, 92).At(0, 22),
            Kit.Chip(Kit.Value(out var count, 22).Sized(104, 36)).Sized(108, 38).At(0, -50),
            new Box(Palette.Dim, 18).Stretched().With(Kit.Icon("ui/Lock", 56)).Hidden().Out(out Node locked));
        var add = idx == 0 ? null : button.Add(Kit.IconButton("ui/Plus", Tone.Green, 44).Pinned(Anchor.TopRight, -16, -14));

        tokenBtns.Add(new TokenObject(button, count, check, locked, add?.OnClick(OnClickGotoShop)));
        // A tap passes isInit as false, so that choosing a token the player has none of brings up
        // the shortage notice.
        return button.OnClick(() => OnClickBuffToken(idx, isInit: false));
    }
}
