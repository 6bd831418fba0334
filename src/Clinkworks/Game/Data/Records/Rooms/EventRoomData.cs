namespace Clinkworks;

/// <summary>How a room of the event game is stored.</summary>
public sealed class EventRoomData : RoomColumns, IReadOnlyData
{
    public EventRoomData Create(RoomData record)
    {
        CopyFrom(record);
        return this;
    }
}
