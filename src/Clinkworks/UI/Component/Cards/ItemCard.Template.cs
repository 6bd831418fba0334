namespace Clinkworks;

public sealed partial class ItemCard
{
    protected override Node Build()
    {
        face = Create<CardFace>().WithFoot(new Node(copies = new CopiesBar(), Kit.Value(out GachaCnt, 26)));
        var portrait = CardFace.FootedPortrait;
        return Kit.Tappable(CardFace.Width, CardFace.Height,
            face,
            Kit.Row(Kit.Value("str_level_mark", 21), Kit.Value(out CardLevel, 24))
                .Spaced(0).Docked(Anchor.TopLeft, 12, -11).Out(out levelHolder),
            // The arrow, and a box's "+1", sit on the bar's end, clear of the count in its middle and of the name above it.
            Kit.Icon("ui/ArrowUp", 32).At(60, -88).Having(Idle.Bob(2, 0.8f)).Out(out EnableUpgradeObj),
            Kit.Tag(Tone.Green, Kit.Value(out gainText, 22)).At(50, -86).Out(out gainTag),
            Kit.Icon("ui/Lock", 52).At(portrait.X, portrait.Y - 12).Out(out DimObj),
            new Box(Palette.Night.WithAlpha(0.6f), 11).Outlined(Tone.Gold.Light, 4).Sized(134, 122).At(portrait.X, portrait.Y)
                .Out(out selectHolder).With(Kit.Value(out selectCntText, 56).Tinted(Tone.Gold.Light)),
            Kit.IconButton(out deselectBtn, "ui/Minus", Tone.Red, 52).At(52, 86).OnClick(onClickDeselect))
            .OnClick(onClickItem).Out(out button);
    }
}
