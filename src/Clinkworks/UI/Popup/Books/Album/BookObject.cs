/*
 * Shows the album in the yard as a tappable rig that opens PopupBook, with a reward badge on it.
 * OnStart watches the timers still running, and the first to drop below zero has the notification
 * system check both room reward categories, after which the watching stops.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>The album on its lectern in the yard.</summary>
[Template("InGame/BookObject")]
public sealed class BookObject : View
{
    private readonly CompositeDisposable disposables = [];

    private Node Reddot = null!;

    protected override Node Build() =>
        Kit.Tappable(150, 180, new Rig("rooms/Album", "Idle").At(0, -85),
            Reddot = Badges.For(NotificationCategory.EarnRoomRewardPossible).At(58, 70))
            .At(0, 85).OnClick(() => GameRoot.Instance.UISystem.OpenUI<PopupBook>()).Marked(TutorialIdent.BookObject);

    protected override void OnStart()
    {
        foreach (var piece in GameRoot.Instance.UserData.CollectionData.Where(piece => piece.RemainTimeProperty.Value > 0))
            disposables.Add(piece.RemainTimeProperty.Subscribe(WatchTimer));
    }

    protected override void OnDestroy() => disposables.Dispose();

    private void WatchTimer(int secondsLeft)
    {
        // Zero is not yet due, so the checks wait for -1; a badge that is already lit needs none.
        if (secondsLeft >= 0 || Reddot.Active)
            return;

        GameRoot.Instance.NotificationSystem.CheckNotification(NotificationCategory.EarnRoomRewardPossible);
        GameRoot.Instance.NotificationSystem.CheckNotification(NotificationCategory.EarnRoomRewardAllPossible);
        disposables.Clear();
    }
}
