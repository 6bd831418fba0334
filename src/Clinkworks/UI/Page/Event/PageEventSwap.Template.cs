/*
 * Builds the swap page from two barred gates and a round emblem, with the animator that moves
 * them. Closing ends by calling SetIdle, which marks the screen as covered and triggers the idle
 * state; SetHide's trigger then starts the opening. Both moves go through Pose, where 0 is away
 * and 1 is in place.
 */
namespace Clinkworks;

public sealed partial class PageEventSwap
{
    private const float ClosingSeconds = 0.9f;
    private const float OpeningSeconds = 0.55f;
    private const float GateWidth = Screen.Width / 2;
    private const int BarsToAGate = 4;

    private Node leftGate = null!, rightGate = null!, emblem = null!;

    protected override Node Build()
    {
        uiType = UIBaseType.Top;
        // Must exist before the gates are built, since Gate registers its tinted box with it.
        colours = new EventUIChangeComponent();
        return new Node(leftGate = Gate(), rightGate = Gate().Mirrored(), emblem = Emblem())
            .Stretched().Clipped().Blocking().Having(colours).Having(Motion());
    }

    private static Box Beam(float width, float height) =>
        new Box(Tone.Navy.Light, 10) { BottomColor = Tone.Navy.Base }.Outlined(Palette.Ink, Kit.Line).Sized(width, height);

    private static Box GateBar() =>
        new Box(Tone.Grey.Base).Outlined(Palette.Ink, Kit.Line).Sized(34, Screen.Height + 20)
            .With(new Box(Tone.Grey.Light).Sized(9, Screen.Height).At(-5, 0));

    /// <summary>
    /// Rivets 22 wide with gaps of 64 repeat every 86, as the gate's bars do at 34 plus 52, so each
    /// rivet sits on a bar; change both spacings together.
    /// </summary>
    private static Box CrossBeam() =>
        Beam(GateWidth + 20, 70).With(Kit.Row(Enumerable.Range(0, BarsToAGate).Select(_ => Rivet())).Spaced(64));

    private static Box Rivet() =>
        new Box(Tone.Gold.Light, Box.Round) { BottomColor = Tone.Gold.Base }.Outlined(Palette.Ink, 3).Sized(22, 22);

    private Node Gate() =>
        Kit.Group(GateWidth, Screen.Height,
            colours.Tints(new Box(Color.White), "Event_Color_{0}").Stretched(),
            new Box(Color.Clear) { BottomColor = Palette.Ink.WithAlpha(0.55f) }.Stretched(),
            Kit.Row(Enumerable.Range(0, BarsToAGate).Select(_ => GateBar())).Spaced(52).At(-12, 0),
            CrossBeam().At(-12, 480),
            CrossBeam().At(-12, -480),
            Beam(36, Screen.Height + 30).At(GateWidth / 2 - 16, 0));

    /// <summary>
    /// Also fills vehicle, destination and travelNote, which ShowJourney writes to.
    /// </summary>
    private Node Emblem() =>
        new(
            Kit.Glow(860, Tone.Gold.Light).At(0, 70),
            Kit.Shaded(Tone.Gold, Box.Round).Sized(480, 480).At(0, 70).With(
                new Box(Palette.Cream) { BottomColor = Tone.Blue.Light }.Sized(424, 424).Clipped(212).With(
                    Kit.Rays(560, 0.8f),
                    (vehicle = new Rig()).Scaled(1.25f).At(0, -80).Having(Idle.Bob(8, 0.8f))),
                new Box(Color.Clear, Box.Round).Outlined(Palette.Ink, Kit.Line).Sized(428, 428)),
            Kit.Ribbon(Kit.Title(out destination), Tone.Orange, 560).At(0, -160),
            Kit.Chip(Kit.Value(out travelNote, 24).Sized(520, 44)).Tall(54).At(0, -240));

    private Animator Motion() =>
        new Animator(
            new AnimatorState(InitState, ClosingSeconds, PoseClosing).At(0, Whoosh).At(ClosingSeconds, SetIdle),
            new AnimatorState(IdleState),
            new AnimatorState(HideState, OpeningSeconds, PoseOpening) { Next = "Hidden" }.At(0, Whoosh),
            new AnimatorState("Hidden"))
            .Transition(CoverTrigger, IdleState)
            .Transition(LeaveTrigger, HideState);

    /// <summary>
    /// The share of the stretch between two points that is done, held within 0 and 1: Part(0.65,
    /// 0.3, 1) gives 0.5.
    /// </summary>
    private static float Part(float progress, float from, float to) => Math.Clamp((progress - from) / (to - from), 0, 1);

    private static void Whoosh() => SoundPlayer.Instance.PlaySound("whoosh");

    /// <summary>
    /// The gates are shut at 0.4, the emblem is full size at 0.6, and the pose then holds until
    /// SetIdle.
    /// </summary>
    private void PoseClosing(float t) => Pose(Ease.OutCubic.At(Part(t, 0, 0.4f)), Ease.OutBack.At(Part(t, 0.25f, 0.6f)));

    private void PoseOpening(float t) => Pose(1 - Ease.InQuad.At(Part(t, 0.3f, 1)), 1 - Ease.InQuad.At(Part(t, 0, 0.4f)));

    private void Pose(float closed, float emblemSize)
    {
        // Positions are of the gate's middle: at half a width its inner edge meets the screen's
        // centre, at 1.6 widths that edge is 0.1 of a width off screen.
        rightGate.Position = new Vector2(float.Lerp(GateWidth * 1.6f, GateWidth / 2, closed), 0);
        leftGate.Position = -rightGate.Position;
        (emblem.Scale, emblem.Alpha) = (new Vector2(emblemSize), Math.Min(emblemSize * 2, 1));
    }
}
