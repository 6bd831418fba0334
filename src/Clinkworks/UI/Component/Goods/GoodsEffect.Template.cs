namespace Clinkworks;

public partial class GoodsEffect
{
    // The share of the flight home over which the count and caption fade.
    private const float WordsFadeShare = 0.6f;

    private Vector2 iconIdleScale = new(1.15f);

    protected override Node Build() => Carrying(Kit.Icon(out icon, 104));

    /// <summary>A portrait in a card's frame, in place of the plain icon.</summary>
    protected Node BuildCard()
    {
        iconIdleScale = Vector2.One;
        Bg = new Box(Color.White, 10).Outlined(Palette.Ink, 3).Stretched(9);
        Frame = new Box(Color.White, 16).Outlined(Palette.Ink, Kit.Line).Sized(112, 128);
        return Carrying(Frame.With(Bg.With(Kit.Icon(out icon).Sized(88, 96).Docked(Anchor.Bottom, 0, 3))).At(0, 8));
    }

    private Node Carrying(Node goods)
    {
        var halo = new Node(Kit.Glow(230, Tone.Gold.Light), Kit.Rays(250, 0.7f));
        var figure = new Node(halo, goods, Kit.Value(out itemCnt, 36).Tinted(Tone.Gold.Light).At(34, -50), Kit.Value(out titleText, 30).Sized(210, 80).At(0, 112));
        cargo = new Node(figure);
        hitEffect = Kit.Burst("fx/Star", Tone.Gold.Light, Color.White).Scaled(0.6f).Hidden();
        titleText.Tinted(Tone.Gold.Light);
        animator = new Animator(
            new AnimatorState(ShowState, 0.35f, t =>
            {
                halo.Alpha = t;
                figure.Scale = new Vector2(float.Lerp(0.3f, 1, Ease.OutBack.At(t)));
            }),
            new AnimatorState(CaptionTrigger, 0.4f, t => titleText.Squash = 1 + 0.25f * float.SinPi(t)),
            new AnimatorState(HideState, secondMoveTime, t =>
            {
                // The count and caption are gone before the shrinking goods would make them too small to read.
                halo.Alpha = 1 - Ease.InCubic.At(t);
                itemCnt.Alpha = titleText.Alpha = 1 - Ease.InCubic.At(MathF.Min(1, t / WordsFadeShare));
                figure.Scale = new Vector2(float.Lerp(1, 0.45f, Ease.InCubic.At(t)));
            }));
        return new Node(cargo, hitEffect).Having(animator).Having(new Canvas(SortingLayer.Top));
    }
}
