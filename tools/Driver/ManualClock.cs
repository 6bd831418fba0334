namespace Clinkworks.Driver;

/// <summary>A wall clock that moves only when told to.</summary>
public sealed class ManualClock(DateTimeOffset start, TimeZoneInfo zone) : TimeProvider
{
    private TimeSpan elapsed;

    public override TimeZoneInfo LocalTimeZone => zone;

    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    public override DateTimeOffset GetUtcNow() => start.ToUniversalTime() + elapsed;

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(TimeSpan time) => elapsed += time;

    /// <summary>Changes the date as a player can in the system's settings, without any time passing.</summary>
    public void Set(DateTimeOffset now) => start = now - elapsed;
}
