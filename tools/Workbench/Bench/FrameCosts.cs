using System.Diagnostics;

namespace Clinkworks.Workbench;

/// <summary>What one step of a frame has cost, over many frames.</summary>
public sealed class FrameCosts(int frames)
{
    private readonly List<double> milliseconds = new(frames);
    private long bytes;

    public double BytesPerFrame => (double)bytes / milliseconds.Count;

    public void Time(Action step)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        step();
        milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
    }

    /// <summary>The milliseconds that a given share of the frames stayed within.</summary>
    public double Percentile(double share) => milliseconds.Order().ElementAt((int)(share * (milliseconds.Count - 1)));

    public override string ToString() =>
        $"median {Percentile(0.5),6:F2} ms  99th {Percentile(0.99),6:F2} ms  worst {Percentile(1),6:F2} ms "
        + $"{BytesPerFrame,6:F0} bytes/frame";
}
