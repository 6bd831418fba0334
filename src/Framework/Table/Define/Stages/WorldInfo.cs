namespace Kiv;

/// <summary>The worlds, of ten stages each.</summary>
public sealed class WorldInfo() : Table<WorldInfoData, int>(row => row.world);

public record struct WorldInfoData
{
    public int world { get; set; }
    public string name { get; set; }

    /// <summary>Which world-map picture, from 1.</summary>
    public int bg { get; set; }

    public int reward_type { get; set; }
    public int reward_idx { get; set; }
    public int reward_value { get; set; }
}
