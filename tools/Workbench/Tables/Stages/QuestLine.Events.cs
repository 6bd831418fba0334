using static Clinkworks.Config;
using static Clinkworks.Workbench.QuestGoal;
using static Clinkworks.Workbench.Rewards;

namespace Clinkworks.Workbench;

// An event starts with no cards at all, so its early quests hand out a manager for each room as it opens.
public sealed partial class QuestLine
{
    private const int EventRounds = 8;

    private int Station => EventFormulas.StationOf(plan);

    private void WriteEvent()
    {
        Add(Level(Entrance, 2), Copies(EVENT_FALLBACK_CARD_IDX, 2));
        Add(Level(plan.Rooms[1], 5), Copies(41396, 2));
        Add(Level(Bus, 5), Copies(41498, 2));
        Add(TotalSeats(3), Copies(41901, 2));
        Add(Spin(Station, 1), EventHotDogs(60));
        Add(Earn(MoneyIdx, 10 * economy.PriceAt(economy.OpeningPace(1) + 10)), SilverKeys(1));
        foreach (var (layer, card) in new[] { (2, 41296), (3, 41397), (4, 41297) })
        {
            Add(ExtraSlots(plan.Rooms[layer - 1], 1));
            Add(LevelAt(plan.Depth + 1, economy.OpeningPace(layer) - 5));
            Add(Level(plan.Rooms[layer], 5), Copies(card, 2));
            Add(Seats(plan.Rooms[layer], 1));
            Add(layer == 3 ? Spin(Station, 3) : Promote(layer));
        }

        var start = economy.OpeningPace(plan.Depth);
        for (var round = 1; round <= EventRounds; round++)
            WriteEventRound(round, double.Lerp(start, economy.FinalPace, (double)round / EventRounds));
    }

    private void WriteEventRound(int round, double pace)
    {
        Add(LevelAt(plan.Depth, pace));
        Add(round % 2 == 0 ? LevelAt(plan.Depth + 1, pace) : AllLevelsAt(pace));
        Add(Spin(Station, 2 + round / 2));
        Add((round % 4) switch
        {
            1 => OpenChests(2),
            2 => TotalExtraSlots(plan.Depth + round),
            3 => CollectCards(5 + round),
            _ => CardsAtLevel(2 + round / 4, 5),
        });
    }

    private static RewardItem EventPrize(int turn) => (turn % 5) switch
    {
        0 or 2 => Box(BoxFormulas.EventQuestBox, 3 + turn / 10),
        1 => EventHotDogs(60 + 8 * turn),
        3 => SilverKeys(2),
        _ => turn % 2 == 0 ? EventCoins(20 * turn) : Warp(2 + turn / 20),
    };
}
