/*
 * Builds the node tree that a room stands on and fills the fields that the room's other code later
 * moves, shows and writes to. Build puts three layers under one group: anchors that flip with the
 * room, things that change sides but stay readable, and an overlay with its own canvas.
 * Coordinates are given for a room that faces left; TakePlace flips the first layer and moves what
 * Upright has noted. The node fields hold null until Build has run, so the room cannot be laid out
 * earlier.
 */
namespace Clinkworks;

// The positions are those that the art is drawn to; see content/art/rooms/README.md.
public sealed partial class PrisonRoom
{
    private const float Lane = -114;

    /// <summary>
    /// Index 0 is nearest to where prisoners come in: they walk from x 86 to x -250 and pass 22,
    /// -62, -146 and -230 in that order. The slots and the spots on the lane before them both use
    /// these columns, so a slot and its spot share an index.
    /// </summary>
    private static readonly float[] SlotColumns = [22, -62, -146, -230];

    private readonly Template SlotPref = Template.Of<PrisonSlot>();
    private readonly Template JailerPref = Template.Of<Jailer>();
    private readonly Template OpenFxPref = new(BoardEffects.RoomOpened);
    private readonly Template UpgradeFxPref = new(BoardEffects.LevelUp);
    private readonly Template GradeFxPref = new(BoardEffects.GradeUp);

    // What changes sides with the room but is not mirrored itself, and its x in a room that faces left.
    private readonly List<(Node Node, float X)> upright = [];

    private Canvas overlay = null!;
    private Node mirrored = null!, roomTrans = null!, startTrans = null!, endTrans = null!, createSlotTrans = null!;
    private Node[] slotsTrans = [], enterTrans = [], exitTrans = [], jailerTran = [];
    private Node panelTrans = null!, notiTrans = null!, toastTrans = null!, fxTrans = null!;
    private Node rouletteTrans = null!, normalRouletteTrans = null!, booksTrans = null!, TreeTrans = null!;
    private Node forSaleSign = null!, AddSlotUI = null!;
    internal Node storeMoneySign = null!;
    private Label roomNameText = null!, OpenBtnPrice = null!, AddSlotPrice = null!;
    internal Label storeMoneyText = null!;
    private Image roomTypeIcon = null!, openRoomMoneyIcon = null!, AddSlotMoneyIcon = null!, storeMoneyIcon = null!;

    public Button btnOpen { get; private set; } = null!;

    public Button AddSlotBtn { get; private set; } = null!;

    /// <summary>Where the stake-out jailers stand, in the end room's yard.</summary>
    public IReadOnlyList<Node> stakeOutJailersTrans { get; private set; } = [];

    protected override Node Build()
    {
        // The arrays are filled before the tree, because the tree spreads them into its children.
        slotsTrans = [.. SlotColumns.Select(x => Point(x, -56))];
        enterTrans = [.. SlotColumns.Select(x => Point(x, Lane))];
        // In the end room the first of these holds the single slot, and the second is where a
        // prisoner's walk ends.
        exitTrans = [Point(-130, -236), Point(-40, -54)];
        // InitJailer numbers the seats in this order, and equipManager deals the record's three
        // cards by the same numbers. The tree takes the seats in reverse, which changes their
        // order as siblings but not their numbers.
        jailerTran = [Point(168, -102), Point(238, -102), Point(203, 16)];
        stakeOutJailersTrans = [Upright(Point(-285, -470)), Upright(Point(-75, -470)), Upright(Point(135, -470))];

        return Kit.Group(570, Config.ROOM_PER_SIZE,
            mirrored = new Node().With([
                roomTrans = new Node(),
                startTrans = Point(86, Lane),
                endTrans = Point(-250, Lane),
                createSlotTrans = Point(-100, -84),
                panelTrans = Point(-360, 0),
                rouletteTrans = Point(-75, -520),
                .. slotsTrans, .. enterTrans, .. jailerTran.Reverse(), .. exitTrans]),
            new Node().With([
                .. stakeOutJailersTrans,
                normalRouletteTrans = Upright(Point(-255, -740)),
                booksTrans = Upright(Point(105, -740)),
                TreeTrans = Upright(Point(-75, -790)),
                Upright(StoredMoneySign().At(-180, 30))]),
            new Node(
                Upright(ForSaleSign().At(-60, 0)),
                AddSlotBubble(),
                fxTrans = Upright(Point(-60, 0)),
                notiTrans = Upright(Point(-100, 110)),
                toastTrans = Upright(Point(0, -140))).Having(new Canvas(), out overlay)).Pinned(Anchor.Top);
    }

    private static Node Point(float x, float y) => new Node().At(x, y);

    /// <summary>
    /// Notes the x that the node has at the moment of the call, so the node must be placed first.
    /// TakePlace then writes that x times the side: a sign noted at -60 stands at 60 in a room that
    /// faces right.
    /// </summary>
    private Node Upright(Node node)
    {
        upright.Add((node, node.Position.X));
        return node;
    }

    /// <summary>
    /// Starts hidden, and CheatUI shows it while the room is not open.
    /// </summary>
    private Node ForSaleSign() => forSaleSign = new Node(
        Kit.Icon("ui/Lock", 62).At(0, 78),
        Kit.Row(Kit.Icon(out roomTypeIcon, 44), Kit.Value(out roomNameText, 30).UpTo(300)).Spaced(8).At(0, 20),
        btnOpen = Kit.Button(Tone.Green, Kit.Icon(out openRoomMoneyIcon, 44), Kit.Value(out OpenBtnPrice, 30))
            .Sized(210, 76).At(0, -52).OnClick(onClickOpen).Having(new Beckon())).Hidden();

    /// <summary>
    /// Not noted as upright, since ToggleAddSlotUI puts the bubble at a slot's world position
    /// whenever it is toggled.
    /// </summary>
    private Node AddSlotBubble() => AddSlotUI = new Node(
        new Box(Palette.Cream, 4).Outlined(Palette.Ink, Kit.Line).Sized(24, 24).Rotated(45).At(0, 84),
        Kit.Card(18).Sized(172, 104).At(0, 136).With(
            Kit.Heading("str_add_slot", 19).Sized(156, 26).At(0, 33),
            AddSlotBtn = Kit.Button(Tone.Green, Kit.Icon(out AddSlotMoneyIcon, 30), Kit.Value(out AddSlotPrice, 24))
                .Sized(152, 58).At(0, -13).OnClick(onClickAddSlot))).Hidden();

    private Node StoredMoneySign() => storeMoneySign = Kit.Tappable(176, 56,
        new Box(Palette.Night, Box.Round).Outlined(Palette.Ink, 3).Sized(170, 46),
        Kit.Icon(out storeMoneyIcon, 52).At(-66, 2),
        Kit.Value(out storeMoneyText, 24).Sized(100, 36).At(8, 0),
        new Plate(Tone.Blue).Sized(38, 38).At(78, 0).With(Kit.Icon("ui/Advert", 24).At(0, 1))).OnClick(onClickEarnStoreMoney)
        .Having(new BarTuck { Edge = Kit.Line }).Hidden();
}
