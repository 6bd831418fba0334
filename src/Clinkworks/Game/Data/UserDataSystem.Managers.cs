namespace Clinkworks;

public sealed partial class UserDataSystem
{
    public ManagerData? GetManagerData(int idx) => FindCard(CurManagerData, idx);

    public ManagerData? GetEvtManagerData(int idx) => FindCard(EvtManagerData, idx);

    public AbilityData? GetAbilityData(int idx) => AbilityData.FirstOrDefault(ability => ability.AbilityIdx == idx);

    /// <summary>
    /// Whether a room, or the event's roulette station, has enough good cards on its seats to run without taps. A
    /// <paramref name="targetLevel"/> above 0 asks about that level instead of the current one.
    /// </summary>
    public bool isRoomAuto(int roomIdx, int targetLevel = -1) =>
        SeatsOf(roomIdx) is { } seats && AutomationNeeds(roomIdx, targetLevel) is var (cardLevel, cardCount)
        && seats.SeatedCards().Count(card => GetManagerData(card)?.ManagerLv >= cardLevel) >= cardCount;

    /// <summary>
    /// How many cards of at least what level make a place automatic: the stage's demand for its floor in the normal game, and
    /// in the event game one that rises with the level (<paramref name="targetLevel"/> above 0 asks about that one). Null for
    /// a place not in play, and for an event room too low to be automated at all.
    /// </summary>
    public (int CardLevel, int CardCount)? AutomationNeeds(int roomIdx, int targetLevel = -1)
    {
        switch (SeatsOf(roomIdx))
        {
            case EventRouletteData station:
                var row = Tables.Get<RouletteUpgrade>().GetData(targetLevel > 0 ? targetLevel : station.Level);
                return (row.card_level, row.card_count);
            case RoomData room when !GameRoot.isEventMode:
                var stages = Tables.Get<StageInfo>();
                var demand = stages.GetData((GameRoot.CurStageIdx, stages.GetLayerByObjIdx(GameRoot.CurStageIdx, room.RoomIndex)));
                return (demand.card_level, demand.card_count);
            case RoomData room:
                var demands = Tables.Get<EventRoomAuto>().DataList;
                var reached = demands.FindLastIndex(step => step.level <= (targetLevel > 0 ? targetLevel : room.Level));
                return reached < 0 ? null : (demands[reached].card_level, demands[reached].card_count);
            default:
                return null;
        }
    }

    public bool isEnableEquipManager(int roomIdx) => GameRoot.RoomData(roomIdx)?.FirstFreeSeat() is not null;

    /// <summary>Seats a card on the room's first free seat; false when all are taken.</summary>
    public bool EquipManager(int roomIdx, int managerIdx) => TakeFreeSeat(GameRoot.RoomData(roomIdx), managerIdx);

    public bool EquipRouletteManager(int managerIdx) => TakeFreeSeat(EvtRouletteData, managerIdx);

    /// <summary>Takes a card off a room, and moves the others up so that no gap is left.</summary>
    public void UnEquipmanager(int roomIdx, int managerIdx)
    {
        if (GameRoot.RoomData(roomIdx) is not { } room)
            return;

        var staying = room.SeatedCards();
        staying.Remove(managerIdx);
        for (var seat = 1; seat <= Config.MAX_JAILER_COUNT; seat++)
            room.UnEquipManager(seat);

        staying.ForEach(card => TakeFreeSeat(room, card));
    }

    /// <summary>Pays a stake-out card's reward and restarts its wait. The HUD catches up when the caller's icons land.</summary>
    public void EarnStackOutReward(int JailerIdx, bool refreshHUD = false, Action? callback = null)
    {
        if (GetManagerData(JailerIdx) is { } card)
        {
            var row = Tables.Get<CardUpgrade_Produce>().GetData(JailerIdx);
            card.earnItemTime = TimeSystem.GetCurTime();
            SetReward(row.reward_type, row.reward_idx, StakeOutReward(row, card.ManagerLv), refreshHUD: false);
            callback?.Invoke();
        }

        Save(SaveDataType.ManagerData);
    }

    /// <summary>What a stake-out card pays at a level.</summary>
    public static int StakeOutReward(CardUpgrade_ProduceData row, int level)
    {
        var amount = row.reward_value;
        for (var step = 2; step <= level; step++)
        {
            amount = (int)MathF.Ceiling((float)row.value_upgrade * amount / 100f);
        }

        return amount;
    }

    private ISeats? SeatsOf(int roomIdx) => GameRoot.isEventMode && RoomTypeOf(roomIdx) == Config.E_ROOMTYPE.E_ROULETTE_ROOM
        ? EvtRouletteData
        : GameRoot.RoomData(roomIdx);

    private static bool TakeFreeSeat(ISeats? seats, int card)
    {
        if (seats?.FirstFreeSeat() is not { } seat)
            return false;

        seats.EquipManager(seat, card);
        return true;
    }

    private static ManagerData? FindCard(ReactiveCollection<ManagerData> cards, int idx)
    {
        // By index: the stake-out figures ask every frame.
        for (var i = 0; i < cards.Count; i++)
        {
            if (cards[i].ManagerIdx == idx)
                return cards[i];
        }

        return null;
    }

    private static Config.E_ROOMTYPE RoomTypeOf(int roomIdx) => (Config.E_ROOMTYPE)Tables.Get<RoomInfo>().GetData(roomIdx).type;
}
