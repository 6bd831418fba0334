/*
 * Checks that SleepAwareClock holds back a long jump of the device's time until it is released,
 * using a fake device whose time moves only when told.
 */
using Clinkworks.Desktop;

namespace Clinkworks.Tests;

public sealed class SleepAwareClockTests
{
    [Fact]
    public void A_night_asleep_falls_after_the_pause_and_is_not_lost()
    {
        var device = new Device();
        var clock = new SleepAwareClock(device);
        Assert.True(clock.TryBeginFrame());
        device.Seconds += 2;
        Assert.True(clock.TryBeginFrame());
        var bedtime = clock.GetTimestamp();

        device.Seconds += 8 * 3600;

        Assert.False(clock.TryBeginFrame());
        // The eight hours must not show yet: at most 10 seconds may have passed since second 2.
        Assert.InRange(clock.GetElapsedTime(bedtime).TotalSeconds, 0, 10);
        Assert.InRange(clock.GetUtcNow().ToUnixTimeSeconds(), 2, 12);

        clock.Release();
        Assert.True(clock.TryBeginFrame());
        Assert.Equal(TimeSpan.FromHours(8), clock.GetElapsedTime(bedtime));
        Assert.Equal(device.GetUtcNow(), clock.GetUtcNow());
    }

    private sealed class Device : TimeProvider
    {
        public long Seconds { get; set; }

        /// <summary>
        /// One tick is one second, so Seconds drives the timestamp and the date alike.
        /// </summary>
        public override long TimestampFrequency => 1;

        public override long GetTimestamp() => Seconds;

        public override DateTimeOffset GetUtcNow() => DateTimeOffset.FromUnixTimeSeconds(Seconds);
    }
}
