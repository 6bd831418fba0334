namespace Clinkworks;

/// <summary>The game's calls to the device.</summary>
public static class KivNative
{
    private static IDeviceBridge Device => PlatformServices.Current.Device;

    public static string getLocaleCode()
    {
        var code = Device.GetLanguage();
        Log.Info("cur Locale is " + code);
        return code;
    }

    public static void AndroidNotificationChannelCreate() => Device.CreateNotificationChannel();

    public static void ClearNotification(int[] pushIDs) => Device.ClearNotification(pushIDs);

    public static void AndroidLocalNotification(int notiId, double remainTime, string title, string context) =>
        Device.CallNotification(notiId, title, context, (int)remainTime);

    public static void AndroidExit() => Device.Exit();

    // Only Apple's phones have a tracking permission, so the rest has nothing to ask or tell.
    public static int GetATTState() => 0;

    public static void SetAdvertiserTrackingEnabled()
    {
    }

    public static void SetAdvertiserTrackingEnabled(bool value)
    {
    }

    public static void GoToTrackingSetting()
    {
    }
}
