namespace Kiv;

/// <summary>The prisoner of each stage.</summary>
public sealed class StageNpc() : Table<StageNpcData, int>(row => row.stage);

public record struct StageNpcData
{
    public int stage { get; set; }

    /// <summary>The name of the rig.</summary>
    public string img { get; set; }

    /// <summary>The skin variant.</summary>
    public string color { get; set; }

    public string name { get; set; }
    public string desc { get; set; }
    public string nickname { get; set; }
}
