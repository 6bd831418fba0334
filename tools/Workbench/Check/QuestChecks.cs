/*
 * Checks the quest tables against what a player can reach on each stage. Inspection calls the
 * public methods one after another on a single instance, and they report faults at the row's line
 * without depending on each other's order. The centre is MostPossible, which turns a quest's kind,
 * target and stage into a ceiling that EveryGoalCanBeReached compares with quest_value.
 */
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

/// <summary>A quest that cannot be finished blocks its slot for good.</summary>
public sealed class QuestChecks : Checks
{
    /// <summary>
    /// Equals the number of quest kinds that MostPossible names. A kind without a case there gets a
    /// ceiling of 0, so its quests would all be reported.
    /// </summary>
    private const int Kinds = 15;

    public void EveryStageCanBeCleared()
    {
        // A stage without quests forms no group in the loop below, so its absence can only be
        // caught here, by asking for the row with order 1.
        NeedRows(Table<StageQuest>(), NormalStages.Concat(EventStages).Select(stage => (stage, 1)));
        foreach (var stage in Rows<StageQuestData>().GroupBy(quest => quest.Row.stage))
            NeedRun(stage.Select(quest => (quest.Row.order, quest.At)), "order");
        foreach (var (clear, at) in Rows<StageClearData>())
        {
            // A stage without quests gives the range 1 to 0, which no value satisfies, so its
            // clear row is reported too.
            var quests = Table<StageQuest>().DataList.Count(quest => quest.stage == clear.stage);
            Require(at, clear.quest_clear >= 1 && clear.quest_clear <= quests, $"quest_clear must be 1 to {quests}");
        }
    }

    public void EveryKindIsUsed()
    {
        NeedRows(Table<QuestType>(), Enumerable.Range(1, Kinds));
        foreach (var (kind, at) in Rows<QuestTypeData>())
            Require(at, Table<StageQuest>().DataList.Exists(quest => quest.quest_type == kind.type), "no quest is of this kind");
    }

    public void EveryGoalCanBeReached()
    {
        foreach (var (quest, at) in Rows<StageQuestData>())
        {
            var most = MostPossible(quest);
            // A null ceiling leaves only the lower bound, while a ceiling of 0 fails every goal,
            // since a goal must be at least 1.
            Require(at, quest.quest_value >= 1 && (most == null || quest.quest_value <= most),
                $"a goal of {quest.quest_value} cannot be reached on this stage (at most {most})");
        }
    }

    public void ShortcutsLeadSomewhere()
    {
        foreach (var (quest, at) in Rows<StageQuestData>())
        {
            Require(at, quest.shortcut != 1 || Table<RoomInfo>().Contains(quest.quest_object_idx), "shortcut 1 needs a room");
            Require(at, quest.shortcut != 2 || quest.stage >= OpenStage("shop"), "shortcut 2 would open the shop before its stage");
        }
    }

    public void Rewards()
    {
        foreach (var (quest, at) in Rows<StageQuestData>())
        {
            // A Gacha reward has no table of its own in NeedReward: its index is taken as a random
            // group, which must hold cards only.
            NeedReward(at, quest.reward_type, quest.reward_idx, quest.reward_value,
                RewardType.Currency, RewardType.Card, RewardType.Item, RewardType.Gacha, RewardType.TimeWarp);
            Require(at, quest is not { stage: 2, order: 1, reward_type: not (int)RewardType.Card },
                "this reward must be a card: it starts the tutorial about managers");
        }
    }

    /// <summary>The furthest that the quest's progress can ever get; null when it has no limit.</summary>
    private int? MostPossible(StageQuestData quest)
    {
        var rooms = Table<StageInfo>().DataList.Where(row => row.idx == quest.stage).Select(row => row.object_idx).ToList();
        var target = quest.quest_object_idx;
        var hasRoom = rooms.Contains(target);
        // Takes the last row that applies, which is the highest level only because
        // StageChecks.GradesAscend keeps the rows in order. If no row applies, the default row
        // gives level 0.
        var topLevel = Table<StageUpgrade>().DataList.LastOrDefault(row => row.start_stage <= quest.stage).level;
        // A guard that fails drops through to 0, meaning impossible: a RoomLevel quest for a room
        // that is not on its stage, for example. With 5 rooms and a top level of 100,
        // TotalRoomLevels gives 500.
        return (QuestKind)quest.quest_type switch
        {
            QuestKind.RoomLevel when hasRoom => topLevel,
            QuestKind.TotalRoomLevels => topLevel * rooms.Count,
            QuestKind.Spend or QuestKind.Earn when target is MONEY_ITEM_IDX or HOTDOG_ITEM_IDX or CASH_ITEM_IDX => null,
            QuestKind.Spend or QuestKind.Earn when target is EVENT_MONEY_ITEM_IDX or EVENT_HOTDOG_ITEM_IDX => null,
            QuestKind.OpenChests when quest.stage >= OpenStage("shop") => null,
            QuestKind.TotalSeats => SeatsOn(quest.stage) * rooms.Count,
            QuestKind.RoomSeats when hasRoom => SeatsOn(quest.stage),
            QuestKind.RoomExtraSlots when hasRoom && IsProcessing(target) => MAX_SLOT_COUNT - 1,
            QuestKind.TotalExtraSlots => (MAX_SLOT_COUNT - 1) * rooms.Count(IsProcessing),
            QuestKind.CardLevelUps or QuestKind.CollectCards => null,
            QuestKind.CardsAtLevel when target <= MAX_MANAGER_LEVEL => Table<Card>().DataList.Count,
            QuestKind.AutomateRoom when hasRoom => 1,
            QuestKind.StaffedRooms => rooms.Count,
            QuestKind.EventSpins when EventStages.Contains(quest.stage) => null,
            _ => 0,
        };
    }

    private bool IsProcessing(int room) => Table<RoomInfo>().GetData(room).type == (int)E_ROOMTYPE.E_PHYSICAL_ROOM;
}
