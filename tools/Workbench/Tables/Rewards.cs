/*
 * Builds RewardItem values, pairing a reward type with the index that belongs to it, so that
 * callers give just an amount, a tier or a card. The type decides what the index means: a
 * currency, an item, a card, a group or a time warp.
 */
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

/// <summary>Short names for the rewards that formulas hand out.</summary>
public static class Rewards
{
    public static RewardItem HotDogs(int count) => new(RewardType.Currency, HOTDOG_ITEM_IDX, count);

    /// <summary>
    /// Has an index of its own, apart from HotDogs; the event ladder pays the normal kind.
    /// </summary>
    public static RewardItem EventHotDogs(int count) => new(RewardType.Currency, EVENT_HOTDOG_ITEM_IDX, count);

    /// <summary>
    /// Config calls this cash; Money is another currency with its own index.
    /// </summary>
    public static RewardItem Gems(int count) => new(RewardType.Currency, CASH_ITEM_IDX, count);

    public static RewardItem MiniCoins(int count) => new(RewardType.Currency, MINIGAME_COIN_IDX, count);

    public static RewardItem WheelCoins(int count) => new(RewardType.Currency, ROULETTE_COIN_IDX, count);

    public static RewardItem EventCoins(int count) => new(RewardType.Currency, EVENT_ROULETTE_COIN_IDX, count);

    public static RewardItem Money(int count) => new(RewardType.Currency, MONEY_ITEM_IDX, count);

    public static RewardItem SilverKeys(int count) => new(RewardType.Item, NORMAL_KEY_ITEM_IDX, count);

    public static RewardItem GoldKeys(int count) => new(RewardType.Item, GOLD_KEY_ITEM_IDX, count);

    public static RewardItem StaffKeys(int count) => new(RewardType.Item, TYPE_KEY_ITEM_IDX, count);

    /// <summary>One bought boost token; tier 1 is the weakest.</summary>
    public static RewardItem Token(int tier) => new(RewardType.Item, BOOST_TOKE_ITEM + tier, 1);

    public static RewardItem Copies(int card, int count = 1) => new(RewardType.Card, card, count);

    /// <summary>
    /// The index is the id of a group, and the count is the number of draws from it.
    /// </summary>
    public static RewardItem Box(int group, int draws) => new(RewardType.Gacha, group, draws);

    /// <summary>A row of <see cref="TimeWarp"/>, from 1 (five minutes) to 6 (four hours).</summary>
    public static RewardItem Warp(int length) => new(RewardType.TimeWarp, 20000 + length, 1);
}
