namespace Clinkworks;

public sealed partial class ItemCard
{
    protected override Node Build()
    {
        face = Create<CardFace>().WithFoot(new Node(copies = new CopiesBar(), Kit.Value(out GachaCnt, 26),
            // A box's "+1" takes the bar's right end, and the bar makes way for it, so the two numbers never run together.
            new Plate(Tone.Green).Sized(GainWidth, CopiesBar.BarHeight).At((CopiesBar.FullWidth - GainWidth) / 2, 0)
                .With(Kit.Value(out gainText, 22).Stretched(new Insets(5, 1, 5, 3))).Out(out gainTag),
            // The arrow sits on the bar's end, clear of the count in its middle and of the name above it.
            Kit.Icon("ui/ArrowUp", 32).At(60, -2).Having(Idle.Bob(2, 0.8f)).Out(out EnableUpgradeObj)));
        var (crest, portrait) = (CardFace.Crest, CardFace.FootedPortrait);
        var pick = CardFace.FootedPortraitSize + new Vector2(4, 4);
        return Kit.Tappable(CardFace.Width, CardFace.Height,
            face,
            Kit.Row(Kit.Value("str_level_mark", 21), Kit.Value(out CardLevel, 24))
                .Spaced(0).Pivoted(Anchor.Left).At(crest.X, crest.Y).Out(out levelHolder),
            // A card not yet owned has a lock where its level will be.
            Kit.Icon("ui/Lock", 30).Pivoted(Anchor.Left).At(crest.X, crest.Y).Out(out DimObj),
            // Picked copies cover the portrait with their count, and are put back with the button in the cover's corner.
            new Box(Palette.Night.WithAlpha(0.6f), 11).Outlined(Tone.Gold.Light, 4).Sized(pick.X, pick.Y).At(portrait.X, portrait.Y)
                .Out(out selectHolder).With(Kit.Value(out selectCntText, 56).Tinted(Tone.Gold.Light)),
            Kit.IconButton(out deselectBtn, "ui/Minus", Tone.Red, DeselectSize)
                .At(portrait.X + (pick.X - DeselectSize) / 2, portrait.Y + (pick.Y - DeselectSize) / 2).OnClick(onClickDeselect))
            .OnClick(onClickItem).Out(out button);
    }
}
