namespace Kiv;

/// <summary>The boxes of the scratch game; the last one repeats.</summary>
public sealed class Minigame() : Table<MinigameData, int>(row => row.level);

public record struct MinigameData
{
    public int level { get; set; }
    public int hp { get; set; }

    /// <summary>Mini coins.</summary>
    public int reward_count { get; set; }
}
