/*
 * Generates the tables behind the weekly events. Schedule lays events end to end and takes their
 * stages in turn from Campaign.EventStages. Ladder and StationLevels price their steps through
 * PaceOf, which picks a pace between FirstRungPace and the stage's FinalPace, and
 * StageEconomy.PriceAt, which turns it into an amount. Goals and costs therefore follow the
 * economy of the stage they are given.
 */
using System.Globalization;
using static Clinkworks.Config;
using static Clinkworks.Workbench.Rewards;

namespace Clinkworks.Workbench;

/// <summary>The weekly events: their dates, their ladder and their roulette station.</summary>
public static class EventFormulas
{
    public const int TopStationLevel = 12;

    /// <summary>
    /// Tested against the start of an event, so the last one runs over into the following year.
    /// </summary>
    private const int LastYear = 2040;
    private const int FirstStation = 39901;
    private const int FirstRungPace = 10;

    // Monday noon to the end of Sunday; the half day between two events is the next one's notice.
    private static readonly DateTime FirstStart = new(2025, 12, 29, 12, 0, 0);
    private static readonly TimeSpan Length = TimeSpan.FromDays(6.5);

    /// <summary>The ladder is paid in the normal game, so it holds nothing of the event's own.</summary>
    private static readonly (RewardItem Free, RewardItem Pass)[] Rungs =
    [
        (HotDogs(50), Gems(50)),
        (SilverKeys(2), GoldKeys(1)),
        (Gems(20), HotDogs(300)),
        (Copies(41501), Copies(41501, 2)),
        (MiniCoins(30), MiniCoins(100)),
        (HotDogs(150), Token(2)),
        (StaffKeys(2), StaffKeys(4)),
        (Gems(40), Copies(41503)),
        (Copies(MINIGAME_CARD_IDX, 2), Gems(150)),
        (Copies(41502), Copies(41502, 2)),
        (HotDogs(400), HotDogs(1200)),
        (Token(2), Token(3)),
        (GoldKeys(2), GoldKeys(5)),
        (Gems(100), Gems(400)),
        (Copies(41503), Copies(41312)),
    ];

    /// <summary>
    /// Stations are numbered in step with the event stages: the first has 39901, the next stage
    /// number 39902.
    /// </summary>
    public static int StationOf(StagePlan plan) => FirstStation + plan.Stage - Campaign.FirstEventStage;

    public static IEnumerable<EventInfoData> Schedule()
    {
        // Counts on through the whole schedule and gives each event its own idx, while theme,
        // stage and station repeat once every stage has had its turn.
        var week = 0;
        for (var start = FirstStart; start.Year <= LastYear; start = start.AddDays(7), week++)
        {
            var turn = week % Campaign.EventStages.Count;
            yield return new EventInfoData
            {
                idx = week + 1,
                name = $"str_event_theme_{turn + 1:D2}",
                start = DateText(start),
                end = DateText(start + Length),
                theme = turn + 1,
                stage_idx = Campaign.EventStages[turn].Stage,
                roulette_idx = StationOf(Campaign.EventStages[turn]),
            };
        }
    }

    /// <summary>
    /// The position in Rungs sets the goal, so adding a rung moves the goals of the others. The
    /// first of the 15 is at pace 10, the last at FinalPace, and the eighth about 59% of the way
    /// between, as 0.5 to the power 0.75 is 0.59.
    /// </summary>
    public static IEnumerable<Kiv.EventQuestData> Ladder(StageEconomy economy) => Rungs.Select((rung, index) => new Kiv.EventQuestData
    {
        idx = economy.Plan.Stage,
        order = index + 1,
        clear_value = Formulas.Tidy(20 * economy.PriceAt(PaceOf(economy, index, Rungs.Length))),
        reward_type = rung.Free.type,
        reward_idx = rung.Free.idx,
        reward_value = rung.Free.count,
        pass_reward_type = rung.Pass.type,
        pass_reward_idx = rung.Pass.idx,
        pass_reward_value = rung.Pass.count,
    });

    /// <summary>
    /// Formulas calls this once, for the first event stage, so the levels hold no stage number.
    /// </summary>
    public static IEnumerable<RouletteUpgradeData> StationLevels(StageEconomy economy) =>
        Enumerable.Range(1, TopStationLevel).Select(level => new RouletteUpgradeData
        {
            level = level,
            speed = 6,
            value = Formulas.Tidy(5 * Math.Pow(1.5, level - 1)),
            cost = Formulas.Tidy(6 * economy.PriceAt(PaceOf(economy, level - 1, TopStationLevel - 1))),
            spin_cost = Formulas.Tidy(20 * Math.Pow(1.8, level - 1)),
            spin_cost_add = 150,
            random_group = WheelFormulas.EventWheel(level),
            jackpot_random_group = WheelFormulas.JackpotWheel(level),
            card_level = 1 + level / 4,
            card_count = 1,
        });

    // Early steps lie further apart than late ones, because the late levels take far longer to buy.
    private static double PaceOf(StageEconomy economy, int step, int steps) =>
        double.Lerp(FirstRungPace, economy.FinalPace, Math.Pow(step / (steps - 1.0), 0.75));

    /// <summary>
    /// The invariant culture keeps the table the same on any machine; noon is written 12:00 PM and
    /// midnight 12:00 AM.
    /// </summary>
    private static string DateText(DateTime time) => time.ToString("M/d/yyyy h:mm tt", CultureInfo.InvariantCulture);
}
