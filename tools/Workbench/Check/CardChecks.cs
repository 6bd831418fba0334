/*
 * Checks the card tables against each other and against the rooms, texts, colors and random groups
 * they refer to. The public methods are separate checks that share no state and can run in any
 * order. They take rows from Rows with their source line, and report through Require and the Need
 * helpers of Checks. The private methods hold rules used by those checks: NeedSpecialRoom for one
 * card, NeedLevels for a whole upgrade table.
 */
using static Clinkworks.Config;

namespace Clinkworks.Workbench;

public sealed class CardChecks : Checks
{
    /// <summary>
    /// A value of a card's open_type, as is EventGameOnly in EventChecks.
    /// </summary>
    private const int NormalGameOnly = 2;
    private const int HotDogTab = 1, CardTab = 2;

    public void Cards()
    {
        NeedRows(Table<Card>(), FALLBACK_CARD_IDX, EVENT_FALLBACK_CARD_IDX, MINIGAME_CARD_IDX);
        foreach (var (card, at) in Rows<CardData>())
        {
            var type = (E_CARDTYPE)card.type;
            Require(at, Enum.IsDefined(type), $"there is no card type {card.type}");
            // Find returns the first card of the type, so that row sets the standard. If the first
            // has bonus_type 2 and a later one 3, the later row is reported.
            Require(at, card.bonus_type == Table<Card>().DataList.Find(other => other.type == card.type).bonus_type,
                "the cards of one type share a bonus_type");
            // "not" binds tighter than "or": any other card passes at once, and the minigame card
            // passes only with both values.
            Require(at, card is not { idx: MINIGAME_CARD_IDX } or { type: 99, bonus_type: 6 }, "this card is type 99, with bonus_type 6");
            if (type is E_CARDTYPE.StakeOut or E_CARDTYPE.MiniGame)
                Require(at, card.open_type == NormalGameOnly, "this type of card exists in the normal game only");
            if (type is E_CARDTYPE.StakeOut)
                NeedRow(at, Table<CardUpgrade_Produce>(), card.idx);
            if (card.buff_object != -1)
                NeedSpecialRoom(at, card);
        }

        foreach (var (produce, at) in Rows<CardUpgrade_ProduceData>())
            NeedPlainReward(at, produce.reward_type, produce.reward_idx, produce.reward_value);
    }

    public void GradesHaveNamesAndColors()
    {
        // One card stands for its grade, so a bad grade is reported once, at the first card that
        // has it.
        foreach (var (card, at) in Rows<CardData>().DistinctBy(card => card.Row.grade))
        {
            // The grade is used as an index below, so an invalid one has to be skipped. With 5
            // names, grades 1 to 4 pass; index 0 is not a grade.
            if (!Require(at, card.grade >= 1 && card.grade < CARD_GRADE_STR.Count, $"there is no grade {card.grade}"))
                continue;

            var grade = CARD_GRADE_STR[card.grade];
            NeedText(at, $"str_grade_0{card.grade}");
            NeedColor(at, $"Card_{grade}_Bg");
            NeedColor(at, $"Card_{grade}_Frame");
            NeedColor(at, $"Card_Character_{grade}_Bg");
        }
    }

    // A missing row would be a free level-up.
    public void EveryGradeHasEveryLevel()
    {
        NeedLevels(Table<CardUpgrade_Value>(), row => row.need_card_count);
        NeedLevels(Table<CardUpgrade_Cost>(), row => row.need_card_count);
        NeedLevels(Table<CardUpgrade_Speed>(), row => row.need_card_count);
        NeedLevels(Table<CardUpgrade_Mini>(), row => row.need_card_count);
    }

    public void SetBuffsComeInPairs()
    {
        foreach (var (buff, at) in Rows<CardSetBuffData>())
        {
            NeedRow(at, Table<RoomInfo>(), buff.buff_object);
            // Only rooms with a buff row are visited, so a room without any passes unseen and the
            // count must be exactly 2.
            var buffs = Table<CardSetBuff>().DataList.Count(row => row.buff_object == buff.buff_object);
            Require(at, buffs == 2, "a room has 0 or 2 set buffs");
            var cards = Table<Card>().DataList.Count(card => card.buff_object == buff.buff_object);
            // A set larger than the cards tied to the room, or than its seats, could never be
            // completed: with 3 such cards, a set_count of 4 is reported.
            Require(at, buff.set_count <= Math.Min(cards, MAX_JAILER_COUNT), $"only {cards} cards count towards this set");
        }
    }

    public void ExchangeOffers()
    {
        var offers = Table<CardExchange>().DataList;
        foreach (var (offer, at) in Rows<CardExchangeData>())
        {
            // A running exchange is matched to its row by either column, and its index is tried as a random group.
            Require(at, !offers.Exists(other => other.reward_idx == offer.idx), "idx is another row's reward_idx");
            // On the card tab, reward_idx names the box, and without one the offer's own idx does.
            // On the other tab reward_idx is a currency.
            if (offer.type == CardTab)
                NeedBox(at, offer.reward_idx > 0 ? offer.reward_idx : offer.idx);
            else
                NeedRow(at, Table<Currency>(), offer.reward_idx);
        }

        foreach (var stage in NormalStages.Concat(EventStages))
        {
            // Takes the last set that starts at or before the stage, which relies on rows in
            // rising start_stage: with sets from 1, 5 and 9, stage 7 uses 5. A stage before every
            // set gets 0, finds no tabs and is reported.
            var set = offers.LastOrDefault(offer => offer.start_stage <= stage).start_stage;
            var mode = EventStages.Contains(stage) ? 1 : 0;
            var tabs = offers.Where(offer => offer.start_stage == set && offer.stage_type == mode).Select(offer => offer.type).ToHashSet();
            // SetEquals wants exactly these two tabs, so an unknown type fails as well. No single
            // row is to blame, hence the fault on the file.
            Require(FileOf<CardExchange>(), tabs.SetEquals([HotDogTab, CardTab]), $"the set from stage {set} lacks a tab of mode {mode}");
        }
    }

    private void NeedSpecialRoom(SourceLine at, CardData card)
    {
        Require(at, card.buff_type is >= 1 and <= 3, "a special buff is of type 1, 2 or 3");
        // The room must accept this card's type, otherwise its special buff could never apply.
        Require(at, Table<RoomInfo>().GetData(card.buff_object).card_type == card.type,
            $"the card cannot sit in its special room {card.buff_object} (none is -1)");
    }

    private void NeedLevels<TRow>(Table<TRow, (int, int)> table, Func<TRow, int> copies)
        where TRow : struct
    {
        var grades = Table<Card>().DataList.Select(card => card.grade).Distinct();
        // Only grades that some card has are demanded, each with levels 1 to MAX_MANAGER_LEVEL.
        NeedRows(table, from grade in grades from level in Enumerable.Range(1, MAX_MANAGER_LEVEL) select (grade, level));
        // Zip pairs keys with rows by position, so KeyList and Rows must run in the same order.
        // Counts of 2, 4, 4 are reported at the third level, since equal is not a rise.
        foreach (var ((grade, level), (row, at)) in table.KeyList.Zip(Rows<TRow>()))
            Require(at, copies(row) > copies(table.GetData(grade, level - 1)), "need_card_count must rise with the level");
    }
}
