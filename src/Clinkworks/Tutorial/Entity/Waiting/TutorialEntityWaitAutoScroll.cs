/*
 * Plays a there-and-back scroll of the event ladder, and completes the step when the routine ends.
 */
namespace Clinkworks;

/// <summary>Runs the event's ladder past the player, there and back.</summary>
public sealed class TutorialEntityWaitAutoScroll(float duration) : TutorialEntity
{
    public enum popupType
    {
        EventProgress,
    }

    public popupType popup { get; init; }

    public override void StartEntity()
    {
        base.StartEntity();
        DoneAfter(Wait.For(ShowTheLadder()));
    }

    private IEnumerator<Wait> ShowTheLadder()
    {
        yield return Wait.Until(() => UI.GetUI<PopupEventProgress>() != null);
        // Without a scroll view the routine ends here, so the step completes at once instead of
        // waiting.
        if (UI.GetUI<PopupEventProgress>()!.Node.GetAll<ScrollView>().FirstOrDefault() is not { } scrollRect)
            yield break;

        // Each leg takes half the duration: 2.5 seconds gives 1.25 to position 1 and 1.25 back to
        // 0.
        yield return Wait.For(this.Sequence()
            .Append(this.TweenValue(0, 1, duration / 2, place => scrollRect.NormalizedPosition = place))
            .Append(this.TweenValue(1, 0, duration / 2, place => scrollRect.NormalizedPosition = place)));
    }
}
