using static Clinkworks.GameNotificationSystem;

namespace Clinkworks;

/// <summary>A badge: a red dot that shows while the game in play has a notice that one of its entries refers to.</summary>
public sealed class GameNotificationComponent : View, IDisposable
{
    public const int Any = -1;

    private readonly CompositeDisposable disposables = new();
    private GameNotificationSystem? system;

    public List<NotificationData> refList { get; init; } = [];

    /// <summary>Points the badge at one room or card. An entry that it already has for the category keeps its group.</summary>
    public void SetRefIndex(NotificationCategory category, int idx, int groupIdx)
    {
        if (refList.Find(entry => entry.category == category) is { } known)
            known.refIndex = idx;
        else
            refList.Add(new NotificationData { category = category, refIndex = idx, refGroupIndex = groupIdx });

        RefreshData();
    }

    public void RefreshData() => Active = HasNotice();

    protected override Node Build() => Badges.Dot().Hidden();

    protected override void OnCreate()
    {
        var player = GameRoot.Instance.UserData;
        system = GameRoot.Instance.NotificationSystem;
        system.RegisterComponent(this);
        player.GameNotifications.ObserveChanges().Subscribe(_ => RefreshData()).AddTo(disposables);
        player.EvtGameNotifications.ObserveChanges().Subscribe(_ => RefreshData()).AddTo(disposables);
        RefreshData();
    }

    public void Dispose()
    {
        system?.UnRegisterComponent(this);
        disposables.Dispose();
    }

    private bool HasNotice()
    {
        foreach (var notice in GameRoot.Instance.UserData.CurGameNotifications)
        {
            foreach (var entry in refList)
            {
                if (entry.Matches(notice))
                    return true;
            }
        }

        return false;
    }

    /// <summary>The notices that light a badge: all of a category, or those of one target and group.</summary>
    public sealed class NotificationData
    {
        public NotificationCategory category { get; init; }
        public int refIndex { get; set; } = Any;
        public int refGroupIndex { get; init; } = Any;

        public bool Matches(GameNotificationData notice) => notice.Category == category
            && (refIndex == Any || (refIndex == notice.TargetIdx && CoversGroup(notice.TargetGroupIdx)));

        private bool CoversGroup(int group) => group == Any || group == refGroupIndex;
    }
}
