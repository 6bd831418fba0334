namespace Kiv;

/// <summary>The packages.</summary>
public sealed class ShopPackage() : Table<ShopPackageData, int>(row => row.idx);

public record struct ShopPackageData
{
    /// <summary>Below 79000 for the normal game, up to 89999 for the event game, above that for players without VIP.</summary>
    public int idx { get; set; }

    public string name { get; set; }
    public string desc { get; set; }

    /// <summary>1 timed offer, 2 always listed, 4 daily.</summary>
    public int type { get; set; }

    /// <summary>What opens a timed offer: 1 a stage, 2 any purchase, 3 an event quest level, 4 an event roulette level.</summary>
    public int open_type { get; set; }

    public int open_value { get; set; }

    /// <summary>Seconds that a timed offer lasts.</summary>
    public int limit_time { get; set; }

    /// <summary>The <see cref="PackageGroup"/> rows of which an offer takes one; -1 first for no contents.</summary>
    public IReadOnlyList<int> reward_group { get; set; }

    public string purchase_key { get; set; }

    /// <summary>Purchases per offer, or -1 for no limit.</summary>
    public int buy_limit { get; set; }

    /// <summary>Where its icon sorts on the HUD.</summary>
    public int order { get; set; }

    public string icon { get; set; }

    /// <summary>Empty for a package that the store does not sell.</summary>
    public string product_id { get; set; }
}
