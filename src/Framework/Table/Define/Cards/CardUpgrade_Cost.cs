namespace Kiv;

/// <summary>Levels of the cards that lower a room's prices.</summary>
public sealed class CardUpgrade_Cost() : Table<CardUpgrade_CostData, (int, int)>(row => (row.grade, row.level));

public record struct CardUpgrade_CostData
{
    public int grade { get; set; }
    public int level { get; set; }

    /// <summary>The buff at this level, in percent.</summary>
    public int bonus_value { get; set; }

    /// <summary>Hot dogs for the step from this level to the next.</summary>
    public int upgrade_cost { get; set; }

    /// <summary>Copies ever owned that the step needs; they are not spent.</summary>
    public int need_card_count { get; set; }
}
