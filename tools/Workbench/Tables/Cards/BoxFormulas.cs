/*
 * Works out which cards each random group can give, how many copies, and with what weight. Groups
 * splits the cards into a normal and an event pool by open_type and lists the groups of both;
 * Chests adds the six chests that each pool has. All of them end in Group, which makes one row for
 * each card whose type is wanted and whose grade has odds above zero.
 */
using static Clinkworks.Config;
using static Clinkworks.Config.E_CARDTYPE;

namespace Clinkworks.Workbench;

/// <summary>
/// The random groups of cards: 10xx quest boxes, 11xx chests, 12xx the exchange, and the same plus 8000 in the event game.
/// Odds and copies are by grade, from Normal; the cards of a grade share its odds equally.
/// </summary>
public static class BoxFormulas
{
    public const int EventQuestBox = 9001;

    /// <summary>
    /// Values of a card's open_type; a card with any other value is in no group here.
    /// </summary>
    private const int EventOnly = 1, NormalOnly = 2;

    private static readonly E_CARDTYPE[] Seated = [Manager, Mental, Physica, Manager_Marine, E_CARDTYPE.Roulette];
    /// <summary>
    /// Copies for one draw, by grade: a Normal card from a Gold chest comes five at a time, the two
    /// highest grades singly.
    /// </summary>
    private static readonly int[] Single = [1, 1, 1, 1], Silver = [3, 1, 1, 1], Gold = [5, 3, 1, 1];

    /// <summary>
    /// Worlds past the third share its box, so world 5 gives 1003.
    /// </summary>
    public static int QuestBox(int world) => 1000 + Math.Min(world, 3);

    public static IEnumerable<RandomGroupData> Groups(Card cards)
    {
        var normal = cards.DataList.FindAll(card => card.open_type == NormalOnly);
        var events = cards.DataList.FindAll(card => card.open_type == EventOnly);
        return
        [
            .. Group(QuestBox(1), normal, [78, 20, 2, 0], Single, Seated),
            .. Group(QuestBox(2), normal, [66, 28, 5, 1], [2, 1, 1, 1], Seated),
            .. Group(QuestBox(3), normal, [56, 34, 8, 2], [2, 2, 1, 1], Seated),
            .. Chests(1100, normal, Manager, Manager_Marine),
            .. Group(1201, normal, [0, 100, 0, 0], Single, Manager),
            .. Group(1202, normal, [0, 100, 0, 0], Single, Mental),
            .. Group(1203, normal, [0, 100, 0, 0], Single, Physica),
            .. Group(1204, normal, [0, 100, 0, 0], Single, Manager_Marine),
            .. Group(1205, normal, [0, 0, 100, 0], Single, Seated),
            .. Group(1206, normal, [0, 0, 0, 100], Single, Seated),
            .. Group(EventQuestBox, events, [78, 18, 4, 0], [2, 1, 1, 1], Seated),
            .. Chests(9100, events, Manager, Manager_Marine, E_CARDTYPE.Roulette),
            .. Group(9201, events, [0, 100, 0, 0], Single, Seated),
            .. Group(9202, events, [0, 0, 100, 0], Single, Seated),
        ];
    }

    /// <summary>
    /// Only the fourth chest takes its types from the caller, since the event pool adds the
    /// roulette cards to the crew.
    /// </summary>
    private static IEnumerable<RandomGroupData> Chests(int first, List<CardData> cards, params E_CARDTYPE[] crew) =>
    [
        .. Group(first + 1, cards, [75, 22, 3, 0], Silver, Seated),
        .. Group(first + 2, cards, [70, 26, 4, 0], Silver, Seated),
        .. Group(first + 3, cards, [25, 50, 20, 5], Gold, Seated),
        .. Group(first + 4, cards, [50, 38, 10, 2], Gold, crew),
        .. Group(first + 5, cards, [50, 38, 10, 2], Gold, Mental),
        .. Group(first + 6, cards, [50, 38, 10, 2], Gold, Physica),
    ];

    /// <summary>
    /// Grades must run from 1 to 4, as they index both arrays. A grade that has odds but no
    /// matching card leaves no rows, and the group's weights then add up to less.
    /// </summary>
    private static IEnumerable<RandomGroupData> Group(int id, List<CardData> cards, int[] odds, int[] copies, params E_CARDTYPE[] types) =>
        from card in cards
        where types.Contains((E_CARDTYPE)card.type) && odds[card.grade - 1] > 0
        group card by card.grade into grade
        from card in grade
        select new RandomGroupData
        {
            @group = id,
            reward_type = (int)RewardType.Card,
            reward_idx = card.idx,
            reward_value = copies[card.grade - 1],
            ratio = odds[card.grade - 1] * 840 / grade.Count(),
        };
}
