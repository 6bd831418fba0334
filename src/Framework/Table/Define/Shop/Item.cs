namespace Kiv;

/// <summary>Names and icons of keys, tickets and tokens.</summary>
public sealed class Item() : Table<ItemData, int>(row => row.idx);

public record struct ItemData
{
    public int idx { get; set; }
    public string name { get; set; }

    /// <summary>In the shop atlas, or else the dynamic one.</summary>
    public string icon { get; set; }
}
