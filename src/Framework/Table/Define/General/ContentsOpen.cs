namespace Kiv;

/// <summary>The stage from which each feature is open.</summary>
public sealed class ContentsOpen() : Table<ContentsOpenData, string>(row => row.idx);

public record struct ContentsOpenData
{
    public string idx { get; set; }
    public int type { get; set; }

    /// <summary>The stage.</summary>
    public int value { get; set; }
}
