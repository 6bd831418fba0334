namespace Kiv;

/// <summary>The normal game's wheel on each stage.</summary>
public sealed class Roulette() : Table<RouletteData, int>(row => row.stage);

public record struct RouletteData
{
    public int stage { get; set; }

    /// <summary>Roulette coins per spin.</summary>
    public int cost { get; set; }

    public int random_group { get; set; }
}
