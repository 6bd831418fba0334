/*
 * Checks the tables behind timed events: the calendar, the stages and themes, the quest ladders,
 * the pass, the automation rules and the roulette station. Each public method is a check of its
 * own, which reads tables through Rows and Table and reports faults at a row's source line through
 * the helpers of Checks. Ladders leans on the two private methods at the end, because its rewards
 * are spent in the normal game and not in the event.
 */
using System.Globalization;
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

public sealed class EventChecks : Checks
{
    private const int EventGameOnly = 1;

    /// <summary>
    /// Stems that get the theme as two digits: theme 3 needs Event_Color_03. They must match the
    /// content's keys letter for letter.
    /// </summary>
    private static readonly string[] ThemeColors =
    [
        "Event_Color_", "Event_RoomUI_", "Event_Shop_", "Event_QuestPink_", "Event_TextColor_Desc_", "Event_TextColor_Goods_",
        "Event_TextColort_Title_",
    ];

    private static readonly string[] ThemeIcons =
        ["Dynamic_Btn_Bottom_Event_", "Dynamic_Icon_Event_RouletteCoin_", "Dynamic_Icon_Event_RouletteCoin_VauleUp_"];

    public void AnEventIsAlwaysAnnouncedOrRunning()
    {
        // Comparisons with null are false, so the first event passes both tests against an earlier
        // one. An unreadable end likewise leaves the next row uncompared, which keeps one bad date
        // from causing a second fault.
        DateTime? lastEnd = null;
        foreach (var (row, at) in Rows<EventInfoData>())
        {
            var (start, end) = (Parse(row.start), Parse(row.end));
            Require(at, start < end, "start and end must be en-US dates, in that order");
            Require(at, !(start < lastEnd), "the event overlaps the one before");
            // Rows must be in order of time. With 48 hours of notice, an event may start at most
            // 48 hours after the one before ends, or there is a gap with nothing to show.
            Require(at, !(start?.AddHours(-DefineValue("event_notice_time")) > lastEnd), "no event is announced after the one before");
            lastEnd = end;
        }

        // The invariant culture reads the month before the day, whatever the machine's own
        // settings.
        static DateTime? Parse(string text) => DateTime.TryParse(text, CultureInfo.InvariantCulture, out var time) ? time : null;
    }

    public void StagesAndThemes()
    {
        // The highest stage that normal play or a ContentsOpen gate refers to, counting one past
        // the last normal stage. With normal stages to 20 and gates to 25, an event's stage must
        // be 26 or more.
        var highestNormal = Table<ContentsOpen>().DataList.Select(gate => gate.value).Append(NormalStages.Max() + 1).Max();
        // Repeats of an event with the same theme, stage and station are checked once, at their
        // first row.
        foreach (var (row, at) in Rows<EventInfoData>().DistinctBy(row => (row.Row.theme, row.Row.stage_idx, row.Row.roulette_idx)))
        {
            NeedRow(at, Table<StageInfo>(), (row.stage_idx, 0));
            Require(at, row.stage_idx > highestNormal, $"an event's stage lies above {highestNormal}");
            Require(at, Table<RoomInfo>().GetData(row.roulette_idx).type == ROULETTE_TYPE, $"room {row.roulette_idx} is no station");
            NeedSound(at, $"bgm_{row.theme:D2}");
            foreach (var stem in ThemeColors)
                NeedColor(at, $"{stem}{row.theme:D2}");
            foreach (var stem in ThemeIcons)
                NeedArt(at, $"dynamic/{stem}{row.theme:D2}");
        }
    }

    public void Ladders()
    {
        var ladders = Rows<Kiv.EventQuestData>().ToLookup(rung => rung.Row.idx);
        // A ladder's idx is its event stage, and asking for the first rung catches a stage whose
        // ladder is missing, which the loop below would not visit.
        NeedRows(Table<EventQuest>(), EventStages.Select(stage => (stage, 1)));
        foreach (var ladder in ladders)
        {
            NeedRun(ladder.Select(rung => (rung.Row.order, rung.At)), "order");
            // The first ladder in the table sets the length, so a wrong first one shows up as
            // faults in the others.
            Require(ladder.Last().At, ladder.Count() == ladders.First().Count(), "every ladder has the same number of levels");
            // Only the plain rewards satisfy this; a stake-out card in the pass column does not
            // count.
            Require(ladder.First().At, ladder.Any(rung => IsStakeOutCard(rung.Row)), "the tutorial needs a stake-out card on the ladder");
            foreach (var (rung, at) in ladder)
            {
                NeedNormalGameReward(at, rung.reward_type, rung.reward_idx, rung.reward_value);
                NeedNormalGameReward(at, rung.pass_reward_type, rung.pass_reward_idx, rung.pass_reward_value);
            }
        }
    }

    public void PassPerks()
    {
        NeedRows(Table<EventPass>(), 1, 2);
        foreach (var (perk, at) in Rows<EventPassData>())
        {
            NeedPlainRewards(at, perk.reward_type, perk.reward_idx, perk.reward_value);
            if (perk.order == 1)
                Require(at, perk.reward_type.Count >= 3 && !perk.reward_type.Contains(1), "row 1 holds at least three items or cards");
            // Only the first entry is fixed; more may follow, but an empty list fails.
            if (perk.order == 2)
                Require(at, perk.reward_idx is [JACKPOT_TICKET, ..], "row 2 starts with the jackpot ticket");
        }
    }

    // A room looks at its automation again only at a grade step.
    public void AutomationChangesAtGradeSteps()
    {
        NeedRows(Table<EventRoomAuto>(), 1);
        var grades = Table<StageUpgrade>();
        // Finds the grade set in force at each event stage, as the last one that starts at or
        // before it, so StageUpgrade must be in rising start_stage. Level 1 needs no grade step.
        foreach (var set in EventStages.Select(stage => grades.DataList.LastOrDefault(row => row.start_stage <= stage).start_stage))
        {
            foreach (var (rule, at) in Rows<EventRoomAutoData>())
            {
                Require(at, rule.level == 1 || grades.Contains((rule.level, set)), $"level {rule.level} is no grade step");
                Require(at, rule.card_count <= MAX_JAILER_COUNT, "card_count exceeds the seats");
            }
        }
    }

    public void StationLevels()
    {
        NeedRun(Rows<RouletteUpgradeData>().Select(level => (level.Row.level, level.At)), "level");
        foreach (var (level, at) in Rows<RouletteUpgradeData>())
        {
            NeedWheel(at, level.random_group);
            // Types and indexes must agree in the same order; amounts and weights may differ
            // between the two groups.
            Require(at, Prizes(level.random_group).SequenceEqual(Prizes(level.jackpot_random_group)),
                "the jackpot repeats its wheel's rows");
            // spin_cost_add is a percentage of the price: 20 at 110 gives 22, while 100 or less
            // never raises it.
            Require(at, level.spin_cost * level.spin_cost_add / 100 > level.spin_cost, "the price of a spin never grows");
        }

        IEnumerable<(int, int)> Prizes(int group) => Group(group).Select(row => (row.reward_type, row.reward_idx));
    }

    private bool IsStakeOutCard(Kiv.EventQuestData rung) =>
        rung.reward_type == (int)RewardType.Card && Table<Card>().GetData(rung.reward_idx).type == (int)E_CARDTYPE.StakeOut;

    private void NeedNormalGameReward(SourceLine at, int type, int idx, int amount)
    {
        NeedReward(at, type, idx, amount, RewardType.Currency, RewardType.Card, RewardType.Item, RewardType.Gacha);
        // Collects the cards a reward can give: itself, or all the rows of a box's group. One
        // event-only card in a box is enough to fail it, and rewards without cards pass this part.
        IEnumerable<int> cards = (RewardType)type switch
        {
            RewardType.Card => [idx],
            RewardType.Gacha => Group(idx).Select(row => row.reward_idx),
            _ => [],
        };
        var isEventCurrency = idx is EVENT_MONEY_ITEM_IDX or EVENT_HOTDOG_ITEM_IDX or EVENT_ROULETTE_COIN_IDX;
        Require(at, !isEventCurrency && cards.All(card => Table<Card>().GetData(card).open_type != EventGameOnly),
            "the ladder is paid in the normal game, where this reward is of no use");
    }
}
