/*
 * Keeps a list of dots in step with the player's GameNotifications. RefreshData does the work: it
 * runs on creation, on each change of that list and after SetRefIndex. Adding a dot doesn't
 * refresh, so a new dot keeps its state until the next run.
 */
using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>Several red dots of which at most one shows: the normal game's first matching notice picks it by its group.</summary>
public sealed class GameNotificationGroup : Component
{
    public List<NotificationData> refList { get; init; } = [];

    /// <summary>
    /// The order matters: a dot's place in the list is the group it stands for.
    /// </summary>
    public List<Node> notiObjs { get; init; } = [];

    public void SetRefIndex(NotificationCategory category, int idx)
    {
        if (refList.Find(entry => entry.category == category) is { } known)
            known.refIndex = idx;
        else
            refList.Add(new NotificationData { category = category, refIndex = idx });

        RefreshData();
    }

    public void AddNotiObject(Node dot)
    {
        if (!notiObjs.Contains(dot))
            notiObjs.Add(dot);
    }

    protected override void OnCreate()
    {
        GameRoot.Instance.UserData.GameNotifications.ObserveChanges().Subscribe(_ => RefreshData()).AddTo(this);
        RefreshData();
    }

    private void RefreshData()
    {
        notiObjs.RemoveAll(dot => dot.IsDestroyed);
        var first = GameRoot.Instance.UserData.GameNotifications.Find(notice => refList.Exists(entry => entry.Matches(notice)));
        // Groups count from 1, so a notice of group 2 lights notiObjs[1]. Without a match the
        // comparison with null is false, and all dots go dark.
        for (var i = 0; i < notiObjs.Count; i++)
            notiObjs[i].Active = first?.TargetGroupIdx == i + 1;
    }

    public sealed class NotificationData
    {
        public NotificationCategory category { get; init; }
        public int refIndex { get; set; } = GameNotificationComponent.Any;

        public bool Matches(GameNotificationData notice) =>
            notice.Category == category && (refIndex == GameNotificationComponent.Any || refIndex == notice.TargetIdx);
    }
}
