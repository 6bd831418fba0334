using System.Globalization;

namespace Clinkworks;

/// <summary>
/// The game clock, in local time: a base read once at start-up plus the real time since, so that setting the computer's
/// clock during play changes nothing.
/// </summary>
public sealed class TimeSystem
{
    private const float ServerTimeoutSeconds = 3;

    private readonly TimeProvider device = World.Current.TimeProvider;
    private readonly long started = World.Current.TimeProvider.GetTimestamp();
    private DateTime standardTime;

    /// <summary>The base of the clock. It is local time, despite the name.</summary>
    public static DateTime TimeUTC => Clock.standardTime;

    /// <summary>The local time by the computer's own clock, which the player can set.</summary>
    public static DateTime DeviceTime => Clock.device.GetLocalNow().DateTime;

    private static TimeSystem Clock => World.Current.GetOrCreate<TimeSystem>();

    /// <summary>Start-up step: sets the base from the time server, or from the device when there is none or it does not answer.</summary>
    public static IEnumerator<Wait> GetGoogleTime(Action? onLoad = null)
    {
        var clock = Clock;
        DateTime? serverTime = null;
        if (PlatformServices.Current.TimeServer is { } server)
        {
            var request = new TimedRequest<DateTime?>(server.ReadUtcAsync, ServerTimeoutSeconds);
            yield return Wait.For(request.Send());
            serverTime = request.Reply;
        }

        var universal = clock.device.GetUtcNow().UtcDateTime;
        if (serverTime is { } told && IsBelievable(told, universal))
            universal = told;

        clock.standardTime = TimeZoneInfo.ConvertTimeFromUtc(universal, clock.device.LocalTimeZone);
        onLoad?.Invoke();
    }

    // A server that is days away from the computer is broken or lying; a time taken from it would be written into the
    // save (offers, package times) and stay there once the computer is right again.
    private static bool IsBelievable(DateTime told, DateTime device)
    {
        var limit = TimeSpan.FromDays(PlatformServices.Current.Settings.TimeServerLimitDays);
        if ((told - device).Duration() <= limit)
            return true;

        Log.Warning($"The time server says {told:yyyy-MM-dd HH:mm:ss}, more than {limit.TotalDays} days from this computer's "
            + $"{device:yyyy-MM-dd HH:mm:ss} (universal time): the computer's clock is used.");
        return false;
    }

    public static DateTime GetCurTime() => Clock.standardTime + Clock.device.GetElapsedTime(Clock.started);

    /// <summary>Whole seconds from now to a time, cut towards zero; negative once it has passed.</summary>
    public static int SecondsUntil(DateTime time) => WholeSeconds(time - GetCurTime());

    /// <summary>Whole seconds from a time to now, cut towards zero.</summary>
    public static int SecondsSince(DateTime time) => WholeSeconds(GetCurTime() - time);

    /// <summary>Reads a date written the American way ("12/24/2026 6:00 PM"); the default time when it is none.</summary>
    public static DateTime GetConvertUSTimeFromString(string? strTime) =>
        DateTime.TryParse(strTime, CultureInfo.InvariantCulture, DateTimeStyles.None, out var time) ? time : default;

    // An unset time is two thousand years ago, which no int of seconds holds.
    private static int WholeSeconds(TimeSpan span) => int.CreateSaturating(span.TotalSeconds);
}
