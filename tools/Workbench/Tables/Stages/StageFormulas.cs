using static Clinkworks.Config;
using static Clinkworks.Workbench.Rewards;

namespace Clinkworks.Workbench;

/// <summary>Turns the stage plans into rooms, prices and clear rewards.</summary>
public static class StageFormulas
{
    private const int DeepestLayer = 8;
    private const int DeepestEventLayer = 4;

    /// <summary>How much dearer a room's levels are than those of the room above.</summary>
    public static double PricePerLayer(bool isEvent) => isEvent ? 20 : 4.5;

    public static IEnumerable<LayerAddData> Layers() =>
    [
        .. Enumerable.Range(1, DeepestLayer).Select(layer => Layer(layer, isEvent: false, valuePerLayer: 3.1)),
        .. Enumerable.Range(1, DeepestEventLayer).Select(layer => Layer(layer, isEvent: true, valuePerLayer: 5)),
    ];

    public static IEnumerable<StageInfoData> Rooms(StageEconomy economy) => economy.Plan.Rooms.Select((room, layer) =>
    {
        var plan = economy.Plan;
        var isProcessing = layer >= 1 && layer <= plan.Depth;
        var (cardLevel, cardCount) = Automation(plan, isProcessing ? layer : 0);
        var cost = isProcessing ? Formulas.Tidy(economy.OpeningPrice(layer) / (double)BuildFactor(layer, plan.IsEvent)) : -1;
        return new StageInfoData
        {
            idx = plan.Stage,
            layer = layer,
            layer_cost = (int)cost,
            object_idx = room,
            card_level = cardLevel,
            card_count = cardCount,
        };
    });

    public static StageClearData Clear(StageEconomy economy)
    {
        var plan = economy.Plan;
        var next = Campaign.Stages.FirstOrDefault(later => later.Stage > plan.Stage) ?? plan;
        var reward = ClearReward(plan.Stage);
        return new StageClearData
        {
            stage = plan.Stage,
            quest_clear = new QuestLine(economy).NeededToClear,
            reward_type = reward.type,
            reward_idx = reward.idx,
            reward_value = reward.count,
            buff_type_1 = (int)E_BUFFTYPE.Increase_Value,
            buff_value_1 = next.IncomeFactor * 100,
            buff_type_2 = (int)E_BUFFTYPE.Increase_Price,
            buff_value_2 = checked((int)Math.Round(next.PriceFactor * 100)),
        };
    }

    public static StageNpcData Prisoner(StagePlan plan)
    {
        var id = plan.IsEvent ? $"E{plan.Stage - Campaign.FirstEventStage + 1}" : $"{plan.Stage:D2}";
        var key = $"str_npc_{id.ToLowerInvariant()}";
        return new StageNpcData
        {
            stage = plan.Stage,
            img = $"Prisoner_{id}",
            color = "W",
            name = $"{key}_name",
            desc = $"{key}_desc",
            nickname = $"{key}_nickname",
        };
    }

    private static BigInteger BuildFactor(int layer, bool isEvent) => Formulas.Tidy(Math.Pow(PricePerLayer(isEvent), layer - 1));

    private static LayerAddData Layer(int layer, bool isEvent, double valuePerLayer) => new()
    {
        layer = layer,
        stage_type = isEvent ? 1 : 0,
        room_build_add = BuildFactor(layer, isEvent),
        speed_add = 100 + 10 * (layer - 1),
        value_add = Formulas.Tidy(100 * Math.Pow(valuePerLayer, layer - 1)),
        room_upgrade_add = 100 * BuildFactor(layer, isEvent),
    };

    // Event rooms follow their own table; these numbers only serve the quests that count staffed rooms there.
    private static (int Level, int Count) Automation(StagePlan plan, int layer)
    {
        if (plan.IsEvent)
            return (1, 1);

        var modestLevel = Math.Max(1, plan.CardLevel - 1);
        if (layer == plan.Depth && plan.World > 1)
            return (modestLevel, 2);
        return (layer > plan.Depth / 2 ? plan.CardLevel : modestLevel, 1);
    }

    // The cards arrive just before the stage that first needs one more of their type, however unlucky the boxes were.
    private static RewardItem ClearReward(int stage) => stage switch
    {
        1 => Gems(20),
        2 => GoldKeys(1), // The shop tutorial that follows spends it.
        3 => Copies(41202, 2),
        6 => Copies(41304, 2),
        7 => Copies(41204, 2),
        10 => Copies(41205, 4),
        11 => Copies(41305, 4),
        13 => Copies(41303, 4),
        14 => Copies(41203, 4),
        19 => Copies(41206, 5),
        21 => Copies(41306, 5),
        _ when stage % 4 == 0 => GoldKeys(1 + stage / 8),
        _ when stage % 4 == 1 => Copies(MINIGAME_CARD_IDX, 2 + stage / 8),
        _ => Gems(20 + 5 * stage),
    };
}
