namespace Kiv;

/// <summary>The collection book: ten pieces of furniture and a statue for each world.</summary>
public sealed class Collection() : Table<CollectionData, (int, int)>(row => (row.group, row.idx));

public record struct CollectionData
{
    /// <summary>The world.</summary>
    public int group { get; set; }

    /// <summary>1 to 10 for furniture, 11 for the statue.</summary>
    public int idx { get; set; }

    public string name { get; set; }

    /// <summary>1 pays roulette coins, anything else mini coins.</summary>
    public int coin_type { get; set; }

    public int count { get; set; }

    /// <summary>Seconds between rewards.</summary>
    public int cooltime { get; set; }
}
