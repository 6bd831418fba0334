using Clinkworks;
using static Clinkworks.Config;

namespace Kiv;

/// <summary>The rules of manager cards: where one sits, what its next level needs, and which one the shop offers.</summary>
public static class CardExtension
{
    public const int NoRoom = -1;

    private const int BothGames = 0;
    private const int EventGameOnly = 1;
    private const int NormalGameOnly = 2;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    public static bool Is(this CardData card, E_CARDTYPE kind) => card.type == (int)kind;

    /// <summary>Whether the card exists in the game in play.</summary>
    public static bool IsInPlay(this CardData card) =>
        card.open_type == BothGames || card.open_type == (GameRoot.isEventMode ? EventGameOnly : NormalGameOnly);

    /// <summary>The player's level of a card; 0 when it is not owned.</summary>
    public static int OwnedLevel(int cardIdx) => Player.GetManagerData(cardIdx)?.ManagerLv ?? 0;

    public static int MaxLevel(this CardData card) =>
        card.Is(E_CARDTYPE.StakeOut) ? Math.Min(UpgradeProduceTD(card.idx).max_level, MAX_MANAGER_LEVEL) : MAX_MANAGER_LEVEL;

    /// <summary>Whether a card at a level is below its top: its own, which a stake-out's table may set lower than the game's.</summary>
    public static bool CanGrowFrom(this CardData card, int level) => level < card.MaxLevel();

    /// <summary>Whether the player holds what the level after this one asks: copies, which only have to be there, and hot dogs.</summary>
    public static bool CanPayNextLevel(int cardIdx, int level, int copies)
    {
        var step = Tables.Get<Card>().GetUpgradeData(cardIdx, level);
        return copies >= step.needCard && Player.Hotdog.Value >= step.needCurrency;
    }

    /// <summary>Whether an owned card can level up now: what its red dots and its level-up button both ask.</summary>
    public static bool CanLevelUp(this ManagerData? card) => card != null
        && Tables.Get<Card>().GetData(card.ManagerIdx).CanGrowFrom(card.ManagerLv)
        && CanPayNextLevel(card.ManagerIdx, card.ManagerLv, card.ManagerCount);

    public static bool isEquipManager(this Card tableData, int cardIdx) => tableData.getEquipRoom(cardIdx) != NoRoom;

    /// <summary>The room, or failing that the event's roulette station, that the card sits in.</summary>
    public static int getEquipRoom(this Card tableData, int cardIdx)
    {
        foreach (var (roomIdx, room) in Player.CurStageData?.RoomState ?? [])
        {
            if (room.SeatedCards().Contains(cardIdx))
                return roomIdx;
        }

        var station = Player.EvtRouletteData;
        return GameRoot.isEventMode && station.SeatedCards().Contains(cardIdx) ? station.RouletteIdx : NoRoom;
    }

    public static CardUpgrade_ValueData UpgradeValueTD(int grade, int level) => Tables.Get<CardUpgrade_Value>().GetData(grade, level);

    public static CardUpgrade_SpeedData UpgradeSpeedTD(int grade, int level) => Tables.Get<CardUpgrade_Speed>().GetData(grade, level);

    public static CardUpgrade_CostData UpgradePriceTD(int grade, int level) => Tables.Get<CardUpgrade_Cost>().GetData(grade, level);

    public static CardUpgrade_MiniData UpgradeMiniTD(int grade, int level) => Tables.Get<CardUpgrade_Mini>().GetData(grade, level);

    public static CardUpgrade_ProduceData UpgradeProduceTD(int cardIdx) => Tables.Get<CardUpgrade_Produce>().GetData(cardIdx);

    /// <summary>What the step from a level to the next needs. The copies are a running total, because a level-up uses none up.</summary>
    public static CardUpgradeInfo GetUpgradeData(this Card tableData, int cardIdx, int level)
    {
        var card = tableData.GetData(cardIdx);
        return (E_BUFFTYPE)card.bonus_type switch
        {
            E_BUFFTYPE.Increase_Value when UpgradeValueTD(card.grade, level) is var row => new(row.need_card_count, row.upgrade_cost),
            E_BUFFTYPE.Decrease_Price when UpgradePriceTD(card.grade, level) is var row => new(row.need_card_count, row.upgrade_cost),
            E_BUFFTYPE.Decrease_Cooltime when UpgradeSpeedTD(card.grade, level) is var row => new(row.need_card_count, row.upgrade_cost),
            E_BUFFTYPE.Increase_Minigame_Stat when UpgradeMiniTD(card.grade, level) is var row =>
                new(row.need_card_count, row.upgrade_cost),
            E_BUFFTYPE.Produce_Item => ProductionStep(UpgradeProduceTD(cardIdx), level),
            _ => default,
        };
    }

    /// <summary>Of a card's copies, those that its level doesn't rest on, and how many of them the next level needs.</summary>
    public static (int Spare, int Needed) CopiesInLevel(this Card tableData, int cardIdx, int level, int copies)
    {
        var passed = level >= 2 ? tableData.GetUpgradeData(cardIdx, level - 1).needCard : 0;
        return (copies - passed, tableData.GetUpgradeData(cardIdx, Math.Max(level, 1)).needCard - passed);
    }

    /// <summary>The same for the card as the player holds it; a card not owned counts as level 1 without copies.</summary>
    public static (int Spare, int Needed) CopiesInLevel(this Card tableData, int cardIdx) =>
        tableData.CopiesInLevel(cardIdx, OwnedLevel(cardIdx), Player.GetManagerData(cardIdx)?.ManagerCount ?? 0);

    /// <summary>Draws one of the player's own cards for the shop, by weight.</summary>
    public static int GetRandomCardIdx(this Card tableData, params int[]? ignoreIdx)
    {
        var shopStage = tableData.DataList.Select(card => card.shop_stage).Where(stage => stage > 0).Distinct()
            .LastOrDefault(stage => stage <= GameRoot.CurStageIdx);
        var candidates = Player.CurManagerData.Select(owned => tableData.GetData(owned.ManagerIdx))
            .Where(card => ignoreIdx?.Contains(card.idx) != true && card.shop_ratio != 0 && card.IsInPlay())
            .Where(card => GameRoot.isEventMode || card.shop_stage <= 0 || card.shop_stage == shopStage)
            .ToList();
        if (candidates is [var only])
            return only.idx;

        var draw = Dice.Range(1, candidates.Sum(card => card.shop_ratio) + 1);
        foreach (var card in candidates)
        {
            draw -= card.shop_ratio;
            if (draw <= 0)
                return card.idx;
        }

        return GameRoot.isEventMode ? EVENT_FALLBACK_CARD_IDX : FALLBACK_CARD_IDX;
    }

    // The copies keep their fractions from step to step, while the price is rounded up at each.
    private static CardUpgradeInfo ProductionStep(CardUpgrade_ProduceData row, int level)
    {
        var (stepCopies, copies, price) = ((float)row.need_card_count, row.need_card_count, row.upgrade_cost);
        for (var step = 2; step <= level; step++)
        {
            stepCopies = stepCopies * row.count_upgrade / 100f;
            copies += (int)MathF.Ceiling(stepCopies);
            price = (int)MathF.Ceiling((float)row.cost_upgrade * price / 100f);
        }

        return new CardUpgradeInfo(copies, price);
    }
}
