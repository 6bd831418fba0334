namespace Kiv;

/// <summary>The levels of the event roulette station.</summary>
public sealed class RouletteUpgrade() : Table<RouletteUpgradeData, int>(row => row.level);

public record struct RouletteUpgradeData
{
    public int level { get; set; }

    /// <summary>Seconds per cycle.</summary>
    public int speed { get; set; }

    /// <summary>Coins per cycle.</summary>
    public BigInteger value { get; set; }

    /// <summary>Money for the next level.</summary>
    public BigInteger cost { get; set; }

    /// <summary>Coins for the first spin.</summary>
    public BigInteger spin_cost { get; set; }

    /// <summary>Percent that the spin price is multiplied by after each spin.</summary>
    public int spin_cost_add { get; set; }

    public int random_group { get; set; }
    public int jackpot_random_group { get; set; }
    public int card_level { get; set; }
    public int card_count { get; set; }
}
