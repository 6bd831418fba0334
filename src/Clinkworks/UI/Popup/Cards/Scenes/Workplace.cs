using static Clinkworks.Config;

namespace Clinkworks;

/// <summary>Somewhere that cards are seated: a room, or the event's roulette station.</summary>
public sealed class Workplace(int roomIdx)
{
    public int RoomIdx => roomIdx;

    public RoomInfoData Info { get; } = Tables.Get<RoomInfo>().GetData(roomIdx);

    public bool IsStation => Info.type == (int)E_ROOMTYPE.E_ROULETTE_ROOM;

    public bool IsEndRoom => Info.type == (int)E_ROOMTYPE.E_END_ROOM;

    public bool IsAutomatic => Player.isRoomAuto(roomIdx);

    public ISeats Seats => IsStation ? Player.EvtRouletteData : Record;

    /// <summary>The room on the map; null for the station.</summary>
    public PrisonRoom? Room => Board.GetPrisonRoomByIdx(roomIdx);

    /// <summary>Where the balloon rises; null while the place is not on the map.</summary>
    public Node? BalloonAnchor => IsStation ? Station?.getNotiTrans() : Room?.getNotiTrans();

    public Node? ToastAnchor => IsStation ? Station?.getScrollTrans() : Room?.getScrollTrans();

    private static UserDataSystem Player => GameRoot.Instance.UserData;

    private static InGameBase Board => InGameBase.getGameBase;

    private Event_Roulette? Station => IsStation ? Board.GetRoulette() : null;

    private RoomData Record => GameRoot.RoomData(roomIdx)!;

    private int Layer => Tables.Get<StageInfo>().GetLayerByObjIdx(GameRoot.CurStageIdx, roomIdx);

    private static RouletteUpgradeData StationRow => Tables.Get<RouletteUpgrade>().GetData(Player.EvtRouletteData.Level);

    /// <summary>How many cards of what level make the place automatic; null for an event room too low to be automated at all.</summary>
    public (int Level, int Count)? Requirement() => Player.AutomationNeeds(roomIdx);

    /// <summary>The income, price and production time with no card seated.</summary>
    public StageUpgradeAlreadyData NumbersWithoutCards()
    {
        if (IsStation)
            return new StageUpgradeAlreadyData
            {
                ObjectValue = StationRow.value,
                UpgradePrice = StationRow.cost,
                ProductionSpeed = StationRow.speed,
            };

        var upgrades = Tables.Get<StageUpgrade>();
        var row = (E_ROOMTYPE)Info.type switch
        {
            E_ROOMTYPE.E_CREATE_ROOM => upgrades.GetPrisionDataByLevel(Record.Level),
            E_ROOMTYPE.E_END_ROOM => upgrades.GetTakeOverDataByLevel(Record.Level),
            _ => upgrades.GetRoomDataByLevel(Layer, Record.Level),
        };
        return GameRoot.Instance.BuffManager.GetBuffValueExceptCard(roomIdx, row!);
    }

    /// <summary>The same if these cards were seated. The station knows neither special nor set buffs.</summary>
    public StageUpgradeAlreadyData NumbersWith(List<int> cards)
    {
        var rules = GameRoot.Instance.BuffManager;
        var buffs = new List<buffInfo>();
        foreach (var card in cards)
        {
            buffs.Add(rules.GetEquipCardBuff(roomIdx, card));
            if (!IsStation)
                buffs.Add(rules.GetEquipCardSpecialBuff(roomIdx, card));
        }

        if (!IsStation)
            buffs.AddRange(rules.GetEquipCardSetBuff(roomIdx, cards, 0), rules.GetEquipCardSetBuff(roomIdx, cards, 1));

        return BuffManager.Apply(buffs, roomIdx, NumbersWithoutCards());
    }

    /// <summary>The other room that a card sits in, if any.</summary>
    public int? OtherRoomOf(int cardIdx) => Tables.Get<Card>().getEquipRoom(cardIdx) is > 0 and var room && room != roomIdx ? room : null;

    /// <summary>Gives the seats to these cards, taking them out of any other room.</summary>
    public void Seat(List<int> cards)
    {
        for (var seat = 1; seat <= MAX_JAILER_COUNT; seat++)
            Seats.UnEquipManager(seat);

        foreach (var card in cards)
        {
            if (OtherRoomOf(card) is { } other)
            {
                Player.UnEquipmanager(other, card);
                new Workplace(other).Redraw();
            }

            if (IsStation)
                Player.EquipRouletteManager(card);
            else
                Player.EquipManager(roomIdx, card);
        }
    }

    /// <summary>Makes the map show the seats as they are saved, and run the place by itself if they are good enough.</summary>
    public void Redraw()
    {
        Station?.EquipJailer();
        Room?.equipManager();
    }

    public void EnableSeats(bool enabled)
    {
        Station?.JailerEnabled(enabled);
        Room?.JailerEnabled(enabled);
    }

    public void PopIn(int seat, int order)
    {
        Station?.PlayEquipJailer(seat, order);
        Room?.PlayEquipJailer(seat, order);
    }

    public void ScrollIntoView()
    {
        // The station belongs to the end room, but stands so far below it that it would be left behind the bottom bar.
        if (IsStation)
            Board.GotoRoulette();
        else
            Board.GotoRoom(roomIdx);
    }
}
