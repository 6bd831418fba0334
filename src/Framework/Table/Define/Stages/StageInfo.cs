namespace Kiv;

/// <summary>The rooms of every stage, from the entrance down to the bus.</summary>
public sealed class StageInfo() : Table<StageInfoData, (int, int)>(row => (row.idx, row.layer));

public record struct StageInfoData
{
    /// <summary>The stage.</summary>
    public int idx { get; set; }

    /// <summary>Position on the map, from 0.</summary>
    public int layer { get; set; }

    /// <summary>Base price of opening the room; negative when it is open from the start.</summary>
    public int layer_cost { get; set; }

    /// <summary>The <see cref="RoomInfo"/> on this layer.</summary>
    public int object_idx { get; set; }

    /// <summary>The level that a seated manager needs to count towards automation.</summary>
    public int card_level { get; set; }

    /// <summary>How many such managers make the room automatic.</summary>
    public int card_count { get; set; }
}
