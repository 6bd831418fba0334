namespace Kiv;

/// <summary>Lasting improvements bought with mini coins.</summary>
public sealed class Ability() : Table<AbilityData, int>(row => row.idx);

public record struct AbilityData
{
    public int idx { get; set; }
    public string name { get; set; }

    /// <summary>Once the ability is owned, this key with "_1" appended is shown instead.</summary>
    public string desc { get; set; }

    /// <summary>The room whose value it raises, or a code below 1000 for a perk.</summary>
    public int type_idx { get; set; }

    /// <summary>The value at level 1.</summary>
    public int basic_value { get; set; }

    /// <summary>What each further level adds.</summary>
    public int upgrade_value { get; set; }

    /// <summary>The last level from which it can still be raised.</summary>
    public int max_level { get; set; }

    public int cost { get; set; }

    /// <summary>What each level adds to the price.</summary>
    public int upgrade_cost { get; set; }

    public string img { get; set; }
}
