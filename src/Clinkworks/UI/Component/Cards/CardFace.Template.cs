namespace Clinkworks;

public sealed partial class CardFace
{
    /// <summary>The badge of the card's kind.</summary>
    public Node KindBadge => TypeImg;

    protected override Node Build() => Kit.Group(Width, Height,
        new Box(Palette.Shadow, 18).Sized(Width, Height).At(0, -5),
        new Box(Color.White, 18).Outlined(Palette.Ink, Kit.Line).Stretched().Out(out CardFrame),
        new Box(Color.White, 12).Stretched(new Insets(7, 7, 7, 10)).Out(out CardBG),
        new Box(Color.White).Sized(130, 138).At(0, 29).Clipped(9).Out(out CardCharBG).With(
            Kit.Rays(240, 0.9f).Out(out rays),
            new Image().Docked(Anchor.Bottom).Out(out CardImg)),
        new Box(Color.Clear, 11).Outlined(Palette.Ink, 3).Sized(134, 142).At(0, 29).Out(out portraitRim),
        // Twinkles stay round the portrait, under the name, so they never blot out a letter.
        Kit.Sparkles(112, 100).At(0, 44).Out(out sparkles),
        new Image().At(0, 6).Out(out trim),
        // The kind badge rides the frame's corner, off the face and whatever the manager holds.
        Kit.Icon(out TypeImg, 34).At(54, 90),
        Kit.Value(out CardName, 20).Sized(138, 56).At(0, -72));
}
