namespace Clinkworks;

public sealed partial class GameNotificationSystem
{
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

    public void CheckNotification(NotificationCategory category) { } // TODO

    public void AddOnceNotification(NotificationCategory category)
    {
        var dots = GameRoot.Instance.UserData.CurGameNotifications;
        if (dots.Find(dot => dot.Category == category) is null)
            dots.Add(new GameNotificationData(NotificationType.Once, category));
    }

    public void RemoveOnceNotification(NotificationCategory category)
    {
        var dots = GameRoot.Instance.UserData.CurGameNotifications;
        if (dots.Find(dot => dot.Category == category) is { } raised)
            dots.Remove(raised);
    }

    public void RefreshComponent() { } // TODO
}
