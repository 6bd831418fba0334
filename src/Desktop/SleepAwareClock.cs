namespace Clinkworks.Desktop;

/// <summary>
/// Nothing warns a desktop program that the machine is about to sleep; it only finds a long gap between two frames. This clock
/// waits at the near edge of such a gap until the game has been paused, so that the night still counts as time away.
/// </summary>
public sealed class SleepAwareClock(TimeProvider device) : TimeProvider
{
    private const int LongestFrameSeconds = 10;
    private const long NoLimit = long.MaxValue;

    private long limit = NoLimit;

    public override long TimestampFrequency => device.TimestampFrequency;

    public override TimeZoneInfo LocalTimeZone => device.LocalTimeZone;

    public override long GetTimestamp() => Math.Min(device.GetTimestamp(), Volatile.Read(ref limit));

    public override DateTimeOffset GetUtcNow()
    {
        var now = device.GetTimestamp();
        return device.GetUtcNow() - GetElapsedTime(Math.Min(now, Volatile.Read(ref limit)), now);
    }

    /// <summary>Call before each frame. False when the machine has slept since the last: pause, then <see cref="Release"/>.</summary>
    public bool TryBeginFrame()
    {
        var now = device.GetTimestamp();
        if (now > limit)
            return false;

        Volatile.Write(ref limit, now + LongestFrameSeconds * TimestampFrequency);
        return true;
    }

    /// <summary>Lets the clock run freely until the next frame.</summary>
    public void Release() => Volatile.Write(ref limit, NoLimit);
}
