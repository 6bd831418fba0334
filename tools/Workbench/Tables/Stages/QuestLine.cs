using static Clinkworks.Config;
using static Clinkworks.Workbench.QuestGoal;
using static Clinkworks.Workbench.Rewards;

namespace Clinkworks.Workbench;

/// <summary>
/// The quests of a stage. They follow the player down the tower, a few for each room as it opens, and end by taking every
/// room towards the stage's goal.
/// </summary>
public sealed partial class QuestLine
{
    /// <summary>A stage with this goal or a higher one gets more quests, to fill its longer waits.</summary>
    private const int LongGoal = 30;

    /// <summary>The level that a room has about halfway to the opening of the next.</summary>
    private const int OnTheWayDown = 20;

    private readonly StageEconomy economy;
    private readonly StagePlan plan;
    private readonly List<(QuestGoal Goal, RewardItem Reward)> quests = [];
    private int prizesGiven;

    public QuestLine(StageEconomy economy)
    {
        this.economy = economy;
        plan = economy.Plan;
        if (plan.IsEvent)
            WriteEvent();
        else if (plan.Stage <= LastLesson)
            WriteLesson();
        else
            WriteStage();
    }

    public int NeededToClear => quests.Count(quest => !quest.Goal.NeedsLuck);

    public IEnumerable<StageQuestData> Rows => quests.Select((quest, index) => new StageQuestData
    {
        stage = plan.Stage,
        order = index + 1,
        quest_type = (int)quest.Goal.Kind,
        quest_object_idx = quest.Goal.Target,
        quest_value = quest.Goal.Value,
        reward_type = quest.Reward.type,
        reward_idx = quest.Reward.idx,
        reward_value = quest.Reward.count,
        shortcut = quest.Goal.Shortcut,
    });

    private int Entrance => plan.Rooms[0];

    private int Bus => plan.Rooms[^1];

    private int MoneyIdx => plan.IsEvent ? EVENT_MONEY_ITEM_IDX : MONEY_ITEM_IDX;

    private void WriteStage()
    {
        for (var layer = 1; layer <= plan.Depth; layer++)
        {
            Add(Level(plan.Rooms[layer], 10));
            Add(Chore(layer));
            if (layer == 1)
                AddLuckyQuest(plan.Stage);
            else if (layer == 2)
                TeachNovelty();
            else if (layer < plan.Depth && plan.Goal >= LongGoal)
                Add(Level(plan.Rooms[layer], OnTheWayDown));
        }

        var midway = (economy.OpeningPace(plan.Depth) + economy.FinalPace) / 2;
        Add(TotalExtraSlots(2 * plan.Depth - 1));
        AddLuckyQuest(plan.Stage + 1);
        Add(LevelAt(1 + plan.Stage % (plan.Depth - 1), midway));
        Add(LevelAt(0, midway));
        if (plan.Goal >= LongGoal)
            WriteHomeStretch(midway);

        WriteFinale();
    }

    // The last levels take the longest, so a long stage pays out on the way there as well.
    private void WriteHomeStretch(double midway)
    {
        var nearly = (midway + economy.FinalPace) / 2;
        Add(LevelAt(plan.Depth, midway));
        Add(LevelAt(plan.Depth - 1, nearly));
        Add(LevelAt(plan.Depth, nearly + 2));
    }

    // Three quests of about the same price, so that skipping two of them for lucky ones doesn't cut the stage short.
    private void WriteFinale()
    {
        Add(LevelAt(plan.Depth + 1, economy.FinalPace));
        Add(AllLevelsAt(economy.FinalPace - 2));
        Add(Level(plan.Rooms[plan.Depth], plan.Goal));
    }

    /// <summary>Something to see to once a layer's room is open. The choice turns with the stage, so that stages differ.</summary>
    private QuestGoal Chore(int layer)
    {
        var pace = economy.OpeningPace(layer) + 10;
        var modestLayers = Math.Min(layer, plan.Depth / 2);
        return ((plan.Stage * 3 + layer) % 8) switch
        {
            0 => ExtraSlots(plan.Rooms[layer], 1),
            1 => Earn(MoneyIdx, 25 * economy.PriceAt(pace)),
            2 => Automate(plan.Rooms[modestLayers]),
            3 => LevelAt(plan.Depth + 1, pace),
            4 => TotalSeats(layer + 2),
            5 => Spend(MoneyIdx, 20 * economy.PriceAt(pace)),
            6 => Seats(plan.Rooms[layer], Math.Min(plan.World, MAX_JAILER_COUNT)),
            _ => AutomaticRooms(modestLayers + 2),
        };
    }

    private void AddLuckyQuest(int turn)
    {
        var goal = (turn % 4) switch
        {
            0 => OpenChests(1 + plan.World),
            1 => CardsAtLevel(plan.CardLevel + 1, 1 + plan.Depth / 2),
            2 => CollectCards(5 * plan.World),
            _ => Promote(2),
        };
        Add(goal, turn == plan.Stage ? StaffKeys(plan.World) : Gems(10 + plan.Stage));
    }

    private QuestGoal LevelAt(int layer, double pace) => Level(plan.Rooms[layer], RoundDown(economy.LevelAt(layer, pace)));

    private QuestGoal AllLevelsAt(double pace) =>
        TotalLevels(RoundDown(plan.Rooms.Select((_, layer) => economy.LevelAt(layer, pace)).Sum()));

    private static int RoundDown(int level) => Math.Max(5, level / 5 * 5);

    private void Add(QuestGoal goal) => Add(goal, plan.IsEvent ? EventPrize(prizesGiven++) : Prize(prizesGiven++));

    private void Add(QuestGoal goal, RewardItem reward) => quests.Add((goal, reward));

    private RewardItem Prize(int turn) => (turn % 12) switch
    {
        0 or 3 or 6 or 9 => Box(BoxFormulas.QuestBox(plan.World), 3 + plan.Stage / 8),
        1 or 7 => HotDogs(20 + 10 * plan.Stage),
        2 => SilverKeys(1 + plan.World),
        4 => Gems(10),
        5 or 11 => Warp(plan.World),
        8 => WheelCoins(10),
        _ => MiniCoins(10 + plan.Stage),
    };
}
