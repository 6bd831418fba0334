namespace Clinkworks;

/// <summary>Lets the player open a box, and waits until its new card has been put away.</summary>
public sealed class TutorialEntityWaitPopup : TutorialEntity
{
    public enum classType
    {
        NewCard,
    }

    public classType type { get; init; }

    public override void StartEntity()
    {
        base.StartEntity();
        Map.TouchLock.Active = false;
        StartRoutine(WatchForNewCard());
    }

    private IEnumerator<Wait> WatchForNewCard()
    {
        yield return Wait.NextFrame;
        yield return Wait.Until(() => UI.GetUI<PopupNewCard>() != null);
        var touchLock = Map.TouchLock;
        UI.GetUI<PopupNewCard>()!.OnUIHideAnother = () =>
        {
            touchLock.Active = true;
            Done();
        };
    }
}
