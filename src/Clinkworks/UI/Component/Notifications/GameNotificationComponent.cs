namespace Clinkworks;

public sealed partial class GameNotificationComponent : View
{
    public void SetRefIndex(GameNotificationSystem.NotificationCategory category, int targetIdx, int groupIdx) { } // TODO

    protected override Node Build() => new(); // TODO
}
