using Clinkworks;

namespace Kiv;

/// <summary>The names of the buff types.</summary>
public sealed class BuffInfo() : Table<BuffInfoData, int>(row => row.idx);

public record struct BuffInfoData
{
    /// <summary>A <see cref="Config.E_BUFFTYPE"/>.</summary>
    public int idx { get; set; }

    public string name { get; set; }
    public string desc { get; set; }
}
