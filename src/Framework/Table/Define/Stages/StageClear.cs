namespace Kiv;

/// <summary>What clearing a stage asks and gives. Its buffs last for the next stage only, so they are running totals.</summary>
public sealed class StageClear() : Table<StageClearData, int>(row => row.stage);

public record struct StageClearData
{
    public int stage { get; set; }

    /// <summary>How many collected quests complete the stage.</summary>
    public int quest_clear { get; set; }

    public int reward_type { get; set; }
    public int reward_idx { get; set; }
    public int reward_value { get; set; }
    public int buff_type_1 { get; set; }
    public int buff_value_1 { get; set; }
    public int buff_type_2 { get; set; }
    public int buff_value_2 { get; set; }
}
