using static Clinkworks.Config;
using static Clinkworks.Workbench.Rewards;

namespace Clinkworks.Workbench;

/// <summary>The prizes of the wheels, eight to a wheel: 20xx by world, 93xx by event station level and 94xx for its jackpot.</summary>
public static class WheelFormulas
{
    private const int CoinsPerSpin = 10;

    public static int EventWheel(int level) => 9300 + level;

    public static int JackpotWheel(int level) => 9400 + level;

    public static RouletteData Wheel(StagePlan plan) =>
        new() { stage = plan.Stage, cost = CoinsPerSpin, random_group = WheelOf(plan.World) };

    public static IEnumerable<RandomGroupData> Groups()
    {
        var worlds = Enumerable.Range(1, Campaign.Stages[^1].World);
        var levels = Enumerable.Range(1, EventFormulas.TopStationLevel).ToList();
        return
        [
            .. worlds.SelectMany(world => Group(WheelOf(world), Prizes(world))),
            .. levels.SelectMany(level => Group(EventWheel(level), EventPrizes(level))),

            // The jackpot shows the same prizes, each as likely as the next.
            .. levels.SelectMany(level => Group(JackpotWheel(level), EventPrizes(level).Select(prize => (prize.Reward, 1)))),
        ];
    }

    private static int WheelOf(int world) => 2000 + world;

    private static (RewardItem Reward, int Weight)[] Prizes(int world) =>
    [
        (HotDogs(30 * world), 26),
        (SilverKeys(1), 16),
        (Warp(1 + world), 16),
        (Copies(MINIGAME_CARD_IDX), 7),
        (MiniCoins(10 * world), 18),
        (Token(1), 4),
        (Gems(5 + 5 * world), 10),
        (GoldKeys(1), 3),
    ];

    private static (RewardItem Reward, int Weight)[] EventPrizes(int level) =>
    [
        (EventHotDogs(20 + 10 * level), 26),
        (SilverKeys(1 + level / 6), 16),
        (Warp(1 + level / 4), 16),
        (Copies(41901, 1 + level / 4), 10),
        (Box(BoxFormulas.EventQuestBox, 2 + level / 5), 18),
        (StaffKeys(1), 3),
        (Gems(5), 8),
        (GoldKeys(1), 3),
    ];

    private static IEnumerable<RandomGroupData> Group(int id, IEnumerable<(RewardItem Reward, int Weight)> prizes) =>
        prizes.Select(prize => new RandomGroupData
        {
            group = id,
            reward_type = prize.Reward.type,
            reward_idx = prize.Reward.idx,
            reward_value = prize.Reward.count,
            ratio = prize.Weight,
        });
}
