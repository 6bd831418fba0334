namespace Kiv;

/// <summary>How a processing room scales with its depth on the map.</summary>
public sealed class LayerAdd() : Table<LayerAddData, (int, int)>(row => (row.layer, row.stage_type));

public record struct LayerAddData
{
    public int layer { get; set; }

    /// <summary>0 in the normal game, 1 in the event game.</summary>
    public int stage_type { get; set; }

    /// <summary>A plain factor on the opening price.</summary>
    public BigInteger room_build_add { get; set; }

    /// <summary>Percent of the room's base time.</summary>
    public int speed_add { get; set; }

    /// <summary>Percent of the room's base value.</summary>
    public BigInteger value_add { get; set; }

    /// <summary>Percent of the room's base upgrade price.</summary>
    public BigInteger room_upgrade_add { get; set; }
}
