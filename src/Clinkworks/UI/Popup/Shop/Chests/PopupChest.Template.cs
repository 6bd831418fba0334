/*
 * Lays out the chest popup and hands its nodes to the fields that Set, ShowPrice and
 * OnClickTooltip work on, through out parameters and the tooltip assignment. Those fields are null
 * until Build has run. No chest is known here: the title is null and its label is taken with
 * TitleOut, and the icons, odds and prices stay blank until Set writes them.
 */
namespace Clinkworks;

public sealed partial class PopupChest
{
    /// <summary>
    /// The tooltip is built at scale 0, so it is present but unseen until OnClickTooltip grows it.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(null, out closeBtn,
                Kit.Showcase(Tone.Blue, 340,
                    Kit.Glow(400, Tone.Gold.Light),
                    Kit.Icon(out BoxIcon, 330).At(0, 14).Having(Idle.Sway(2.5f)),
                    Kit.Sparkles(460, 280),
                    Kit.Chip(Kit.Icon(out HaveItemIcon, 40), Kit.Value(out HaveItemCnt, 24).Sized(56, 34)).Docked(Anchor.TopLeft, 12, -12),
                    Kit.IconButton(out tooltipBtn, "ui/Info", Tone.Navy, 58).Docked(Anchor.TopRight, -12, -12).OnClick(OnClickTooltip),
                    tooltip = Kit.Column(Tail(), Odds(1, out NormalRateText), Odds(2, out RareRateText), Odds(3, out UniqueRateText))
                        .Spaced(4).Padded(16, 12).Backed(Kit.Card(16)).Docked(Anchor.TopRight, -20, -90).Scaled(0)),
                Kit.Body(out DescText),
                Kit.Heading(out TenGachaDescText, 24).Tinted(Tone.Orange.Shade).Sized(PopupFrame.BodyWidth, 40),
                Kit.Row(
                    Try(out OneTryBtn, "str_chest_one_try", out OneTryItemIcon, out OneTryItemCnt).OnClick(OnClickOneTry)
                    .Marked(TutorialIdent.ChestPopupReceive),
                    Try(out TenTryBtn, "str_chest_ten_tries", out TenTryItemIcon, out TenTryItemCnt).OnClick(OnClickTenTry)))
            .TitleOut(out TitleText);

    // The odds hang from the info button, so they read as its answer and not as part of the chest.
    private static Node Tail() => new Node(
            new Box(Palette.Cream, 4).Outlined(Palette.Ink, Kit.Line).Sized(24, 24).Rotated(45),
            new Box(Palette.Cream).Sized(32, 20).At(0, -12))
        .Pinned(Anchor.TopRight, -21, 0);

    /// <summary>
    /// The swatch takes its colour from the grade number, so the grade passed here must match the
    /// rate that Set writes into the same label: 1 normal, 2 rare, 3 unique.
    /// </summary>
    private static Stack Odds(int grade, out Label text) =>
        Kit.Row(
                new Box(CardLooks.GradeColor(grade), 5).Outlined(Palette.Ink, 3).Sized(24, 32),
                Kit.Heading(out text, 22).Aligned(Anchor.Left).Sized(300, 34))
            .Spaced(10);

    /// <summary>
    /// The price label must carry a GemShortfall, because ShowPrice fetches it without a null
    /// check.
    /// </summary>
    private static ToneButton Try(out ToneButton button, string key, out Image icon, out Label price) =>
        Kit.Button(out button, Tone.Purple,
                Kit.Column(
                        Kit.Value(key, 26).Sized(240, 36),
                        Kit.Row(Kit.Icon(out icon, 42), Kit.Value(out price, 30).Tall(42).UpTo(160).Having(new GemShortfall())).Spaced(6))
                    .Spaced(0))
            .Sized(274, 116);
}
