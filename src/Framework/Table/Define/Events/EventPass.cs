namespace Kiv;

/// <summary>The perks of the premium pass: row 1 its rewards, row 2 the daily jackpot tickets.</summary>
public sealed class EventPass() : Table<EventPassData, int>(row => row.order);

public record struct EventPassData
{
    public int order { get; set; }
    public string title { get; set; }
    public string desc { get; set; }
    public IReadOnlyList<int> reward_type { get; set; }
    public IReadOnlyList<int> reward_idx { get; set; }
    public IReadOnlyList<int> reward_value { get; set; }

    /// <summary>The perk's period in seconds; 0 or less for none.</summary>
    public int reset { get; set; }
}
