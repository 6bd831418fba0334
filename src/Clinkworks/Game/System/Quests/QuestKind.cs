namespace Clinkworks;

/// <summary>What a quest counts: the numbers of the quest_type column.</summary>
public enum QuestKind
{
    RoomLevel = 1,
    TotalRoomLevels = 2,
    Spend = 3,
    Earn = 4,
    OpenChests = 5,
    TotalSeats = 6,
    RoomSeats = 7,
    RoomExtraSlots = 8,
    TotalExtraSlots = 9,
    CardLevelUps = 10,
    CardsAtLevel = 11,
    CollectCards = 12,
    AutomateRoom = 13,
    StaffedRooms = 14,
    EventSpins = 15,
}
