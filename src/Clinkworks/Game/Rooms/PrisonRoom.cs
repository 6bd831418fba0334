/*
 * Runs one room on the map: its place, its art, its slots and seats, and the anchors that
 * prisoners steer by. Init binds the room to its record and panel, takes its place, subscribes to
 * the player's data and asks for the art; Furnish goes on from there when the art arrives and
 * builds the slots and seats. Between the two, m_roomObject is null and the slot and seat lists
 * are empty, so code that can run then has to allow for it. ReOrder moves a standing room, and
 * StopWatchingPlayer ends its subscriptions for good.
 */
using static Clinkworks.Config;
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>One floor of the prison: its art, slots and seats, and the anchors that prisoners walk between.</summary>
[Template("InGame/PrisonRoom")]
public sealed partial class PrisonRoom : View
{
    private readonly List<PrisonSlot> slots = [];
    internal readonly List<Jailer> jailers = [];
    private readonly CompositeDisposable disposables = [];
    private RoomInfoData m_roomInfo;
    private RoomObject? m_roomObject;
    private RoomUI roomUI = null!;
    private int m_drawOrder;

    /// <summary>Raised once, when the art has arrived and the slots and seats stand.</summary>
    public event Action? Furnished;

    /// <summary>
    /// The values are factors as well as names: Side multiplies x positions by them, so they must
    /// stay 1 and -1.
    /// </summary>
    public enum E_DIR
    {
        E_LEFT = 1,
        E_RIGHT = -1,
    }

    public int RoomIndex { get; private set; }

    public int StageIndex { get; private set; }

    /// <summary>The room's layer in its stage.</summary>
    public int m_realOrder { get; private set; }

    /// <summary>The way that prisoners walk through the room, which is also the side that its panel is on.</summary>
    public ReactiveProperty<E_DIR> RoomDir { get; } = new(E_DIR.E_LEFT);

    public E_DIR cur_Dir
    {
        get => RoomDir.Value;
        set => RoomDir.Value = value;
    }

    public string RoomName => m_roomInfo.room_name;

    public bool isOpend => Record.IsOpend;

    public bool enableAddSlotUI
    {
        get => AddSlotUI.Active;
        set => AddSlotUI.Active = value;
    }

    public RoomUI Panel => roomUI;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static InGameBase Board => InGameBase.getGameBase;

    /// <summary>Kept from <see cref="Init"/>, so that a room on its way out never reads the next stage's record.</summary>
    private RoomData Record { get; set; } = null!;

    private int Side => (int)cur_Dir;

    private bool IsEntrance => GetRoomType() == E_ROOMTYPE.E_CREATE_ROOM;

    private bool IsEndRoom => GetRoomType() == E_ROOMTYPE.E_END_ROOM;

    public E_ROOMTYPE GetRoomType() => (E_ROOMTYPE)m_roomInfo.type;

    /// <summary>The room's place on the map, 0 at the top.</summary>
    public int GetOrder() => m_drawOrder;

    public int GetRealOrder() => m_realOrder;

    /// <summary>
    /// A new prisoner appears at the entrance's own slot. In other rooms this is the second
    /// waypoint of the walk from the room above.
    /// </summary>
    public Node getStartTrans() => IsEntrance ? createSlotTrans : startTrans;

    public Node getEndTrans() => IsEndRoom ? exitTrans[1] : endTrans;

    /// <summary>
    /// An index past the last column gives the zero vector instead of an error, but a negative one
    /// throws.
    /// </summary>
    public Vector2 getEnterSlotTrans(int index) => index < enterTrans.Length ? enterTrans[index].WorldPosition : default;

    /// <summary>A walk stops short of its goal, so the goal lies that far behind the spot where the prisoner is to stand.</summary>
    public Vector2 getSlotTrans(int index) =>
        index < slotsTrans.Length ? slotsTrans[index].ToWorld(new Vector2(0, PrisonerObj.ArrivalRadius - 1)) : default;

    public Node getNotiTrans() => notiTrans;

    public Node getScrollTrans() => toastTrans;

    /// <summary>
    /// Null stands for a slot that does not exist and also for a room whose art has not arrived;
    /// TrySlot then sends the prisoner on to the next spot.
    /// </summary>
    public PrisonSlot? getSlot(int idx) => idx >= 0 && idx < slots.Count ? slots[idx] : null;

    public Jailer? getJailer(int idx) => idx >= 0 && idx < jailers.Count ? jailers[idx] : null;

    /// <summary>
    /// Gives -1 when no slot is empty, so check the result before passing it to setSlotEnterWait,
    /// which indexes the list directly.
    /// </summary>
    public int getEmptySlotIndex() => slots.FindIndex(slot => slot.isEmptySlot);

    public void setSlotEnterWait(int idx) => slots[idx].setWaitEnter();

    public void Init(int index, int order, int realOrder)
    {
        (RoomIndex, StageIndex, m_realOrder) = (index, GameRoot.CurStageIdx, realOrder);
        m_roomInfo = Tables.Get<RoomInfo>().GetData(index);
        Record = GameRoot.RoomData(index)!;
        // Starting from the present level keeps ShowRoomStepUpgrade from celebrating a grade that
        // the record already held.
        lastCelebratedLevel = Record.Level;

        // The panel must be known before TakePlace, which moves it, and the record before
        // WatchPlayer, which subscribes to it.
        roomUI = Board.GetRoomUI(realOrder);
        roomUI.Set(index);
        roomUI.SetUpgradeCb(ShowRoomStepUpgrade);
        // The lambda reads isAuto when it is called, so the question is based on the automation at
        // that moment and not at Init.
        roomUI.SetBeforeUpgradeCb(GameRoot.isEventMode
            ? (level, upgrade) => roomUI.ConfirmIfAutomationStops(isAuto, level, upgrade, withOffer: true)
            : null);
        TakePlace(order);
        SetIcons();
        WatchPlayer();
        // Asked for last, so that even art that is ready at once finds the record, panel and place
        // already set.
        Assets.Load<Template>("Room/Room_" + RoomName, this, Furnish);
    }

    public void ReOrder(int order)
    {
        // Compared before TakePlace, which overwrites m_drawOrder.
        var moves = order != m_drawOrder;
        TakePlace(order);
        if (moves && IsEndRoom)
            TurnYard();
    }

    /// <summary>Lays out the slots that have been bought and the next one for sale.</summary>
    public void setSlot()
    {
        // With 2 slots bought out of 4, 3 are shown and index 2 is the one for sale. With all 4
        // bought, the limit keeps the count at 4.
        var shown = Math.Min(Record.SlotCount + 1, slots.Count);
        // The entrance and the end room have a single place, so there is no further slot to price.
        if (!IsEntrance && !IsEndRoom)
            PriceNextSlot(shown - 1);

        foreach (var slot in slots.Take(shown))
        {
            slot.Active = true;
            slot.setSlotData();
        }
    }

    public void UpdateSlotReposition() => slots.ForEach(slot => slot.UpdateSlotPos());

    /// <summary>Hides (false) or brings back (true) the room's panel and buttons.</summary>
    public void CheatUI(bool value)
    {
        // The panel belongs to an open room and the sale sign to a closed one, so at most one of
        // them shows. Hiding also closes an open slot bubble, while bringing the rest back does
        // not reopen it.
        roomUI.Active = value && isOpend;
        forSaleSign.Active = btnOpen.Active = value && !isOpend;
        AddSlotBtn.Active = value;
        enableAddSlotUI &= value;
    }

    public void TutorialCheatUI(bool value) => slots.ForEach(slot => slot.SetNotiUIActive(value));

    public void JailerEnabled(bool value) => jailers.ForEach(jailer => jailer.setEnabled(value));

    public void PlayEquipJailer(int slotIdx, int order) => getJailer(slotIdx)?.StartAni(order);

    /// <summary>A room that is being cleared away must not answer to the next stage's money.</summary>
    public void StopWatchingPlayer()
    {
        // Furnish takes the disposed state as the sign that the room is gone. OnDestroy may repeat
        // an earlier call, and a second Dispose has no effect.
        disposables.Dispose();
        rouletteObj?.StopWatchingPlayer();
    }

    protected override void OnDestroy() => StopWatchingPlayer();

    private void TakePlace(int order)
    {
        m_drawOrder = order;
        // Floors alternate, so that a prisoner leaves one on the side where the next begins: even
        // orders face left, odd ones right.
        cur_Dir = order % 2 == 1 ? E_DIR.E_RIGHT : E_DIR.E_LEFT;
        // Orders count downwards, and the half puts the node at the middle of its floor: order 0
        // lies half a height below the padding, order 1 one and a half.
        Node.Position = new Vector2(Side * ROOM_X_POS, -MAP_START_PADDING - (order + 0.5f) * Node.Height);
        mirrored.Face(Side);
        foreach (var (node, x) in upright)
            node.Position = node.Position with { X = x * Side };
        overlay.SortingOrder = 1 + order;

        // Read after the room has moved and turned, because panelTrans lies in the mirrored layer
        // and its world position depends on both.
        roomUI.Node.WorldPosition = panelTrans.WorldPosition;
        roomUI.SetUIDir(Side);
        setSlotUIDir();
        UpdateSlotReposition();
    }

    private void setSlotUIDir() => slots.ForEach(slot => slot.setUIDir(Side));

    private void SetIcons()
    {
        var prefix = GameRoot.isEventMode ? "Dynamic_Icon_Event_" : "Dynamic_Icon_";
        AddSlotMoneyIcon.Sprite = Config.Instance.GetDynamicIcon(prefix + "Money");
        openRoomMoneyIcon.Sprite = Config.Instance.GetDynamicIcon(prefix + "Offline_Money");
        // Copies the sprite set on the line before, so the two must keep this order.
        storeMoneyIcon.Sprite = openRoomMoneyIcon.Sprite;
        roomTypeIcon.Sprite = Config.Instance.GetDynamicIcon(m_roomInfo.icon);
        roomNameText.Localized(m_roomInfo.name);
    }

    private void Furnish(Template art)
    {
        // The map was cleared while the art was on its way.
        if (disposables.IsDisposed)
            return;

        m_roomObject = art.Instantiate<RoomObject>(roomTrans);
        if (IsEntrance)
            SetUpEntrance();
        // Slots and seats are built before setRoomData, which shows them and gives them their
        // level and cards.
        InitSlot();
        InitJailer();
        setRoomData();
        if (IsEndRoom)
            SetUpEndRoom();
        Furnished?.Invoke();
    }

    private void InitSlot()
    {
        Node[] places = IsEntrance ? [createSlotTrans] : IsEndRoom ? [exitTrans[0]] : slotsTrans;
        foreach (var place in places)
        {
            var slot = place.Add(SlotPref.Instantiate().Hidden()).Get<PrisonSlot>()!;
            // The count is taken before the slot is added, so slot numbers start at 0.
            slot.Init(RoomIndex, slots.Count);
            slot.setCloseSlotCb(ToggleAddSlotUI);
            slot.setUIDir(Side);
            if (!IsEntrance)
                slot.TransMoveOptimization();
            slots.Add(slot);
        }
    }

    private void InitJailer()
    {
        foreach (var place in jailerTran)
        {
            var seat = JailerPref.Instantiate<Jailer>(place);
            jailers.Add(seat);
            // The seat is already in the list here, so its own number is the count less one. The
            // badges take the count itself: the first seat is 0 to Init and 1 to its badges.
            seat.Init(RoomIndex, jailers.Count - 1);
            seat.Badge.SetRefIndex(NotificationCategory.CardDeployPossible, RoomIndex, jailers.Count);
            seat.Badge.SetRefIndex(NotificationCategory.EquipCardLevelupPossible, RoomIndex, jailers.Count);
        }
    }

    private void setRoomData()
    {
        CheatUI(true);
        m_roomObject!.SetGrayScale(!isOpend);
        jailers.ForEach(jailer => jailer.Active = isOpend);
        roomTypeIcon.Active = !isOpend;
        if (isOpend)
            setSlot();
        else
            OpenBtnPrice.Text = Utility.CalculateMoneyToString(OpenPrice);
        // Runs for closed rooms too. It passes the level's cooldown and the automation to slots
        // that did not exist when Init subscribed to the level.
        equipManager();
    }

    private void ToggleAddSlotUI(int slotIdx)
    {
        // One bubble serves the whole room, so it is moved to the slot before its visibility is
        // flipped.
        AddSlotUI.WorldPosition = slotsTrans[slotIdx].WorldPosition;
        enableAddSlotUI = !enableAddSlotUI;
        AddSlotBtn.Punch();
    }
}
