namespace Clinkworks;

/// <summary>Reminders that call the player back while the game is in the background.</summary>
public static class LocalNotification
{
    public static void Init() => KivNative.AndroidNotificationChannelCreate();

    public static void CallNotification(int pushID, double remainTime, string title, string context) =>
        KivNative.AndroidLocalNotification(pushID, remainTime, title, context);

    public static void ClearNotification(int[] pushIDs) => KivNative.ClearNotification(pushIDs);

    public static void SendNotification_IOS(int pushID, double remainTime, string title, string context)
    {
    }
}
