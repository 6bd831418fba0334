using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>One prisoner on the way from the entrance to the bus, gathering value. The object is pooled and used again.</summary>
public sealed partial class PrisonerObj : View
{
    /// <summary>A waypoint counts as reached from this close.</summary>
    public const float ArrivalRadius = 10;

    private const float cur_speed = 100;
    private const float SecondsUntilInsideSlot = 0.5f;
    private const int Pooled = -1;

    private readonly List<Vector2> targetPos = [];
    private int cur_wayPoint;
    private bool isPaused;
    private Action? MoveComplete;
    private Action<Node>? completeCallback;
    private Tween? stepInside;

    /// <summary>The value gathered so far.</summary>
    public BigInteger ObjectValue { get; private set; }

    /// <summary>How many rooms have processed the prisoner; -1 in the pool.</summary>
    public int cur_level { get; private set; } = Pooled;

    /// <summary>The room that the prisoner is in, or is leaving.</summary>
    public PrisonRoom? curRoom { get; private set; }

    private static InGameBase Board => InGameBase.getGameBase;

    private bool isInMove => cur_wayPoint < targetPos.Count;

    /// <summary>Starts a new prisoner at the entrance. The callback takes it off the map when it has reached the end.</summary>
    public void Init(Action<Node> cb)
    {
        var entrance = Board.GetPrisonRoomByOrder(0)!;
        (cur_level, curRoom, completeCallback, isPaused) = (0, entrance, cb, false);
        ObjectValue = entrance.CurUpgradeInfo.ObjectValue;
        Node.WorldPosition = entrance.getStartTrans().WorldPosition;
        DressAsNewcomer(entrance);
        GotoNextRoom();
    }

    public void Pause()
    {
        isPaused = true;
        ChangeAni(IdleClip, save: false);
    }

    public void Resume()
    {
        isPaused = false;
        ChangeAni(curAniName, save: false);
    }

    /// <summary>The end room moves down a floor whenever a room is added, and those who are in it go along.</summary>
    public void FollowMovedRoom(PrisonRoom room)
    {
        if (curRoom != room)
            return;

        Node.WorldPosition = room.getStartTrans().WorldPosition;
        GoToEnd();
    }

    protected override void Update()
    {
        if (!isInMove || isPaused)
            return;

        var way = targetPos[cur_wayPoint] - Node.Position;
        var distance = way.Length();
        var step = Math.Min(cur_speed * Time.Delta, distance);
        if (step > 0)
            Node.Position += way * (step / distance);
        WindDownStairs(way);
        if (distance - step < ArrivalRadius)
            ReachWaypoint();
    }

    protected override void OnDeactivate()
    {
        stepInside?.Kill();
        targetPos.Clear();
        (cur_level, ObjectValue, curRoom, completeCallback, MoveComplete) = (Pooled, 0, null, null, null);
        Undress();
    }

    private void StartMove(Action arrived, params ReadOnlySpan<Vector2> worldPoints)
    {
        targetPos.Clear();
        foreach (var point in worldPoints)
            targetPos.Add(Node.Parent!.ToLocal(point));
        (cur_wayPoint, MoveComplete) = (0, arrived);
        ChangeDir(targetPos[0]);
    }

    private void ReachWaypoint()
    {
        cur_wayPoint++;
        if (isInMove)
            ChangeDir(targetPos[cur_wayPoint]);
        else
            MoveComplete?.Invoke();
    }

    private void GotoNextRoom()
    {
        var order = curRoom!.GetOrder() + 1;
        if (Board.GetPrisonRoomByOrder(order) is { } next)
            StartMove(() => EnterRoom(order), curRoom.getEndTrans().WorldPosition, next.getStartTrans().WorldPosition);
    }

    // The room is looked up again on arrival: another may have been put in its place meanwhile.
    private void EnterRoom(int order)
    {
        curRoom = Board.GetPrisonRoomByOrder(order);
        if (curRoom?.GetRoomType() == E_ROOMTYPE.E_END_ROOM)
            GoToEnd();
        else if (curRoom != null)
            GotoSlot(0);
    }

    private void GotoSlot(int index) => StartMove(() => TrySlot(index), curRoom!.getEnterSlotTrans(index));

    // Rooms must be taken in order, so a prisoner who misses one walks past all the rest.
    private void TrySlot(int index)
    {
        var mayBeProcessed = curRoom!.isOpend && curRoom.GetOrder() == cur_level + 1;
        if (mayBeProcessed && curRoom.getSlot(index) is { isEmptySlot: true } slot)
            EnterSlot(slot, index);
        else if (index + 1 < MAX_SLOT_COUNT)
            GotoSlot(index + 1);
        else
            GotoNextRoom();
    }

    private void EnterSlot(PrisonSlot slot, int index)
    {
        slot.setWaitEnter();
        stepInside = this.Delay(SecondsUntilInsideSlot, () => Node.SetParent(Board.GetMapScroll.GetSlotPrisonerContainer));
        StartMove(() =>
        {
            ChangeAni(IdleClip, save: true);
            slot.EnterPrisoner(StartShaking, () => LeaveSlot(slot, index));
        }, curRoom!.getSlotTrans(index));
    }

    private void LeaveSlot(PrisonSlot slot, int index)
    {
        DressAfter(slot.GetObjectSkinName());
        StartMove(GainRoomValue, curRoom!.getEnterSlotTrans(index));
    }

    private void GainRoomValue()
    {
        stepInside?.Kill();
        Node.SetParent(Board.ScrollObjPool);
        cur_level++;
        ObjectValue += curRoom!.CurUpgradeInfo.ObjectValue;
        ShowProgress();
        GotoNextRoom();
    }

    private void GoToEnd() => StartMove(Deliver, curRoom!.getEnterSlotTrans(0), curRoom.getEndTrans().WorldPosition);

    private void Deliver()
    {
        GameRoot.Instance.UserData.EarnStoreMoney(ObjectValue);
        completeCallback?.Invoke(Node);
    }
}
