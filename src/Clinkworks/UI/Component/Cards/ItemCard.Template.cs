namespace Clinkworks;

public sealed partial class ItemCard
{
    protected override Node Build()
    {
        face = Create<CardFace>().WithFoot(new Node(copies = new CopiesBar(), Kit.Value(out GachaCnt, 26)));
        return Kit.Tappable(CardFace.Width, CardFace.Height,
            face,
            Kit.Row(Kit.Value(size: 17).Saying("Lv."), Kit.Value(out CardLevel, 22))
                .Spaced(0).Docked(Anchor.TopLeft, 14, -13).Out(out levelHolder),
            Kit.Icon("ui/ArrowUp", 40).At(62, -80).Having(Idle.Bob(3, 0.8f)).Out(out EnableUpgradeObj),
            Kit.Tag(Tone.Green, Kit.Value(out gainText, 22)).Docked(Anchor.Right, -2, -22).Out(out gainTag),
            Kit.Icon("ui/Lock", 52).At(0, 14).Out(out DimObj),
            new Box(Palette.Night.WithAlpha(0.6f), 11).Outlined(Tone.Gold.Light, 4).Sized(134, 142).At(0, 29).Out(out selectHolder)
                .With(Kit.Value(out selectCntText, 56).Tinted(Tone.Gold.Light)),
            Kit.IconButton(out deselectBtn, "ui/Minus", Tone.Red, 52).At(52, 86).OnClick(onClickDeselect))
            .OnClick(onClickItem).Out(out button);
    }
}
