namespace Clinkworks;

/// <summary>
/// The red dots. A once-notice is raised and cleared by the feature that owns it and is saved; a passive one is worked out
/// again by its rule whenever somebody asks.
/// </summary>
public sealed partial class GameNotificationSystem
{
    private readonly List<GameNotificationComponent> loadedNotiComponent = [];

    public enum NotificationType
    {
        Once = 0,
        Passive = 1,
    }

    /// <summary>The save file stores these by name.</summary>
    public enum NotificationCategory
    {
        All = 0,
        CardLevelUpPossible = 1,
        CardDeployPossible = 2,
        NewPackage = 3,
        FreeADCardBox = 4,
        FreeRandomCardADCount = 5,
        BoostCnt = 6,
        CardExchange = 7,
        CardExchangeHotdog = 8,
        CardExchangeComplete = 9,
        EquipCardLevelupPossible = 10,
        BookRewardPossible = 11,
        StakeoutCardLevelupPossible = 12,
        AbilityLevelPossible = 13,
        RoulettePossible = 14,
        EarnRoomRewardPossible = 15,
        TowerUpPossible = 16,
        EarnRoomRewardAllPossible = 17,
    }

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static ReactiveCollection<GameNotificationData> Notices => Player.CurGameNotifications;

    /// <summary>Runs the rule of a category, or every rule. The book's rule only ever runs with all the others.</summary>
    public void CheckNotification(NotificationCategory _category)
    {
        Run(NotificationCategory.CardLevelUpPossible, CardLevelUpPossibleCheck);
        Run(NotificationCategory.EquipCardLevelupPossible, EquipCardLevelupCheck);
        Run(NotificationCategory.CardDeployPossible, CardDeployPossibleCheck);
        Run(NotificationCategory.All, BookRewardPossibleCheck);
        Run(NotificationCategory.StakeoutCardLevelupPossible, StakeOutLevelupCheck);
        Run(NotificationCategory.AbilityLevelPossible, AbilityLevelPossibleCheck);
        Run(NotificationCategory.EarnRoomRewardPossible, RoomRewardPossibleCheck);
        Run(NotificationCategory.RoulettePossible, RoulettePossibleCheck);
        Run(NotificationCategory.TowerUpPossible, TowerUpPossibleCheck);
        Run(NotificationCategory.EarnRoomRewardAllPossible, RoomRewardAllPossibleCheck);

        void Run(NotificationCategory ruleOf, Action rule)
        {
            if (_category == ruleOf || _category == NotificationCategory.All)
                rule();
        }
    }

    public void AddOnceNotification(NotificationCategory _category) => Keep(Notices, _category, true, NotificationType.Once);

    public void RemoveOnceNotification(NotificationCategory _category) => Keep(Notices, _category, false);

    public void RegisterComponent(GameNotificationComponent noti)
    {
        if (!loadedNotiComponent.Contains(noti))
            loadedNotiComponent.Add(noti);
    }

    public void UnRegisterComponent(GameNotificationComponent noti) => loadedNotiComponent.Remove(noti);

    /// <summary>Makes every badge read the notices again, as it must after a switch of game.</summary>
    public void RefreshComponent()
    {
        loadedNotiComponent.RemoveAll(badge => badge.IsDestroyed);
        foreach (var badge in loadedNotiComponent.ToArray())
            badge.RefreshData();
    }

    /// <summary>Raises or clears the one notice of a category.</summary>
    private static void Keep(
        ReactiveCollection<GameNotificationData> list, NotificationCategory category, bool lit,
        NotificationType type = NotificationType.Passive)
    {
        var existing = list.Find(notice => notice.Category == category);
        if (lit != (existing != null))
            Swap(list, existing, lit ? new GameNotificationData(type, category) : null);
    }

    /// <summary>Raises, renews or clears the notice that a category has for one room or card.</summary>
    private static void KeepFor(
        ReactiveCollection<GameNotificationData> list, NotificationCategory category, int target, int group, bool lit)
    {
        // Only a seated card has a notice for each seat. A room's other notice moves from seat to seat.
        var perSeat = category == NotificationCategory.EquipCardLevelupPossible;
        var existing = list.Find(notice => notice.Category == category && notice.TargetIdx == target
            && (!perSeat || notice.TargetGroupIdx == group));
        Swap(list, existing, lit ? new GameNotificationData(NotificationType.Passive, category, target, group) : null);
    }

    private static void Swap(ReactiveCollection<GameNotificationData> list, GameNotificationData? existing, GameNotificationData? fresh)
    {
        if (existing != null && fresh != null)
            list[list.IndexOf(existing)] = fresh;
        else if (existing != null)
            list.Remove(existing);
        else if (fresh != null)
            list.Add(fresh);
    }
}
