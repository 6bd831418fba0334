namespace Kiv;

/// <summary>Levels of the scratch game's card.</summary>
public sealed class CardUpgrade_Mini() : Table<CardUpgrade_MiniData, (int, int)>(row => (row.grade, row.level));

public record struct CardUpgrade_MiniData
{
    public int grade { get; set; }
    public int level { get; set; }

    /// <summary>Scratching power at this level.</summary>
    public int power_value { get; set; }

    /// <summary>Hot dogs for the step from this level to the next.</summary>
    public int upgrade_cost { get; set; }

    /// <summary>Copies ever owned that the step needs; they are not spent.</summary>
    public int need_card_count { get; set; }
}
