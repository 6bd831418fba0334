namespace Clinkworks;

/// <summary>One red dot. Targets are -1 when it points at nothing in particular.</summary>
public sealed class GameNotificationData(
    GameNotificationSystem.NotificationType type,
    GameNotificationSystem.NotificationCategory category,
    int targetIdx = -1,
    int targetGroupIdx = -1) : IClientData
{
    public GameNotificationSystem.NotificationType Type { get; } = type;
    public GameNotificationSystem.NotificationCategory Category { get; } = category;
    public int TargetIdx { get; set; } = targetIdx;
    public int TargetGroupIdx { get; set; } = targetGroupIdx;
}
