namespace Kiv;

/// <summary>The reminders sent while the game is away.</summary>
public sealed class LocalPush() : Table<LocalPushData, int>(row => row.idx);

public record struct LocalPushData
{
    /// <summary>1 new shop cards, 2 the free box, 3 the card exchange, 4 the hot-dog exchange.</summary>
    public int idx { get; set; }

    public string title { get; set; }
    public string desc { get; set; }
}
