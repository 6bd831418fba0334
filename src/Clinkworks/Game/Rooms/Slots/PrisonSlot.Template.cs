namespace Clinkworks;

public sealed partial class PrisonSlot
{
    // A trip runs down a slope of one in two. The road is tilted by as much the other way, so the bus keeps level.
    private const float RoadTilt = 26.565f;

    // How far below the bus's tap hint its takings rise from, and how far to one side of its middle: from the road beside the
    // bus's back, level with its windows, clear of the prisoners who file up to it.
    private const float TakingsDrop = -115;
    private const float TakingsAside = 160;

    internal readonly Rig busSpine = new();
    private readonly Node bus = new();
    private readonly Node busSigns = new();
    private Rig backSpine = null!, frontSpine = null!;
    private Node objClosed = null!, originSlotPos = null!, gauges = null!, objClickNoti = null!, coolTimeRoot = null!, coolTimeAuto = null!;
    private TimerDial coolTime = null!;
    private Node loadSign = null!;
    private Bar takeOverProgress = null!;
    private Label inBusMoneyText = null!;
    private GetPoint? busPointAni;
    private Particles? coins;

    public Button btnSlot { get; private set; } = null!;

    public Button btnAddSlot { get; private set; } = null!;

    /// <summary>The hand that asks for a tap.</summary>
    public Node Hint => objClickNoti;

    protected override Node Build() => new(
        backSpine = new Rig(),
        frontSpine = new Rig(),
        btnSlot = new Button().Sized(100, 130).At(0, 55).OnClick(onClickSlot),
        objClosed = new Node(
            new Image("rooms/SlotClosed").At(0, 48),
            btnAddSlot = Kit.IconButton("ui/Plus", Tone.Green, 52).At(0, 54).OnClick(onClickSlot)),
        originSlotPos = new Node(gauges = new Node(Timer(), TapHint())).At(0, 128));

    private Node Timer() => coolTimeRoot = new Node(
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Sized(42, 42),
        new TimerDial().Sized(35, 35).Out(out coolTime),
        coolTimeAuto = new Box(Palette.Cream, Box.Round).Sized(23, 23).With(Kit.Icon("ui/Auto", 20)).Hidden()).Culled().Hidden();

    private Node TapHint() => objClickNoti = new Button().Sized(64, 64).OnClick(onClickSlot).Hidden().With(BoardEffects.TapHint());

    private void LayOutDoor(string roomName)
    {
        frontSpine.Data = RigData.Find($"rooms/Door_{roomName}");
        btnSlot.Sized(200, 180).At(0, 80);
        originSlotPos.At(0, 184);
    }

    private void LayOutBus(string roomName)
    {
        busSpine.Data = RigData.Find($"rooms/Bus_{roomName}");
        btnSlot.Sized(300, 230).At(0, 65);
        originSlotPos.At(0, 150);
        busSigns.With(
            loadSign = new Node(Kit.Bar(out takeOverProgress, Tone.Gold, 190, 30), Kit.Value(out inBusMoneyText, 22)).At(0, -20).Hidden(),
            coins = BoardEffects.CoinShower().At(0, 110));

        // The takings rise with the timers, on the road beside the bus rather than over the prisoners walking up to it.
        gauges.Add(Embed<GetPoint>(out busPointAni).At(0, TakingsDrop).Scaled(1.2f).Hidden());
        Node.Add(new Node(bus.Rotated(RoadTilt).With(busSpine, busSigns)).Rotated(-RoadTilt)).SiblingIndex = 0;
    }
}
