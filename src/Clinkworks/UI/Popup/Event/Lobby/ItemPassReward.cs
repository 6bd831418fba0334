/*
 * Set binds the cell to a level of the open event and redraws everything; Refresh redraws just the
 * check marks and the lock. Both compare passStep with EventLadder.Reached, so Set stores it
 * before calling Refresh. The lock is put on by SetLock and animated away by Unlock.
 */
namespace Clinkworks;

/// <summary>One level of the open event's ladder: its free reward, its number in a gauge, and its pass reward.</summary>
public sealed partial class ItemPassReward : View
{
    private const string LockedState = "Locked";
    private const string UnlockTrigger = "Unlock";

    private ItemGoodsReward normalReward = null!;
    internal ItemGoodsReward passReward = null!;
    private Node LockIcon = null!;
    private Animator lockAnimator = null!;
    private Label RewardStep = null!;
    private Label RewardStep2 = null!;
    internal TimerDial progressGauge = null!;
    private Node compObj = null!;
    private Node lastHideObj = null!;
    private int passStep;
    private BigInteger endValue;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private bool IsReached => EventLadder.Reached >= passStep;

    public void Set(int step, bool setCheck)
    {
        var ladder = EventLadder.Of(GameRoot.Instance.EventManager.current_opend_event);
        var level = ladder.Find(row => row.order == step);
        (passStep, endValue) = (step, level.clear_value);
        RewardStep.Text = RewardStep2.Text = $"{step}";
        // Steps count from 1, so the one equal to the ladder's length is the last and has no next
        // gauge to connect to.
        lastHideObj.Active = step != ladder.Count;
        normalReward.Set(level.FreeReward());
        passReward.Set(level.PassReward());
        // Refresh can show the lock but never hides it, so a reused cell has to be cleared first.
        LockIcon.Active = false;
        Refresh(setCheck);
        if (Player.EventIdx.Value > 0)
            SetProgressValue();
        else
            (progressGauge.FillAmount, compObj.Active) = (0, false);
    }

    /// <summary>Redraws the marks. A lock that a new pass has opened stays, for <see cref="Unlock"/> to take away.</summary>
    public void Refresh(bool setCheck)
    {
        normalReward.SetCheck(setCheck && IsReached);
        passReward.SetCheck(setCheck && IsReached && EventLadder.HasPass);
        if (!EventLadder.HasPass)
            SetLock();
    }

    public void SetProgressValue()
    {
        // Only the level right after the last one reached fills gradually; later ones stay empty.
        // The test for a positive endValue also guards the division below.
        var inProgress = passStep == EventLadder.Reached + 1 && endValue > 0;
        var earned = BigInteger.Min(Player.EventMainQuestValue.Value, endValue);
        // Whole percents, rounded down: 30 earned of 40 gives 3000 / 40 = 75, a fill of 0.75.
        var percent = IsReached ? 100 : inProgress ? (int)(earned * 100 / endValue) : 0;
        (progressGauge.FillAmount, compObj.Active) = (percent / 100f, IsReached);
    }

    public void Unlock()
    {
        if (LockIcon.Active)
            lockAnimator.SetTrigger(UnlockTrigger);
    }

    public void SetLock() => LockIcon.Active = true;
}
