namespace Clinkworks.Workbench;

/// <summary>What a quest asks, by the kinds of <see cref="QuestType"/>.</summary>
public readonly record struct QuestGoal(int Kind, int Target, BigInteger Value, int Shortcut = 0)
{
    private const int None = -1;
    private const int ToRoom = 1, ToChests = 2, ToCards = 3;

    /// <summary>Whether luck with boxes decides when it can be done. No stage needs such a quest to be cleared.</summary>
    public bool NeedsLuck => Kind is 5 or 10 or 11 or 12;

    public static QuestGoal Level(int room, int level) => new(1, room, level, ToRoom);

    public static QuestGoal TotalLevels(int levels) => new(2, None, levels);

    public static QuestGoal Spend(int currency, double amount) => new(3, currency, Formulas.Tidy(amount));

    public static QuestGoal Earn(int currency, double amount) => new(4, currency, Formulas.Tidy(amount));

    public static QuestGoal OpenChests(int count) => new(5, None, count, ToChests);

    public static QuestGoal TotalSeats(int count) => new(6, None, count);

    public static QuestGoal Seats(int room, int count) => new(7, room, count, ToRoom);

    public static QuestGoal ExtraSlots(int room, int count) => new(8, room, count, ToRoom);

    public static QuestGoal TotalExtraSlots(int count) => new(9, None, count);

    public static QuestGoal Promote(int times) => new(10, None, times, ToCards);

    public static QuestGoal CardsAtLevel(int level, int count) => new(11, level, count, ToCards);

    public static QuestGoal CollectCards(int copies) => new(12, None, copies, ToChests);

    public static QuestGoal Automate(int room) => new(13, room, 1, ToRoom);

    public static QuestGoal AutomaticRooms(int count) => new(14, None, count);

    public static QuestGoal Spin(int station, int times) => new(15, station, times, ToRoom);
}
