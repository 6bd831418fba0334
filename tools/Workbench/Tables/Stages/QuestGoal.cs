namespace Clinkworks.Workbench;

/// <summary>What a quest asks, by the kinds of <see cref="QuestType"/>.</summary>
public readonly record struct QuestGoal(QuestKind Kind, int Target, BigInteger Value, int Shortcut = 0)
{
    private const int None = -1;
    private const int ToRoom = 1, ToChests = 2, ToCards = 3;

    /// <summary>Whether luck with boxes decides when it can be done. No stage needs such a quest to be cleared.</summary>
    public bool NeedsLuck => Kind is QuestKind.OpenChests or QuestKind.CardLevelUps or QuestKind.CardsAtLevel or QuestKind.CollectCards;

    public static QuestGoal Level(int room, int level) => new(QuestKind.RoomLevel, room, level, ToRoom);

    public static QuestGoal TotalLevels(int levels) => new(QuestKind.TotalRoomLevels, None, levels);

    public static QuestGoal Spend(int currency, double amount) => new(QuestKind.Spend, currency, Formulas.Tidy(amount));

    /// <summary>Hot dogs to spend, with the way to the shop's card offers.</summary>
    public static QuestGoal BuyCards(int hotDogs) => new(QuestKind.Spend, Config.HOTDOG_ITEM_IDX, hotDogs, ToChests);

    public static QuestGoal Earn(int currency, double amount) => new(QuestKind.Earn, currency, Formulas.Tidy(amount));

    public static QuestGoal OpenChests(int count) => new(QuestKind.OpenChests, None, count, ToChests);

    public static QuestGoal TotalSeats(int count) => new(QuestKind.TotalSeats, None, count);

    public static QuestGoal Seats(int room, int count) => new(QuestKind.RoomSeats, room, count, ToRoom);

    public static QuestGoal ExtraSlots(int room, int count) => new(QuestKind.RoomExtraSlots, room, count, ToRoom);

    public static QuestGoal TotalExtraSlots(int count) => new(QuestKind.TotalExtraSlots, None, count);

    public static QuestGoal Promote(int times) => new(QuestKind.CardLevelUps, None, times, ToCards);

    public static QuestGoal CardsAtLevel(int level, int count) => new(QuestKind.CardsAtLevel, level, count, ToCards);

    public static QuestGoal CollectCards(int copies) => new(QuestKind.CollectCards, None, copies, ToChests);

    public static QuestGoal Automate(int room) => new(QuestKind.AutomateRoom, room, 1, ToRoom);

    public static QuestGoal AutomaticRooms(int count) => new(QuestKind.StaffedRooms, None, count);

    public static QuestGoal Spin(int station, int times) => new(QuestKind.EventSpins, station, times, ToRoom);
}
