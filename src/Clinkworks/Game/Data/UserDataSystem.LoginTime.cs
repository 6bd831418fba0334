using System.Globalization;

namespace Clinkworks;

public sealed partial class UserDataSystem
{
    public const string loginTimeKey = "LoginTime_New";
    public const string eventLoginTimeKey = "EventLoginTime_New";

    public DateTime LastLoginTime { get; set; }

    public DateTime EventLastLoginTime { get; set; }

    private static string CurLoginTimeKey => GameRoot.isEventMode ? eventLoginTimeKey : loginTimeKey;

    private DateTime CurLastLoginTime
    {
        get => GameRoot.isEventMode ? EventLastLoginTime : LastLoginTime;
        set => _ = GameRoot.isEventMode ? EventLastLoginTime = value : LastLoginTime = value;
    }

    /// <summary>When the player last left the game in play; now, when that is not known.</summary>
    public DateTime GetUserLastLoginTime()
    {
        if (CurLastLoginTime == default)
        {
            var valid = long.TryParse(Prefs.GetString(CurLoginTimeKey), CultureInfo.InvariantCulture, out var ticks)
                && ticks >= 0
                && ticks <= DateTime.MaxValue.Ticks;
            CurLastLoginTime = valid ? new DateTime(ticks) : TimeSystem.GetCurTime();
        }

        return CurLastLoginTime;
    }

    public void SetUserLastLoginTime(DateTime time)
    {
        CurLastLoginTime = time;
        Prefs.SetString(CurLoginTimeKey, time.Ticks.ToString(CultureInfo.InvariantCulture));
    }

    public void DeleteOfflineData() => Prefs.DeleteKey(loginTimeKey);

    public void DeleteEventOfflineData()
    {
        Prefs.DeleteKey(eventLoginTimeKey);

        // Or a new event, entered in the same sitting, would pay for the time since the player left the old one.
        EventLastLoginTime = default;
    }
}
