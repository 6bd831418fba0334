namespace Kiv;

/// <summary>The ladder of an event, with its free and pass rewards.</summary>
public sealed class EventQuest() : Table<EventQuestData, (int, int)>(row => (row.idx, row.order));

public record struct EventQuestData
{
    /// <summary>The event's stage.</summary>
    public int idx { get; set; }

    /// <summary>The rung, from 1.</summary>
    public int order { get; set; }

    public BigInteger clear_value { get; set; }
    public int reward_type { get; set; }
    public int reward_idx { get; set; }
    public int reward_value { get; set; }
    public int pass_reward_type { get; set; }
    public int pass_reward_idx { get; set; }
    public int pass_reward_value { get; set; }
}
