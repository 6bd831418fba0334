/*
 * Carries a slot through its states, with cur_state deciding what taps, the hint and the timer do.
 * Init comes first; setSlotData opens the slot, EnterPrisoner leaves it waiting, and onClickSlot,
 * reached by a tap or by auto mode, starts the work. Update then counts the time until
 * EndProcessing frees the slot and reports back. The door goes from processing straight back to
 * waiting, while the bus loads before its processing and drives it in two halves.
 */
using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>A working place that turns time into production: the entrance door, a processing slot or the bus.</summary>
public sealed partial class PrisonSlot : View
{
    private RoomInfoData mRoomInfo;
    private int roomIndex;
    private int slotIndex;
    /// <summary>
    /// Seconds into the present run, or for the bus into the present half of its trip.
    /// StartProcessing doesn't reset it, but relies on EndProcessing having left it at zero.
    /// </summary>
    private float coolTimer;
    private bool ShowNotiUI = true;
    private Action? run_process_start;
    private Action? end_process_end;
    private Action<int>? click_closedSlot;

    public E_SLOT_STATE cur_state { get; private set; } = E_SLOT_STATE.E_CLOSED;

    /// <summary>The production time in seconds.</summary>
    public float originCooltime { get; private set; } = 5;

    public bool isAuto { get; private set; }

    public bool isEmptySlot => cur_state == E_SLOT_STATE.E_IDLE;

    public bool isWait => cur_state == E_SLOT_STATE.E_WAIT;

    public bool isWaitProcessing => cur_state == E_SLOT_STATE.E_WAIT_ENTER;

    public bool isProcessing => cur_state == E_SLOT_STATE.E_PROCESSING;

    public bool isBus => Kind == E_ROOMTYPE.E_END_ROOM;

    public Node inTrans => Node;

    private E_ROOMTYPE Kind => (E_ROOMTYPE)mRoomInfo.type;

    private bool IsDoor => Kind == E_ROOMTYPE.E_CREATE_ROOM;

    private PrisonRoom Room => Node.GetInParents<PrisonRoom>()!;

    public bool isOpendSlot() => cur_state != E_SLOT_STATE.E_CLOSED;

    public string GetObjectSkinName() => mRoomInfo.room_name;

    public string getRoomType() => mRoomInfo.room_name;

    public void setCloseSlotCb(Action<int> callback) => click_closedSlot = callback;

    public void SetMaxCooltime(float max) => originCooltime = max;

    /// <summary>Reserves the slot for a prisoner on the way in.</summary>
    public void setWaitEnter() => cur_state = E_SLOT_STATE.E_WAIT_ENTER;

    public void Init(int roomidx, int idx)
    {
        (roomIndex, slotIndex) = (roomidx, idx);
        mRoomInfo = Tables.Get<RoomInfo>().GetData(roomidx);
        // Needs the room's row, which tells door, bus and processing slot apart, and must precede
        // setSlotData, which may already play a clip by the name prefix set here.
        setSlotInfo();
        setSlotData();
    }

    /// <summary>Opens the slot when the room's record says so. One that is open already keeps its state, and its prisoner.</summary>
    public void setSlotData()
    {
        var record = GameRoot.RoomData(roomIndex)!;
        // Slots open in index order: with a SlotCount of 2, indexes 0 and 1 are open and 2 stays
        // closed.
        var open = record.IsOpend && slotIndex < record.SlotCount;
        ShowOpen(open);
        if (!open || isOpendSlot())
            return;

        cur_state = IsDoor ? E_SLOT_STATE.E_WAIT : E_SLOT_STATE.E_IDLE;
        setSlotState(E_ANI_STATE.Idle);
    }

    public void setAuto(bool bAuto)
    {
        isAuto = bAuto;
        coolTime.Color = Config.Instance.GetColor(bAuto ? "AutoCoolTime_Progress_Fill" : "CoolTime_Progress_Fill");
        coolTimeAuto.Active = bAuto;
        btnSlot.Enabled = !bAuto;
        if (isWait && bAuto)
            onClickSlot();
        else if (isWait)
            setSlotState(E_ANI_STATE.Idle2);
    }

    /// <summary>Takes in a prisoner (or, for the bus, the call for a load), to be told when work starts and when it ends.</summary>
    public void EnterPrisoner(Action? runCallback, Action callback)
    {
        (run_process_start, end_process_end) = (runCallback, callback);
        // The callbacks are stored before this point because an automatic processing slot reaches
        // StartProcessing within this same call.
        cur_state = E_SLOT_STATE.E_WAIT;
        setSlotState(E_ANI_STATE.Idle2);
        if (isAuto)
            onClickSlot();
    }

    public void onClickSlot()
    {
        if (!isOpendSlot())
            click_closedSlot?.Invoke(slotIndex);
        if (!isWait)
            return;

        if (!isAuto)
            AnswerTap();
        if (isBus)
            StartLoading();
        else
            setSlotState(E_ANI_STATE.Close, then: StartProcessing);
    }

    public void SetNotiUIActive(bool value)
    {
        ShowNotiUI = value;
        RefreshHint();
    }

    protected override void Update()
    {
        RefreshHint();
        if (!isProcessing)
            return;

        coolTimer += Time.Delta;
        // The end is tested before the fill is computed, so a production time of zero finishes
        // without a division. With 5 seconds, 2 elapsed fill 0.4 of the dial.
        if (isBus)
            Drive();
        else if (coolTimer >= originCooltime)
            EndProcessing();
        else
            coolTime.FillAmount = coolTimer / originCooltime;
    }

    private void RefreshHint() => objClickNoti.Active = ShowNotiUI && isWait && !isAuto;

    private void StartProcessing()
    {
        run_process_start?.Invoke();
        cur_state = E_SLOT_STATE.E_PROCESSING;
        coolTimeRoot.Active = true;
        coolTime.FillAmount = 0;
        setSlotState(E_ANI_STATE.Run);
    }

    private void EndProcessing()
    {
        coolTimer = 0;
        run_process_start = null;
        coolTimeRoot.Active = false;
        if (IsDoor)
        {
            LetPrisonerIn();
            return;
        }

        cur_state = E_SLOT_STATE.E_IDLE;
        if (isBus)
            SoundPlayer.Instance.PlaySound("get_money");
        setSlotState(E_ANI_STATE.Open, then: () => setSlotState(E_ANI_STATE.Idle));
        Bounce();
        // Comes last, when the slot is idle again, so that a callback which fills the slot at once
        // doesn't have its new state overwritten here.
        end_process_end?.Invoke();
    }

    private void LetPrisonerIn()
    {
        cur_state = E_SLOT_STATE.E_WAIT;
        Room.MovePrisoners();
        InGameBase.getGameBase.CreatePrisoner();
        // An automatic door begins its next round within this call; otherwise it rests in the
        // waiting state until a tap.
        setSlotState(E_ANI_STATE.Close, then: isAuto ? StartProcessing : () => setSlotState(E_ANI_STATE.Idle2));
    }
}
