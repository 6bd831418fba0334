/*
 * Checks rows that code looks up by fixed keys, and rules that span otherwise unrelated tables.
 * Each public method stands alone, sharing only the loaded content, and reports through the
 * helpers of Checks at the line of the offending row. The last check differs in that it recomputes
 * whole tables with Formulas and compares them with the files on disk.
 */
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

/// <summary>Rows that the code takes for granted, and the tables that belong to no one feature.</summary>
public sealed class GeneralChecks : Checks
{
    public void FixedRows()
    {
        NeedRows(Table<Currency>(), MONEY_ITEM_IDX, HOTDOG_ITEM_IDX, CASH_ITEM_IDX, MINIGAME_COIN_IDX, ROULETTE_COIN_IDX);
        NeedRows(Table<Currency>(), EVENT_MONEY_ITEM_IDX, EVENT_HOTDOG_ITEM_IDX, EVENT_ROULETTE_COIN_IDX);
        NeedRows(Table<Item>(), NORMAL_KEY_ITEM_IDX, GOLD_KEY_ITEM_IDX, TYPE_KEY_ITEM_IDX, JACKPOT_TICKET, BOOST_TOKE_ITEM);
        NeedRows(Table<Character>(), 1);
        // The keys must be exactly these four, in any order in the file; a fifth is a fault too.
        Require(FileOf<LocalPush>(), Table<LocalPush>().KeyList.Order().SequenceEqual([1, 2, 3, 4]), "the reminders must be 1 to 4");
        NeedRun(Rows<ConversationData>().Where(line => line.Row.stage == 1).Select(line => (line.Row.order, line.At)), "order");
        NeedRun(Rows<MinigameData>().Select(box => (box.Row.level, box.At)), "level");
    }

    public void DefinesThatTheRulesAssume()
    {
        foreach (var (define, at) in Rows<DefineData>())
        {
            Require(at, define.value >= 0, "a define is never negative");
            // The pattern matches only this define with a wrong value, so other defines pass. It
            // also passes when the row is missing, which is why both rows are demanded after the
            // loop.
            Require(at, define is not { idx: "card_reset_time", value: not 12 }, "the shop's cards renew at noon and midnight");
            Require(at, define is not { idx: "jackpot_chance_bonus", value: not 5 }, "a jackpot always pays five times");
        }

        NeedRows(Table<Define>(), "card_reset_time", "jackpot_chance_bonus");
    }

    public void RandomGroupsHoldRealRewards()
    {
        foreach (var (row, at) in Rows<RandomGroupData>())
        {
            Require(at, row.ratio > 0, "a row without weight is never drawn");
            NeedReward(at, row.reward_type, row.reward_idx, row.reward_value,
                RewardType.Currency, RewardType.Card, RewardType.Item, RewardType.Gacha, RewardType.TimeWarp);
        }
    }

    public void BoostTokensRiseInStrength()
    {
        // Token indexes must follow one another from BOOST_TOKE_ITEM, because the comparison below
        // finds the weaker token at idx - 1.
        NeedRun(Rows<BoosterTokenData>().Select(token => (token.Row.idx, token.At)), "idx", BOOST_TOKE_ITEM);
        foreach (var (token, at) in Rows<BoosterTokenData>())
        {
            NeedRow(at, Table<Item>(), token.idx);
            // The floor of 1 means that even the first token must exceed 1. Increments of 2, 3, 3
            // are reported at the third.
            var weaker = Math.Max(1, Table<BoosterToken>().GetData(token.idx - 1).booster_increment);
            Require(at, token.booster_increment > weaker, $"booster_increment must be above {weaker}");
        }
    }

    public void Abilities()
    {
        foreach (var (ability, at) in Rows<Kiv.AbilityData>())
        {
            NeedText(at, $"{ability.desc}_1");
            // Any type_idx other than these six is the index of a room.
            if (ability.type_idx is not (101 or 102 or 201 or 202 or 301 or 302))
                NeedRow(at, Table<RoomInfo>(), ability.type_idx);
            // Room abilities, 101 and 201 hold percentages of the old value, so they must start
            // above 100. The other four are on a different scale.
            if (ability.type_idx is not (102 or 202 or 301 or 302))
                Require(at, ability.basic_value > 100, "a percentage of 100 or less improves nothing");

            // The value at the top level: 60 with 10 per level and 5 levels gives 110. For the two
            // abilities that shorten a wait, that wait must be longer than 110, or nothing would
            // be left of it.
            var best = ability.basic_value + ability.upgrade_value * ability.max_level;
            var wait = ability.type_idx switch { 102 => "fly_ads_cooltime", 301 => "free_chest_cooltime", _ => null };
            Require(at, wait == null || best < DefineValue(wait), $"the top level cuts more than the whole of {wait}");
        }
    }

    public void WorkedOutTablesFollowTheirFormulas()
    {
        foreach (var table in Formulas.Apply(Content.Tables))
        {
            var written = File.ReadAllLines(Path.Combine(Content.Folder, table.File));
            // The text ends in a newline, so the last piece of the split is empty and is dropped
            // to match ReadAllLines.
            var expected = table.Text.Split('\n')[..^1];
            var same = written.AsSpan().CommonPrefixLength(expected);
            Require(new SourceLine(table.File, same + 1), same == written.Length && same == expected.Length,
                "this table comes from a formula: change that, and run 'Workbench tables'");
        }
    }
}
