/*
 * Carries a room's stored state between the normal and the event game: their records inherit it,
 * and CopyFrom must list each column or a copied room keeps that column's default.
 */
namespace Clinkworks;

/// <summary>The columns that a room has in both games.</summary>
public abstract class RoomColumns
{
    public int RoomIndex { get; set; }
    public bool IsOpend { get; set; }
    public int SlotCount { get; set; } = 1;
    public int Level { get; set; } = 1;
    /// <summary>
    /// A seat counts as free at 0 or below, so -1 here means nobody is seated.
    /// </summary>
    public int Manager { get; set; } = Seats.Empty;
    public int Manager2 { get; set; } = Seats.Empty;
    public int Manager3 { get; set; } = Seats.Empty;

    protected void CopyFrom(RoomColumns other)
    {
        RoomIndex = other.RoomIndex;
        IsOpend = other.IsOpend;
        SlotCount = other.SlotCount;
        Level = other.Level;
        Manager = other.Manager;
        Manager2 = other.Manager2;
        Manager3 = other.Manager3;
    }
}
