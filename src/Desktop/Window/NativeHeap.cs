using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Clinkworks.Desktop;

/// <summary>
/// Hands back to the system the memory that drawing has freed. Turning art and labels into pixels leaves holes in the C heap,
/// and glibc keeps them, so that a game that has opened a few screens would hold on to tens of megabytes it no longer uses.
/// </summary>
internal static class NativeHeap
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(5);

    private static bool canTrim = OperatingSystem.IsLinux();
    private static long lastTrim = Stopwatch.GetTimestamp();

    /// <summary>Trims now and then; call it once a frame.</summary>
    public static void TrimNowAndThen()
    {
        if (Stopwatch.GetElapsedTime(lastTrim) >= Interval)
            TrimNow();
    }

    public static void TrimNow()
    {
        if (!canTrim)
            return;

        lastTrim = Stopwatch.GetTimestamp();
        try
        {
            // It answers whether it gave any memory back, which changes nothing here.
            _ = Trim(0);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, such as musl, returns freed memory by itself.
            canTrim = false;
        }
    }

    [DllImport("libc", EntryPoint = "malloc_trim")]
    private static extern int Trim(nuint keep);
}
