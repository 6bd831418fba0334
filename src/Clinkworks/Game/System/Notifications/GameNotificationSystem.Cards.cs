/*
 * Works out the red dots about cards: one that can level up, and a free seat that a spare card
 * could fill. CheckNotification runs these rules by category or all together, while
 * CheckCardLevelUps calls the three level-up rules directly. Each rule reads the player's data
 * afresh and passes its verdict to Keep or KeepFor, which edit the notice list.
 */
namespace Clinkworks;

// The rules about manager cards.
public sealed partial class GameNotificationSystem
{
    private const int NoGroup = -1;

    private static IEnumerable<RoomData> Rooms => Player.CurStageData?.RoomState.Values ?? Enumerable.Empty<RoomData>();

    /// <summary>Runs every rule that asks whether a card can level up: spent hot dogs, or a level bought, move them all.</summary>
    public void CheckCardLevelUps()
    {
        CardLevelUpPossibleCheck();
        EquipCardLevelupCheck();
        StakeOutLevelupCheck();
    }

    private static void CardLevelUpPossibleCheck() =>
        Keep(Notices, NotificationCategory.CardLevelUpPossible, Player.CurManagerData.Any(card => card.CanLevelUp()));

    private static void CardDeployPossibleCheck()
    {
        // Without stage data nothing is judged, and notices already raised stay as they are.
        if (Player.CurStageData == null)
            return;

        // An open room that the stage table does not list is offered with a null seat, which
        // clears its notice.
        var layout = Tables.Get<StageInfo>().GetRows(GameRoot.CurStageIdx).Select(row => row.object_idx).ToHashSet();
        var atWork = Rooms.SelectMany(room => room.SeatedCards()).ToHashSet();
        foreach (var room in Rooms.Where(room => room.IsOpend))
            OfferSeat(room.RoomIndex, layout.Contains(room.RoomIndex) ? room.FirstFreeSeat() : null, atWork);

        if (GameRoot.isEventMode)
        {
            var stationIdx = Tables.Get<EventInfo>().GetData(GameRoot.Instance.EventManager.current_opend_event_idx).roulette_idx;
            OfferSeat(stationIdx, Player.EvtRouletteData.FirstFreeSeat(), Player.EvtRouletteData.SeatedCards());
        }
    }

    /// <summary>
    /// Lit when a seat is free and the player has a card of the room's type outside atWork. The
    /// notice names the seat: once seat 1 fills and seat 2 is free, KeepFor replaces the room's
    /// notice with one for seat 2. NoGroup is never stored here, as a null seat clears the notice.
    /// </summary>
    private static void OfferSeat(int roomIdx, int? freeSeat, ICollection<int> atWork)
    {
        var wanted = Tables.Get<RoomInfo>().GetData(roomIdx).card_type;
        var lit = freeSeat != null && Player.CurManagerData.Any(
            card => Tables.Get<Card>().GetData(card.ManagerIdx).type == wanted && !atWork.Contains(card.ManagerIdx));
        KeepFor(Notices, NotificationCategory.CardDeployPossible, roomIdx, freeSeat ?? NoGroup, lit);
    }

    private static void EquipCardLevelupCheck()
    {
        foreach (var room in Rooms.Where(room => room.IsOpend))
            CheckSeats(room.RoomIndex, room);

        if (GameRoot.isEventMode)
            CheckSeats(Player.EvtRouletteData.RouletteIdx, Player.EvtRouletteData);

        static void CheckSeats(int roomIdx, ISeats seats)
        {
            for (var seat = 1; seat <= Config.MAX_JAILER_COUNT; seat++)
            {
                var card = Player.GetManagerData(seats.Seat(seat).Value);
                KeepFor(Notices, NotificationCategory.EquipCardLevelupPossible, roomIdx, seat, card.CanLevelUp());
            }
        }
    }

    /// <summary>
    /// These notices go to Player.GameNotifications rather than Notices, one for each card idx. A
    /// card for which GetManagerData gives null is passed over, its notice untouched.
    /// </summary>
    private static void StakeOutLevelupCheck()
    {
        var stakeOuts = Tables.Get<Card>().DataList.Where(row => row.Is(Config.E_CARDTYPE.StakeOut));
        foreach (var row in stakeOuts.Where(row => Player.GetManagerData(row.idx) != null))
        {
            var card = Player.ManagerData.Find(owned => owned.ManagerIdx == row.idx);
            KeepFor(Player.GameNotifications, NotificationCategory.StakeoutCardLevelupPossible, row.idx, NoGroup, card.CanLevelUp());
        }
    }

}
