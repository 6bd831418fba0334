/*
 * Runs the timed cycle in which the press turns a tap, or automation, into roulette coins. A start
 * sets slotState to processing and sends the walker off; Update then adds frame time until
 * originCooltime is reached, when the coins are paid and, under automation, the next cycle starts.
 * setSlotInfo has to run before the first animation, as it supplies the name prefix.
 */
using static Clinkworks.Config;

namespace Clinkworks;

// The press that strikes the wheel's coins.
public sealed partial class Event_Roulette
{
    /// <summary>
    /// For a width of 800 this is (-1000, 500), the slope of one in two that WalkTilt turns level.
    /// </summary>
    private static readonly Vector2 WalkStart = 1.25f * new Vector2(-Screen.Width, Screen.Width / 2);

    private E_SLOT_STATE slotState = E_SLOT_STATE.E_IDLE;
    private string ani_str = "";
    private bool ShowNotiUI = true;
    private float coolTimer;
    private float originCooltime = 5;

    public enum E_ANI_STATE
    {
        Idle,
        Idle2,
        Ride,
        Money,
    }

    public E_ANI_STATE curState { get; private set; }

    /// <summary>The press runs without taps.</summary>
    public bool isAuto { get; private set; }

    private bool IsIdle => slotState == E_SLOT_STATE.E_IDLE;

    public Node GetSlot() => btnSlot;

    public void GetPointShow(string text) => getPointEff.Show(text, isRoulette: true);

    /// <summary>
    /// Also acts on a running cycle: 3 seconds into 5, a cut to 2.5 ends it on the next Update.
    /// </summary>
    public void SetMaxCooltime(float max) => originCooltime = max;

    /// <summary>
    /// Update rewrites the hint's visibility while the flag is set, so hiding the node alone would
    /// not last.
    /// </summary>
    public void SetNotiUIActive(bool value) => ShowNotiUI = objClickNoti.Active = value;

    protected override void Update()
    {
        if (!IsIdle)
            Work(Time.Delta);
        if (ShowNotiUI)
            objClickNoti.Active = IsIdle && !isAuto;
    }

    private void setSlotInfo()
    {
        ani_str = m_roomInfo.room_name + "_";
        coolTimeRoot.Active = false;
        setSlotState(E_ANI_STATE.Idle);
    }

    private void setAuto(bool bAuto)
    {
        isAuto = autoMark.Active = bAuto;
        coolTime.Color = Config.Instance.GetColor(bAuto ? "AutoCoolTime_Progress_Fill" : "CoolTime_Progress_Fill");
        btnSlot.Enabled = !bAuto;
        // A cycle already under way ignores this call and restarts itself at its end; switched off
        // midway, it still finishes and pays.
        if (bAuto)
            onClickSlot();
        else if (IsIdle)
            setSlotState(E_ANI_STATE.Idle2);
    }

    private void onClickSlot()
    {
        if (!IsIdle)
            return;

        if (!isAuto)
        {
            SoundPlayer.Instance.PlaySound("slot");
            press.Punch(0.08f, 0.25f);
        }

        StartProcessing();
    }

    private void StartProcessing()
    {
        slotState = E_SLOT_STATE.E_PROCESSING;
        coolTime.FillAmount = 0;
        coolTimeRoot.Active = objWalk.Active = true;
        setSlotState(E_ANI_STATE.Ride);
        Tween.KillAll(objWalk);
        objWalk.Position = WalkStart;
        objWalk.TweenPosition(Vector2.Zero, originCooltime);
    }

    private void Work(float seconds)
    {
        coolTimer += seconds;
        if (coolTimer < originCooltime)
        {
            coolTime.FillAmount = coolTimer / originCooltime;
            return;
        }

        // The overshoot is dropped: after 5.02 of 5 seconds the next cycle starts from 0.
        coolTimer = 0;
        EndProcessing();
    }

    private void EndProcessing()
    {
        slotState = E_SLOT_STATE.E_IDLE;
        setSlotState(E_ANI_STATE.Idle2);
        coolTimeRoot.Active = objWalk.Active = false;

        // Read at the end, so a level bought during the cycle already pays its new amount.
        var coins = CurUpgradeInfo!.ObjectValue;
        Player.EarnRouletteCoin(coins);
        GetPointShow(Utility.CalculateMoneyToString(coins));
        coinBurst.Play();
        SoundPlayer.Instance.PlaySound("collect");
        // Must follow the hiding above, since a start shows the dial and the walker again.
        if (isAuto)
            StartProcessing();
    }

    private void setSlotState(E_ANI_STATE state)
    {
        curState = state;
        // The enum member's name is part of the animation's name, so renaming one breaks the match
        // with the rig.
        press.Play(ani_str + state, loop: true);
    }
}
