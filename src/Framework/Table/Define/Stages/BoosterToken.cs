namespace Kiv;

/// <summary>The boost tokens.</summary>
public sealed class BoosterToken() : Table<BoosterTokenData, int>(row => row.idx);

public record struct BoosterTokenData
{
    /// <summary>The token's item.</summary>
    public int idx { get; set; }

    public int booster_time { get; set; }

    /// <summary>A plain factor on production.</summary>
    public int booster_increment { get; set; }
}
