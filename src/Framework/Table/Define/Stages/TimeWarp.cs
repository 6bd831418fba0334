namespace Kiv;

/// <summary>Rewards that pay a stretch of offline earnings.</summary>
public sealed class TimeWarp() : Table<TimeWarpData, int>(row => row.idx);

public record struct TimeWarpData
{
    public int idx { get; set; }

    /// <summary>Seconds.</summary>
    public int time { get; set; }
}
