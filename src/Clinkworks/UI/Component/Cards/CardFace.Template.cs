namespace Clinkworks;

public sealed partial class CardFace
{
    /// <summary>The badge of the card's kind.</summary>
    public Node KindBadge => TypeImg;

    internal Node Portrait => portraitRim;

    internal Label Name => CardName;

    protected override Node Build() => Kit.Group(Width, Height,
        new Box(Palette.Shadow, 18).Sized(Width, Height).At(0, -5),
        new Box(Color.White, 18).Outlined(Palette.Ink, Kit.Line).Stretched().Out(out CardFrame),
        new Box(Color.White, 12).Stretched(new Insets(7, 7, 7, 10)).Out(out CardBG),
        new Box(Color.White).Clipped(9).Out(out CardCharBG).With(
            Kit.Rays(240, 0.9f).Out(out rays),
            new Image().Out(out CardImg)),
        new Box(Color.Clear, 11).Outlined(Palette.Ink, 3).Out(out portraitRim),
        // Twinkles stay round the portrait, under the name, so they never blot out a letter.
        Kit.Sparkles(112, 100).Out(out sparkles),
        new Image().At(0, 6).Out(out trim),
        // The kind badge has the crest's right end to itself, above the portrait, off the face and whatever the manager holds.
        Kit.Icon(out TypeImg, BadgeSize).Pivoted(Anchor.Right).At(CrestEnd.X, CrestEnd.Y),
        Kit.Value(out CardName, 22)).Setup(_ => Lay(new Vector2(130, 114), PlainNameCentre));
}
