namespace Kiv;

/// <summary>How rooms grow per level, one row per grade. Type 1 is the entrance, 2 a processing room, 3 the end room.</summary>
public sealed class StageUpgrade() : Table<StageUpgradeData, (int, int)>(row => (row.level, row.start_stage));

public record struct StageUpgradeData
{
    /// <summary>The last level of the grade.</summary>
    public int level { get; set; }

    /// <summary>The first stage on which this set of rows applies.</summary>
    public int start_stage { get; set; }

    /// <summary>Per mille cut from the time at each level.</summary>
    public int type_1_speed_increase { get; set; }

    public int type_2_speed_increase { get; set; }
    public int type_3_speed_increase { get; set; }

    /// <summary>Percent that the value is multiplied by at each level.</summary>
    public int type_1_value_increase { get; set; }

    public int type_2_value_increase { get; set; }
    public int type_3_value_increase { get; set; }

    /// <summary>Percent that the price is multiplied by at each level.</summary>
    public int type_1_cost_increase { get; set; }

    public int type_2_cost_increase { get; set; }
    public int type_3_cost_increase { get; set; }

    /// <summary>A plain factor on the value, applied once on reaching <see cref="level"/>.</summary>
    public int value_grade_bonus { get; set; }

    public int img_grade { get; set; }
}
