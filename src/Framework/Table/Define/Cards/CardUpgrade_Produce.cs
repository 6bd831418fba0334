namespace Kiv;

/// <summary>What each stake-out card produces, and how that grows.</summary>
public sealed class CardUpgrade_Produce() : Table<CardUpgrade_ProduceData, int>(row => row.idx);

public record struct CardUpgrade_ProduceData
{
    /// <summary>The card.</summary>
    public int idx { get; set; }

    public int max_level { get; set; }

    /// <summary>Seconds between rewards.</summary>
    public int time { get; set; }

    public int reward_type { get; set; }
    public int reward_idx { get; set; }

    /// <summary>The amount at level 1.</summary>
    public int reward_value { get; set; }

    /// <summary>Percent that the amount is multiplied by at each level, rounded up.</summary>
    public int value_upgrade { get; set; }

    /// <summary>Hot dogs for the first level-up.</summary>
    public int upgrade_cost { get; set; }

    /// <summary>Percent that the cost is multiplied by at each level, rounded up.</summary>
    public int cost_upgrade { get; set; }

    /// <summary>Copies for the first level-up.</summary>
    public int need_card_count { get; set; }

    /// <summary>Percent by which the extra copies of each level grow.</summary>
    public int count_upgrade { get; set; }
}
