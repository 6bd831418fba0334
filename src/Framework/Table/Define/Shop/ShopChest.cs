namespace Kiv;

/// <summary>The chests.</summary>
public sealed class ShopChest() : Table<ShopChestData, int>(row => row.idx);

public record struct ShopChestData
{
    public int idx { get; set; }
    public string name { get; set; }
    public string desc { get; set; }
    public int card_type { get; set; }
    public int random_group { get; set; }

    /// <summary>The grade that opening ten at once promises.</summary>
    public int guarantee_grade { get; set; }

    /// <summary>The key that opens it.</summary>
    public int price_idx { get; set; }

    /// <summary>Keys per opening.</summary>
    public int price_value { get; set; }

    /// <summary>Gems per opening when keys are short.</summary>
    public int gem_price { get; set; }

    public string img { get; set; }
    public int start_stage { get; set; }

    /// <summary>The box's skin while it opens.</summary>
    public string ani { get; set; }
}
