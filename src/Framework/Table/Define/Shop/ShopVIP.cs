namespace Kiv;

/// <summary>The VIP and pass products.</summary>
public sealed class ShopVIP() : Table<ShopVIPData, int>(row => row.idx);

public record struct ShopVIPData
{
    public int idx { get; set; }
    public string name { get; set; }
    public string desc { get; set; }
    public int price { get; set; }

    /// <summary>The store product.</summary>
    public string purchase_key { get; set; }
}
