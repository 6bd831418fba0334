namespace Clinkworks;

public sealed partial class StakeOutJailer
{
    private const float FigureScale = 1.25f;

    // A card not yet owned waits as a shadow inside its shed's doorway, smaller than the figure that will stand there.
    private const float ShadowScale = 0.9f;

    // The shed's open doorway above its step, from the jailer's feet: a shadow is cut to it, so that no hair, prop or sparkle of
    // the card spills over the frame or the step.
    private const float DoorSill = 10;
    private static readonly Vector2 Doorway = new(72, 92);

    private static readonly Vector2 Feet = new(0.5f, 0.045f);

    protected override Node Build() => new(
        btnJailer = Kit.Tappable(150, 200,
            Kit.Rays(320, 0.9f).Tinted(Tone.Gold.Light).At(0, 20).With(Kit.Sparkles(160, 160)).Out(out effect),
            new Node(
                new Image().Pivoted(Feet).Scaled(FigureScale).Having(Idle.Sway(1.5f, Dice.Visual(2.2f, 3.2f))).Out(out jailerImg),
                Kit.Group(Doorway.X, Doorway.Y, new Image().Pivoted(Feet).Scaled(ShadowScale).Tinted(Color.Black).Faded(0.5f)
                    .Out(out emptyJailer).With(Kit.Icon("ui/Question", 34)).At(0, -DoorSill - Doorway.Y / 2))
                    .At(0, DoorSill + Doorway.Y / 2).Clipped()).At(0, -50).Out(out body),
            Timer().At(0, -78).Out(out coolTimeObj).Marked(TutorialIdent.StakeOutBuff),
            Embed(out badge).At(48, 70)).At(0, 50).OnClick(OnClick_Jailer),
        EffectTrans = new Node().At(0, 170),
        ScrollTrans = new Node().At(0, 70));

    private Node Timer() => new(
        Kit.Rays(150, 0.9f).Tinted(Tone.Gold.Light).At(-30, 0).Out(out readyGlow),
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Sized(100, 36).At(16, 0),
        Kit.Value(out RewardValue, 22).Sized(58, 32).At(30, 0),
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Sized(58, 58).At(-30, 0).With(
            Kit.Icon("card/TimerRing", 52).Setup(ring => ring.FillMethod = FillMethod.Clockwise).Out(out coolTime),
            Kit.Icon(out RewardIcon, 36)));
}
