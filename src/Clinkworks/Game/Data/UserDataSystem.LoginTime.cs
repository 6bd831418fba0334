using System.Globalization;

namespace Clinkworks;

public sealed partial class UserDataSystem
{
    public const string loginTimeKey = "LoginTime_New";
    public const string eventLoginTimeKey = "EventLoginTime_New";

    public DateTime LastLoginTime { get; set; }

    public DateTime EventLastLoginTime { get; set; }

    // Stamps of this frame, which wait for its saves: an absence is used up only once what it pays is in the file.
    private readonly Dictionary<string, string> unsavedStamps = [];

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
            // The later of the stamps: a save from before the stamp was kept in it has only the one in the preferences.
            var valid = long.TryParse(Prefs.GetString(CurLoginTimeKey), CultureInfo.InvariantCulture, out var ticks)
                && ticks >= 0
                && ticks <= DateTime.MaxValue.Ticks;
            var stamp = valid && new DateTime(ticks) > CurPlayer.LastLoginTime ? new DateTime(ticks) : CurPlayer.LastLoginTime;
            CurLastLoginTime = stamp == default ? TimeSystem.GetCurTime() : stamp;
        }

        return CurLastLoginTime;
    }

    /// <summary>Stamps the game in play as left now; within a frame, the stamp is written once the frame's saves are.</summary>
    public void SetUserLastLoginTime(DateTime time)
    {
        // The save keeps the stamp too, in the same write as what the absence paid: preferences that cannot be written, or an
        // older file put back, must not pay for it again.
        CurLastLoginTime = CurPlayer.LastLoginTime = time;
        SaveInPlay(SaveDataType.UserData);
        unsavedStamps[CurLoginTimeKey] = time.Ticks.ToString(CultureInfo.InvariantCulture);
        if (!world.InFrame || world.IsPaused || world.HasQuit)
            WriteStampsIfSaved();
    }

    public void DeleteOfflineData()
    {
        DeleteStamp(loginTimeKey);
        userData.LastLoginTime = default;
        Save(SaveDataType.UserData);
    }

    public void DeleteEventOfflineData()
    {
        DeleteStamp(eventLoginTimeKey);
        evtUserData.LastLoginTime = default;
        Save(SaveDataType.EventUserData);

        // Or a new event, entered in the same sitting, would pay for the time since the player left the old one.
        EventLastLoginTime = default;
    }

    private void DeleteStamp(string key)
    {
        unsavedStamps.Remove(key);
        Prefs.DeleteKey(key);
    }

    private void WriteStampsIfSaved()
    {
        if (unsaved.Count > 0)
            return;

        foreach (var (key, ticks) in unsavedStamps)
            Prefs.SetString(key, ticks);
        unsavedStamps.Clear();
    }
}
