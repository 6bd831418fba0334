/*
 * Watches the player's cards for a quest, either counting gains as they come or working out how
 * many cards or rooms now qualify. ForEveryCard hands a watcher to each present card and to each
 * one added later. Counted gains go through Count, while measured kinds write Progress themselves.
 */
namespace Clinkworks;

// The kinds that follow the manager cards, those found later included.
internal sealed partial class QuestTracker
{
    /// <summary>
    /// Sign makes a rise of several levels count once: 3 to 5 adds 1. A fall gives -1, which Count
    /// drops.
    /// </summary>
    private void CountLevelUps() => ForEveryCard(card =>
        Follow(card.ManagerLvProperty.Pairwise(), level => Count(Math.Sign(level.Current - level.Previous), withToast: true)));

    private void MeasureCardsAtLevel()
    {
        Progress = CardsAtLevel();
        ForEveryCard(card => Follow(card.ManagerLvProperty, _ =>
        {
            var count = CardsAtLevel();
            // Compared before Progress is overwritten, since the toast needs the old value.
            if (count > Progress && IsActive)
                QuestSystem.BookToast(record, count - Progress);

            Progress = count;
        }));

        int CardsAtLevel() => cards.Count(card => card.ManagerLv >= Target);
    }

    private void CountCardsGained()
    {
        Follow(cards.ObserveAdd(), card => Count(1 + card.ManagerCount));
        ForEveryCard(card =>
        {
            var prevCnt = card.ManagerCount;
            Follow(card.ManagerCntProperty, copies =>
            {
                // prevCnt is the highest count seen, so after a drop from 5 to 2, a rise to 6
                // counts 1.
                Count(copies - prevCnt);
                prevCnt = Math.Max(prevCnt, copies);
            });
        });
    }

    private void MeasureStaffing(RoomData[] counted, Func<RoomData, bool> isStaffed)
    {
        Measure(() => counted.Count(isStaffed), SeatsOf(counted));
        // A card's level or copies can change who qualifies without any seat changing.
        ForEveryCard(card => Follow(card.ManagerLvProperty.Merge(card.ManagerCntProperty), _ => Progress = counted.Count(isStaffed)));
    }

    private bool HasQualifiedCard(RoomData room)
    {
        var stages = Tables.Get<StageInfo>();
        var demand = stages.GetData(row.stage, stages.GetLayerByObjIdx(row.stage, room.RoomIndex));
        // ManagerCount leaves out the first copy, hence the + 1.
        return room.SeatedCards().Exists(seated => cards.Find(card => card.ManagerIdx == seated) is { } card
            && card.ManagerLv >= demand.card_level && card.ManagerCount + 1 >= demand.card_count);
    }

    private void ForEveryCard(Action<ManagerData> watch)
    {
        foreach (var card in cards)
            watch(card);

        Follow(cards.ObserveAdd(), watch);
    }
}
