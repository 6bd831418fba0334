/*
 * Lays out the daily package popup: an offer for all packages together with its own price button,
 * a scrolling list and the time left. The list starts as an empty column, to be filled after
 * Build.
 */
namespace Clinkworks;

public sealed partial class PopupDailyPackage
{
    /// <summary>
    /// The list's window is 5 * 128 + 4 * 8 = 672 high: five strips and the gaps between them. The
    /// 8 must match the column's spacing.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup("str_daily_package_title", out closeBtn,
                Kit.Showcase(Tone.Orange, 210,
                    Kit.Glow(260, Color.White).At(-170, 0),
                    Kit.Icon("dynamic/Dynamic_Icon_Package_Daily_All", 200).At(-170, 2).Having(Idle.Bob(4)),
                    Kit.Value(out bundleDesc, 26).Sized(350, 64).At(120, 62),
                    Kit.Button(out totalPurchaseBtn, Tone.Green, Kit.Value(out totalPriceText, 28).Sized(250, 84))
                        .Sized(290, 108).At(120, -32).OnClick(OnClickTotalPurchase)),
                packageScroll = Kit.Scroll(5 * ItemDailyPackage.Height + 4 * 8, Kit.Column().Spaced(8)),
                Kit.Chip(Kit.Icon("ui/Clock", 30), Kit.Value(out remainTimeText, 22).Sized(380, 32)))
            .Roomy();
}
