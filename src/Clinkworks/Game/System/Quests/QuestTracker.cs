/*
 * Turns a quest row into subscriptions that keep the quest record's progress up to date. Start
 * picks a watcher by the quest's type and is meant to run once per tracker. Measure works the
 * whole value out again on each change and ignores whether the quest is active, while Count adds
 * single gains and only for an active quest. Both subscribe through Follow, which hands the
 * subscriptions to the quest system's disposables, so they last until those are cleared or
 * disposed.
 */
using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>
/// Keeps one quest's progress in step with the game. Most kinds measure the present state, in a slot or not; the others count
/// what happens while their quest is in a slot.
/// </summary>
internal sealed partial class QuestTracker(QuestSystem quests, QuestData record, StageQuestData row)
{
    /// <summary>
    /// A snapshot taken when the tracker is made, empty when there is no current stage. Rooms added
    /// to the stage later are not in it.
    /// </summary>
    private readonly RoomData[] rooms = [.. Player.CurStageData?.RoomState.Values ?? Enumerable.Empty<RoomData>()];
    private readonly ReactiveCollection<ManagerData> cards = Player.CurManagerData;

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    /// <summary>
    /// What this number means depends on the kind: a room to look up, a card level to reach, or the
    /// item index of a currency.
    /// </summary>
    private int Target => row.quest_object_idx;

    private bool IsActive => quests.IsActiveQuest(record.QuestOrder);

    private BigInteger Progress
    {
        get => record.QvProperty.Value;
        set => record.QvProperty.Value = value;
    }

    /// <summary>
    /// A kind without a case subscribes to nothing here; OpenChests, for one, is reported by
    /// ChestDraws. When a guarded case finds no room, the saved progress stays as it was.
    /// </summary>
    public void Start()
    {
        switch ((QuestKind)row.quest_type)
        {
            case QuestKind.RoomLevel when FindTargetRoom() is { } room:
                Measure(() => room.Level, [room.LevelProperty]);
                break;
            case QuestKind.TotalRoomLevels:
                Measure(() => rooms.Sum(room => room.Level), rooms.Select(room => room.LevelProperty));
                break;
            case QuestKind.Spend:
                CountCurrency(sign: -1);
                break;
            case QuestKind.Earn:
                CountCurrency(sign: 1);
                break;
            case QuestKind.TotalSeats:
                MeasureSeatsTaken(rooms);
                break;
            case QuestKind.RoomSeats:
                // With no room the array is empty, so the sum sets progress to 0 instead of
                // leaving it alone as the guarded cases do.
                MeasureSeatsTaken(FindTargetRoom() is { } staffed ? [staffed] : []);
                break;
            case QuestKind.RoomExtraSlots when FindTargetRoom() is { } room:
                MeasureExtraSlots([room]);
                break;
            case QuestKind.TotalExtraSlots:
                MeasureExtraSlots([.. rooms.Where(IsProcessingRoom)]);
                break;
            case QuestKind.CardLevelUps:
                CountLevelUps();
                break;
            case QuestKind.CardsAtLevel:
                MeasureCardsAtLevel();
                break;
            case QuestKind.CollectCards:
                CountCardsGained();
                break;
            case QuestKind.AutomateRoom:
                MeasureStaffing(FindTargetRoom() is { } automated ? [automated] : [], room => Player.isRoomAuto(room.RoomIndex));
                break;
            case QuestKind.StaffedRooms:
                MeasureStaffing(rooms, HasQualifiedCard);
                break;
        }
    }

    private static bool IsProcessingRoom(RoomData room) =>
        Tables.Get<RoomInfo>().GetData(room.RoomIndex).type == (int)E_ROOMTYPE.E_PHYSICAL_ROOM;

    /// <summary>
    /// One property for each of a room's three seats, so a change in any of them triggers a new
    /// count.
    /// </summary>
    private static IEnumerable<ReactiveProperty<int>> SeatsOf(RoomData[] staffed) =>
        staffed.SelectMany(room => new[] { room.ManagerProperty, room.Manager2Property, room.Manager3Property });

    private void MeasureSeatsTaken(RoomData[] counted) => Measure(() => counted.Sum(room => room.SeatedCards().Count), SeatsOf(counted));

    /// <summary>
    /// A room's first slot is not an extra one: rooms with 3 and 1 slots give 2 + 0 = 2.
    /// </summary>
    private void MeasureExtraSlots(RoomData[] counted) =>
        Measure(() => counted.Sum(room => room.SlotCount - 1), counted.Select(room => room.SlotCountProperty));

    /// <summary>
    /// The sources only say when to look again; the number itself comes from value, so it must read
    /// everything the sources stand for.
    /// </summary>
    private void Measure(Func<int> value, IEnumerable<ReactiveProperty<int>> sources)
    {
        Progress = value();
        // A ReactiveProperty sends its current value on subscribing. That one is skipped because
        // Progress has just been set from it.
        foreach (var source in sources)
            Follow(source.Skip(1), _ => Progress = value());
    }

    /// <summary>
    /// Pairwise needs two amounts, so the balance at the start counts as nothing. With sign -1,
    /// going from 100 to 70 gives -1 * (70 - 100) = 30, and an income comes out negative and is
    /// dropped by Count.
    /// </summary>
    private void CountCurrency(int sign)
    {
        // Hotdogs and cash are converted so that all branches share one type. Any other target
        // gives an empty stream, and the quest never advances.
        var amounts = Target switch
        {
            MONEY_ITEM_IDX or EVENT_MONEY_ITEM_IDX => Player.Money,
            HOTDOG_ITEM_IDX or EVENT_HOTDOG_ITEM_IDX => Player.Hotdog.Select(amount => (BigInteger)amount),
            CASH_ITEM_IDX => Player.Cash.Select(amount => (BigInteger)amount),
            _ => Observable.Empty<BigInteger>(),
        };
        Follow(amounts.Pairwise(), amount => Count(sign * (amount.Current - amount.Previous)));
    }

    // What is counted cannot be worked out again after a restart, so it is saved at once.
    private void Count(BigInteger gain, bool withToast = false)
    {
        // Whether the quest is active is asked at each gain, so the subscription can outlast its
        // time in a slot without counting.
        if (gain <= 0 || !IsActive)
            return;

        if (withToast)
            QuestSystem.BookToast(record, gain);

        Progress += gain;
        QuestSystem.Save();
    }

    /// <summary>
    /// Logs an error and returns null when the target is not found, so callers must handle a
    /// missing room.
    /// </summary>
    private RoomData? FindTargetRoom()
    {
        var room = GameRoot.RoomData(Target);
        if (room == null)
            Log.Error($"NotFound Quest Target. Stage: {row.stage} Order: {row.order}");

        return room;
    }

    private void Follow<T>(Observable<T> source, Action<T> changed) => source.Subscribe(changed).AddTo(quests.disposables);
}
