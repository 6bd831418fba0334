/*
 * Builds the game options for event tests, with tables edited so that outcomes and sums can be
 * worked out by hand. With puts the edits into one callback: first the wheels, then the ladder,
 * then single settings, and last the caller's own changes, which can therefore override the
 * others. The tests' expected numbers depend on these values.
 */
using static Clinkworks.Config;

namespace Clinkworks.Tests;

/// <summary>Design data for the event's tests: wheels whose outcome is certain, and a short ladder.</summary>
internal static class EventTables
{
    public const int Key = 50001;
    public const int StakeOutCard = 41501;

    public static readonly RewardItem FiveGems = new(RewardType.Currency, CASH_ITEM_IDX, 5);

    private const int WheelGroup = 990001;
    private const int JackpotGroup = 990002;
    private const int OtherPrize = 50003;

    /// <summary>The first wheel always lands on the prize; the jackpot wheel always or never does.</summary>
    public static DriverOptions With(RewardItem prize, bool jackpotWins = true, Action<Tables>? more = null) => new()
    {
        EditTables = tables =>
        {
            RigWheels(tables, prize, jackpotWins);
            ShortenLadder(tables);
            // Together with the wheel these fix the sums in the tests: two retries at 20 gems each
            // cost 40, and a rate of 50 turns 50 event hotdogs into 25.
            Define(tables, "jackpot_chance_roulette_count", 2);
            Define(tables, "jackpot_retry_chance", 2);
            Define(tables, "jackpot_retry_gem_cost", 20);
            Define(tables, "event_hotdog_exchange_rate", 50);
            more?.Invoke(tables);
        },
    };

    /// <summary>
    /// Changes one setting by its key and leaves its other columns alone.
    /// </summary>
    private static void Define(Tables tables, string key, int value) =>
        tables.GetTable<Define>().Change(key, row => row with { value = value });

    private static void RigWheels(Tables tables, RewardItem prize, bool jackpotWins)
    {
        var levels = tables.GetTable<RouletteUpgrade>();
        // Fill leaves three levels, so the third is the highest. Spins start at 15, 30 and 45
        // coins, and a level asks for one card of at least the same level.
        levels.Fill([.. levels.DataList.Take(3).Select(row => row with
        {
            speed = 4, value = 7, cost = 100, spin_cost = 15 * row.level, spin_cost_add = 110, card_level = row.level, card_count = 1,
            random_group = WheelGroup, jackpot_random_group = JackpotGroup,
        })]);

        var groups = tables.GetTable<RandomGroup>();
        // In each group one row has ratio 1 and the other 0, so the draw is certain. With
        // jackpotWins false the jackpot wheel gives OtherPrize.
        foreach (var (group, wins) in new[] { (WheelGroup, true), (JackpotGroup, jackpotWins) })
        {
            groups.Set(Row(group, new RewardItem(RewardType.Item, OtherPrize, 1), !wins));
            groups.Set(Row(group, prize, wins));
        }

        static RandomGroupData Row(int group, RewardItem reward, bool certain) => new()
        {
            group = group,
            reward_type = reward.type,
            reward_idx = reward.idx,
            reward_value = reward.count,
            ratio = certain ? 1 : 0,
        };
    }

    // Free: two keys, a stake-out card, three keys. Pass: 100, 200 and 300 gems.
    private static void ShortenLadder(Tables tables)
    {
        RewardItem[] free = [new(RewardType.Item, Key, 2), new(RewardType.Card, StakeOutCard, 1), new(RewardType.Item, Key, 3)];
        var ladders = tables.GetTable<EventQuest>();
        // Keeps the first three steps of every ladder in the table. Order counts from 1 and the
        // array from 0, hence the minus one.
        ladders.Fill([.. ladders.DataList.Where(row => row.order <= free.Length).Select(row => row with
        {
            clear_value = 1000,
            reward_type = free[row.order - 1].type, reward_idx = free[row.order - 1].idx, reward_value = free[row.order - 1].count,
            pass_reward_type = (int)RewardType.Currency, pass_reward_idx = CASH_ITEM_IDX, pass_reward_value = 100 * row.order,
        })]);
    }
}
