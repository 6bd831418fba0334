namespace Clinkworks;

// As a toast the row slides in, fills its bar from the old value to the new one, and leaves.
public sealed partial class HUDQuestComponent
{
    private const float FillSeconds = 0.8f;
    private const float LingerSeconds = 1.2f;

    private Sequence? toastSequence;

    /// <summary>Run once, when the toast has left.</summary>
    public Action? EndNoti { get; set; }

    public void NotificationAniBegin()
    {
        toastSequence?.Kill();
        toastSequence = this.Sequence();

        // With its booking dropped by a switch of game there is nothing to count up to, but the toast must still go.
        var target = QuestSystem.Toasts?.FirstBooking?.curQuestValue ?? prevQuestValue;
        var from = prevQuestValue;
        toastSequence.Append(this.TweenValue(0, 1, FillSeconds, part => CountAlong(from, target, part)))
            .AppendCallback(() => UpdateSlider(target))
            .AppendInterval(LingerSeconds)
            .AppendCallback(() => LeaveAsToast(completed: target >= MaxValue));
    }

    public void NotificationAniEnd()
    {
        Log.Info("NotificationAniEnd");
        (var ended, EndNoti) = (EndNoti, null);
        ended?.Invoke();
    }

    // The count goes up in whole steps and the bar shows just what the count says, so a goal of one fills in a single step.
    private void CountAlong(BigInteger from, BigInteger target, float part)
    {
        var count = from + (target - from) * (int)(part * 1000) / 1000;
        questProgress.Value = QuestLooks.Fraction(count, MaxValue);
        questProgressText.Text = QuestLooks.OutOf(count, MaxValue);
    }

    private void LeaveAsToast(bool completed)
    {
        QuestAnimator.Play(completed ? CompleteState : HideToastState, 0);
        if (!completed)
            return;

        QuestAnimator.SetTrigger(HideCompletedToastTrigger);
        SoundPlayer.Instance.PlaySound("collect");
    }
}
