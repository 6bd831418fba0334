namespace Kiv;

/// <summary>The price of one more slot.</summary>
public sealed class SlotAdd() : Table<SlotAddData, (int, int)>(row => (row.order, row.event_type));

public record struct SlotAddData
{
    /// <summary>How many slots the room has now.</summary>
    public int order { get; set; }

    /// <summary>Percent of the room's opening price.</summary>
    public BigInteger slot_cost_add { get; set; }

    /// <summary>0 in the normal game, 1 in the event game.</summary>
    public int event_type { get; set; }
}
