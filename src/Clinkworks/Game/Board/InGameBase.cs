namespace Clinkworks;

/// <summary>
/// The game board: builds the map of the stage in play, and owns its rooms and prisoners, the queue of popups that follow one
/// another over it, and what it shows over the map.
/// </summary>
public sealed partial class InGameBase : View, IOwesRewards
{
    private readonly Template pfPrisoner = Template.Of<PrisonerObj>();
    private readonly List<PrisonRoom> roomList = [];
    private Node poolContainer = null!;
    private MapScroll? mapScroll;
    private ObjectPool? prisonerPool;

    public static InGameBase getGameBase => World.Current.Get<InGameBase>();

    /// <summary>True once every room of the current map stands, furnished.</summary>
    public bool loadResourceComplete { get; private set; }

    /// <summary>Every prisoner taken from the pool since the map was built, on the map or back in the pool.</summary>
    public List<PrisonerObj> prisonerList { get; } = [];

    /// <summary>The rooms on the map, from the entrance down.</summary>
    public IReadOnlyList<PrisonRoom> Rooms => roomList;

    public MapScroll GetMapScroll => mapScroll!;

    public Node ScrollObjPool => GetMapScroll.GetPrisonerContainer;

    public Canvas getIngameCanvas => Node.Canvas!;

    /// <summary>The popups that follow one another after a load, a resume or a stage clear.</summary>
    public PopupQueue Queue { get; } = new();

    private static GameRoot Root => GameRoot.Instance;

    private static UserDataSystem Player => Root.UserData;

    private static UISystem UI => Root.UISystem;

    private static StageInfo Stages => Tables.Get<StageInfo>();

    private PrisonRoom? LastRoom => GetPrisonRoomByIdx(Stages.GetRows(GameRoot.CurStageIdx).LastOrDefault().object_idx);

    public PrisonRoom? GetPrisonRoomByOrder(int order) => order >= 0 && order < roomList.Count ? roomList[order] : null;

    public PrisonRoom? GetPrisonRoomByIdx(int idx)
    {
        foreach (var room in roomList)
        {
            if (room.RoomIndex == idx)
                return room;
        }
        return null;
    }

    public PrisonRoom? GetPrisonRoomByType(Config.E_ROOMTYPE type)
    {
        foreach (var room in roomList)
        {
            if (room.GetRoomType() == type)
                return room;
        }
        return null;
    }

    public PrisonSlot? GetSlot(int roomIdx, int slotIdx) => GetPrisonRoomByIdx(roomIdx)?.getSlot(slotIdx);

    public RoomUI GetRoomUI(int order) => GetMapScroll.GetRoomUI(order);

    /// <summary>The event game's roulette station.</summary>
    public Event_Roulette? GetRoulette() => LastRoom?.GetRoulette();

    /// <summary>The normal game's roulette.</summary>
    public RouletteObject? GetIngameRoulette() => LastRoom?.GetInGameRoulette();

    public IReadOnlyList<Node> GetStakeOutTrans() => LastRoom?.stakeOutJailersTrans ?? [];

    public bool isEmptyScroll => mapScroll == null || !mapScroll.HoldsRooms;

    /// <summary>Redraws every room's level, prices and speed, after something that they all share has changed.</summary>
    public void RefreshRoomLevels() => roomList.ForEach(room => room.RefreshRoomLevel());

    public void CloseSlotUI()
    {
        foreach (var room in roomList)
            room.enableAddSlotUI = false;
    }

    public void CreatePrisoner()
    {
        var prisoner = prisonerPool!.getPooledObject().Get<PrisonerObj>()!;
        prisoner.Node.PlaceUnder(ScrollObjPool);
        prisoner.Init(ReturnToPool);
        prisoner.Freeze(!freeze);
        if (!prisonerList.Contains(prisoner))
            prisonerList.Add(prisoner);
        prisoner.Active = true;
    }

    public void ReturnToPool(Node trans) => prisonerPool!.Return(trans);

    /// <summary>Queues an action, which must see to it that <see cref="NextEventQueue"/> is called.</summary>
    public void AddUISequence(Action openAction) => Queue.Add(openAction);

    /// <summary>Queues a popup, whose close runs the next entry.</summary>
    public void AddUISequence<T>(Action<T>? openAction = null, Action? closeAction = null, bool caching = true) where T : UIBase =>
        Queue.Add(openAction, closeAction, caching);

    public void NextEventQueue() => Queue.Next();

    /// <summary>Fills the queue for a board that has just been loaded, and starts it.</summary>
    public void LoadInitPopups() => Queue.LoadInitPopups();

    public void GrantOwedRewards() => Queue.GrantOwedRewards();

    protected override Node Build() => new Node(new Node().Named("Pool").Out(out poolContainer)).Stretched().Having(new Canvas())
        .Setup(node => node.IsBackdrop = true);

    protected override void OnCreate() => World.Current.Set(this);

    protected override void Update()
    {
        if (Input.PointerWentDown && Input.Selected == null)
            CloseSlotUI();
    }
}
