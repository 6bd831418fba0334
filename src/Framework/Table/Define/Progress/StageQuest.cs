namespace Kiv;

/// <summary>The quests of every stage, in order.</summary>
public sealed class StageQuest() : Table<StageQuestData, (int, int)>(row => (row.stage, row.order));

public record struct StageQuestData
{
    public int stage { get; set; }

    /// <summary>From 1.</summary>
    public int order { get; set; }

    /// <summary>The <see cref="QuestType"/>.</summary>
    public int quest_type { get; set; }

    /// <summary>A room, a currency, an item or a level, as the kind of quest needs.</summary>
    public int quest_object_idx { get; set; }

    /// <summary>The goal.</summary>
    public BigInteger quest_value { get; set; }

    public int reward_type { get; set; }
    public int reward_idx { get; set; }
    public int reward_value { get; set; }

    /// <summary>Where the quest's button leads: 1 its room, 2 the chests, 3 the cards.</summary>
    public int shortcut { get; set; }
}
