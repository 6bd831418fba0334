using System.Runtime.InteropServices;

namespace Clinkworks.Platform;

/// <summary>
/// The system's clock, with timestamps that keep counting while the machine sleeps. The runtime's own stop there on Linux
/// and macOS, which would cost the player the earnings of a night with the lid closed.
/// </summary>
public sealed class DeviceClock : TimeProvider
{
    private const int LinuxBootTime = 7;
    private const int MacMonotonic = 6;
    private const long NanosecondsPerSecond = 1_000_000_000;

    private static readonly int? ClockId = OperatingSystem.IsLinux() ? LinuxBootTime : OperatingSystem.IsMacOS() ? MacMonotonic : null;

    public override long TimestampFrequency => ClockId is null ? base.TimestampFrequency : NanosecondsPerSecond;

    public override long GetTimestamp() => ClockId is { } id && ReadClock(id, out var time) == 0
        ? time.Seconds * NanosecondsPerSecond + time.Nanoseconds
        : base.GetTimestamp();

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ReadClock(int clockId, out ClockTime time);

    [StructLayout(LayoutKind.Sequential)]
    private readonly record struct ClockTime(nint Seconds, nint Nanoseconds);
}
