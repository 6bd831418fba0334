namespace Clinkworks;

// The positions are those that the art is drawn to; see content/art/rooms/README.md.
public sealed partial class Event_Roulette
{
    // The walk runs along a slope of one in two. Turned by this much, it comes in level from the far side of the deck.
    private const float WalkTilt = 206.565f;

    private readonly Jailer[] jailers = new Jailer[Config.MAX_JAILER_COUNT];
    private readonly List<Node> upright = [];
    private Rig press = null!;
    private TimerDial coolTime = null!;
    private Node coolTimeRoot = null!, autoMark = null!, objClickNoti = null!, objWalk = null!, readyMark = null!;
    private Node uiTrans = null!, scrollTrans = null!, notiTrans = null!;
    internal Label rouletteCoinTxt = null!;
    internal Label haveRouletteCoinTxt = null!;
    internal Label surplusCoinTxt = null!;
    private GetPoint getPointEff = null!;
    private Particles coinBurst = null!, levelUpBurst = null!;

    public Button btnSlot { get; private set; } = null!;

    public Button RouletteBtn { get; private set; } = null!;

    public Button EmptyRouletteBtn { get; private set; } = null!;

    private string CoinArt => $"dynamic/Dynamic_Icon_Event_RouletteCoin_{theme}";

    protected override Node Build() =>
        new(
            new Rig($"rooms/StationDeck_{theme}", "Idle").At(75, 0),
            Kit.Group(570, 260).At(75, 0).Marked(TutorialIdent.Roulette),
            uiTrans = new Node().At(-285, 0),
            (press = new Rig($"rooms/Station_{theme}")).At(-95, -70),
            btnSlot = new Button().Sized(160, 190).At(-95, 20).OnClick(onClickSlot),
            Wheel().At(75, 14),
            Embed(out jailers[2]).At(270, 16),
            Embed(out jailers[0]).At(235, -102),
            Embed(out jailers[1]).At(305, -102),
            Kit.Group(550, 260, Walker().At(-110, -116)).At(75, 0).Clipped(),
            Upright(CoinCount().At(75, -150)),
            Upright(Timer().At(-95, 118)),
            Upright(TapHint().At(-95, 118)),
            coinBurst = Kit.Burst(CoinArt).OnCue().At(-95, 0),
            levelUpBurst = Kit.Burst("fx/Star", Tone.Gold.Light, Color.White).OnCue().At(-95, 20),
            // The minted coins rise over the press, below its timer and tap hint.
            Upright(new Node(Embed(out getPointEff)).At(-95, 10)),
            notiTrans = Upright(new Node().At(0, 50)),
            scrollTrans = Upright(new Node().At(0, -70)));

    private Node Upright(Node part)
    {
        upright.Add(part);
        return part;
    }

    private Node Wheel() =>
        new(
            readyMark = new Node(Kit.Rays(280, 0.7f).Tinted(Tone.Gold.Light), Kit.Sparkles(190, 190)).At(0, 16),
            RouletteBtn = Kit.Tappable(170, 200, new Rig($"rooms/StationWheel_{theme}", "Idle").At(0, -84)).OnClick(onClickRoulette)
                .Marked(TutorialIdent.RouletteBtn),
            EmptyRouletteBtn = Kit.Tappable(170, 200).OnClick(onClickRoulette));

    private Node Walker() =>
        new Node(
            objWalk = new Node(
                new Rig($"rigs/Prisoner_E{theme.TrimStart('0')}", "Walk_W").Scaled(PrisonerObj.FigureScale),
                Kit.Icon(CoinArt, 36).At(-26, 30).Having(Idle.Bob(2, 0.3f))).Rotated(-WalkTilt).Hidden())
        .Rotated(WalkTilt);

    // The coins towards a spin and its price are two texts that read as one count, "15/20": their outlines may touch. It hangs
    // under the deck's front, clear of whoever works the wheel.
    private Stack CoinCount() =>
        Kit.Chip(
            Kit.Icon(CoinArt, 36),
            Kit.Row(Kit.Value(out haveRouletteCoinTxt, 22).Tinted(Tone.Gold.Light), Kit.Value(out rouletteCoinTxt, 22)).Spaced(-5),
            Kit.Value(out surplusCoinTxt, 20).Tinted(Tone.Green.Light))
        .Spaced(4).Padded(new Insets(4, 0, 14, 0));

    private Node Timer() => coolTimeRoot = new Node(
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Sized(42, 42),
        new TimerDial().Sized(35, 35).Out(out coolTime),
        autoMark = new Box(Palette.Cream, Box.Round).Sized(23, 23).With(Kit.Icon("ui/Auto", 20)));

    private Node TapHint() => objClickNoti = new Button().Sized(64, 64).OnClick(onClickSlot).With(BoardEffects.TapHint());
}
