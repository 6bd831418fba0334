namespace Kiv;

/// <summary>What automation asks of an event room, which rises with the room's level.</summary>
public sealed class EventRoomAuto() : Table<EventRoomAutoData, int>(row => row.level);

public record struct EventRoomAutoData
{
    /// <summary>The lowest room level to which the row applies.</summary>
    public int level { get; set; }

    public int card_level { get; set; }
    public int card_count { get; set; }
}
