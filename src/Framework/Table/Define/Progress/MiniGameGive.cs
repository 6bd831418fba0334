namespace Kiv;

/// <summary>A one-time gift for the scratch game, by the stage on which it is received.</summary>
public sealed class MiniGameGive() : Table<MiniGameGiveData, int>(row => row.stage);

public record struct MiniGameGiveData
{
    public int stage { get; set; }

    /// <summary>Copies of the scratch game's card.</summary>
    public int card { get; set; }

    public int miniCoin { get; set; }
}
