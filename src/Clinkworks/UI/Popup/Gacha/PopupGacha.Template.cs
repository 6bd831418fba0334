namespace Clinkworks;

public sealed partial class PopupGacha
{
    private const int MostColumns = 4;
    private const float ResultHeight = 560;
    private const int RowsInView = 2;

    protected override Node Build() => CardKit.Celebration(Tone.Navy, out tileTrans,
        Embed(out chest),
        new Button().Stretched().OnClick(OnClickTab).Out(out pushBtn),
        // While it waits to be opened, the box is named at the top, as the haul is once it is open.
        Kit.Column(Kit.Ribbon(Kit.Title(out boxName), Tone.Orange), Kit.Value(out boxDesc, 28).Sized(640, 44))
            .Spaced(10).At(0, 440).Out(out boxTitle),
        Kit.Tag(Tone.Red, Kit.Icon("ui/Cards", 40), Kit.Value(out gachaCnt, 32)).Tall(56).At(200, -400).Out(out counter),
        Kit.Value("str_gacha_tap", 32).Sized(640, 50).At(0, -490).Having(Idle.Pulse(0.04f)).Out(out descText),
        Kit.Button(out skipBtn, "str_gacha_skip", Tone.Navy).Sized(170, 66).Docked(Anchor.BottomRight, -24, 30).OnClick(OnClickSkip),
        ResultPanel().Out(out Result));

    private Node ResultPanel() => new Node().Stretched().With(
        // The confetti falls behind the haul, so that no piece lies on a face or a name.
        Kit.Confetti().At(0, -200),
        Kit.Ribbon(Kit.Title("str_gacha_result"), Tone.Orange).At(0, 480),
        new Box(Palette.Night.WithAlpha(0.6f), 28).Outlined(Palette.Ink, Kit.Line).Sized(700, ResultHeight + 12).At(0, 150)
            .Out(out resultTray),
        Kit.Scroll(ResultHeight, resultGrid = CardKit.CardGrid(MostColumns).Setup(grid => grid.CentresLastRow = true))
            .At(0, 150).Out(out ResultScrollRect),
        Kit.Column(
            Kit.Row(
                AdvertKit.AdvertButton(out retryADBtn, "str_gacha_again").OnClick(OnClickAD),
                AdvertKit.VipButton(out retryVipBtn, "str_gacha_again").OnClick(OnClickVip),
                Kit.Button(out retryCashBtn, Tone.Purple, Kit.Icon(out retryGoodsImage, 52), Kit.Value(out retryGoodsText, 30))
                    .Captioned("str_gacha_again").Sized(360, 96).OnClick(OnClickCash)),
            Kit.Button(out closeBtn, "str_collect", Tone.Green).Sized(300, 92)
                .With(Kit.Icon("ui/Advert", 52).Pinned(Anchor.TopRight, -10, -10).Out(out adNoti)))
            .Docked(Anchor.Bottom, 0, 50));

    /// <summary>
    /// A few cards are shown large; many fill the list from its top, on a tray that frames the rows cut by its edge.
    /// They pop in one after another.
    /// </summary>
    private void DealResult()
    {
        const float dealSeconds = 0.5f;
        var count = RandomGroupDatas.Count;
        var zoom = count switch { 1 => 2f, 2 => 1.8f, 3 => 1.35f, _ => 1 };
        var margin = count <= MostColumns ? (ResultHeight / zoom - CardFace.Height) / 2 : 20;
        resultGrid.Padded(new Insets(0, margin, 0, 12)).Scaled(zoom);
        resultTray.Active = count > RowsInView * MostColumns;
        ResultScrollRect.JumpTo(0);
        for (var i = 0; i < count; i++)
            cachedItemCards[i].Node.Scaled(0).TweenScale(1, 0.3f).SetEase(Ease.OutBack).SetDelay(dealSeconds * i / Math.Max(count, 6));
    }
}
