/*
 * Builds quest rows and starts games that hold only those rows on one stage. Quest makes a row,
 * With turns rows into driver options that edit the quest table, and Playing boots stage 7 with
 * them. The extension methods then hand out cards or currency and read a quest's progress by its
 * order.
 */
namespace Clinkworks.Tests;

/// <summary>Games whose stage has only the quests that a test names.</summary>
internal static class QuestBench
{
    public const int Stage = 7;
    public const int Gate = 31101;
    public const int Search = 32301;
    public const int GateCard = 41101;
    public const int SearchCard = 41301;
    public const int Prize = 7;

    public static StageQuestData Quest(QuestKind kind, int goal, int target = -1) => new()
    {
        quest_type = (int)kind,
        quest_value = goal,
        quest_object_idx = target,
        reward_type = (int)Config.RewardType.Currency,
        reward_idx = Config.CASH_ITEM_IDX,
        reward_value = Prize,
    };

    /// <summary>A quest that is complete from the start.</summary>
    public static StageQuestData Done => Quest(QuestKind.RoomLevel, 1, Gate);

    public static StageQuestData Endless => Quest(QuestKind.RoomLevel, 999, Gate);

    public static GameDriver Playing(params StageQuestData[] quests) => GameDriver.Playing(Stage, With(Stage, quests));

    public static DriverOptions With(int stage, params StageQuestData[] quests) => new()
    {
        EditTables = tables =>
        {
            // Rows of other stages stay, and the chosen stage loses its own. Orders follow
            // argument position from 1: With(7, a, b) gives a order 1 and b order 2, overwriting
            // any stage or order they held.
            var table = tables.GetTable<StageQuest>();
            var own = quests.Select((quest, index) => quest with { stage = stage, order = index + 1 });
            table.Fill([.. table.DataList.Where(quest => quest.stage != stage), .. own]);
        },
    };

    public static void WinCard(this GameDriver game, int card, int copies = 1) =>
        game.Player.SetReward(Config.RewardType.Card, card, copies);

    public static void Give(this GameDriver game, int currency, int amount) =>
        game.Player.SetReward(Config.RewardType.Currency, currency, amount);

    public static int Progress(this GameDriver game, int order) => (int)game.Quest(order).QvProperty.Value;
}
