namespace Clinkworks;

/// <summary>How any reward is pictured and named.</summary>
public static class RewardArt
{
    /// <summary>The reward's icon; the event's roulette coin is that of the open event.</summary>
    public static Sprite? Icon(int rewardType, int rewardIdx)
    {
        var themed = rewardIdx == Config.EVENT_ROULETTE_COIN_IDX ? EventTheme.RouletteCoin(EventTheme.Open) : null;
        return themed ?? (Config.RewardType)rewardType switch
        {
            Config.RewardType.CardBox => Sprite.Get("ui/Chest"),
            Config.RewardType.TimeWarp => Sprite.Get("dynamic/Dynamic_Icon_TimeWarp"),
            _ => Config.Instance.GetRewardIcon(rewardType, rewardIdx),
        };
    }

    public static string? Name(int rewardType, int rewardIdx) =>
        (Config.RewardType)rewardType is Config.RewardType.Currency or Config.RewardType.Card or Config.RewardType.Item
            ? Tables.Get<Localize>().GetItemName(rewardType, rewardIdx)
            : Texts.Get("str_chest");

    /// <summary>"x1.2a".</summary>
    public static string Times(BigInteger amount) => "x" + Utility.CalculateMoneyToString(amount);

    /// <summary>
    /// A reward's count on its tile. A boost token's picture is marked with its own multiplier, so one token goes without a
    /// count, and several with a bare number, as in the boost popup: "x3" over "x2", or a "1" beside it, would read as two
    /// counts that disagree.
    /// </summary>
    public static string Times(int rewardType, int rewardIdx, BigInteger amount) =>
        !ShowsItsMultiplier(rewardType, rewardIdx) ? Times(amount) : amount == 1 ? "" : Utility.CalculateMoneyToString(amount);

    /// <summary>Whether the reward's picture carries a multiplier of its own.</summary>
    public static bool ShowsItsMultiplier(int rewardType, int rewardIdx) =>
        rewardType == (int)Config.RewardType.Item && Tables.Get<BoosterToken>().Contains(rewardIdx);

    /// <summary>The middle of a card's colour keys, such as "Rare".</summary>
    public static string GradeName(int cardIdx) => Config.CARD_GRADE_STR[Tables.Get<Card>().GetData(cardIdx).grade];
}
