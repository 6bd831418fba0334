namespace Clinkworks;

/// <summary>Which chests the shop stocks, and what comes out of them.</summary>
public static class ChestDraws
{
    public const int ChestsOnSale = 6;
    public const int GuaranteedTries = 10;
    public const string PaidWithGems = "0";
    public const string PaidWithKeys = "1";

    private static RandomGroup Groups => Tables.Get<RandomGroup>();

    /// <summary>The chests that came into stock last. The first of them is the free one.</summary>
    public static List<ShopChestData> OnSale() =>
    [
        .. Tables.Get<ShopChest>().DataList.Where(chest => chest.start_stage <= GameRoot.CurStageIdx)
            .OrderBy(chest => chest.start_stage).ThenBy(chest => chest.idx).TakeLast(ChestsOnSale),
    ];

    /// <summary>Opens a chest a number of times, for the quests too. Each card has one entry, in the order of its first draw.</summary>
    public static List<PopupGacha.GachaData> Open(ShopChestData chest, int tries = 1)
    {
        List<PopupGacha.GachaData> cards = [];
        for (var i = 0; i < tries; i++)
        {
            var drawn = Entry(Groups.GetData(chest.random_group, Groups.GetGachaItem(chest.random_group)));
            if (cards.Find(card => card.ItemIdx == drawn.ItemIdx) is { } drawnBefore)
                drawnBefore.ItemCnt += drawn.ItemCnt;
            else
                cards.Add(drawn);
        }

        if (tries >= GuaranteedTries)
            HonourGuarantee(chest, cards);

        GameRoot.Instance.QuestSystem.AddActiveQuestValue(QuestKind.OpenChests, tries);
        return cards;
    }

    /// <summary>Reports tries of a chest that were paid for, and the gems when gems paid.</summary>
    public static void OpenBoxLog(string currency, int idx, int count, int price)
    {
        GameAnalytics.Log("m_open_box", ("used", currency), ("idx", idx), ("count", count));
        if (currency == PaidWithGems)
            GameAnalytics.LogGemsSpent(price, $"chest_{idx}");
    }

    // It is that very grade that is promised: a better card doesn't stand in for it.
    private static void HonourGuarantee(ShopChestData chest, List<PopupGacha.GachaData> cards)
    {
        var candidates = Groups.RowsOf(chest.random_group).FindAll(row => IsPromised(row.reward_idx));
        if (candidates.Count == 0 || cards.Exists(card => IsPromised(card.ItemIdx)))
            return;

        var promised = Entry(candidates[Dice.Range(0, candidates.Count)]);
        if (--cards[0].ItemCnt > 0)
            cards.Add(promised);
        else
            cards[0] = promised;

        bool IsPromised(int cardIdx) => Tables.Get<Card>().GetData(cardIdx).grade == chest.guarantee_grade;
    }

    private static PopupGacha.GachaData Entry(RandomGroupData row) => new() { ItemIdx = row.reward_idx, ItemCnt = (int)row.reward_value };
}
