/*
 * Works out a whole seating plan on every Act, then changes the first room that differs from it
 * and leaves the others to later calls. Plan deals out the owned cards in passes through Fill.
 * Seat carries out one room's share by taps in its card screen.
 */
namespace Clinkworks.Workbench;

/// <summary>Shares the cards out over the open rooms, the best to the deepest, and seats them.</summary>
public sealed class Seating(Hands hands) : Habit(hands)
{
    private static int SeatsPerRoom => 1 + (IsOpen("jailer_2nd_slot") ? 1 : 0) + (IsOpen("jailer_3rd_slot") ? 1 : 0);

    public override bool Act()
    {
        foreach (var (place, cards) in Plan())
        {
            // Compared as sets, so the order of the seats doesn't matter. A room that the plan
            // gives no card keeps what it has.
            if (cards.Count == 0 || cards.ToHashSet().SetEquals(place.Seats.SeatedCards()))
                continue;

            Seat(place, cards);
            return true;
        }

        return false;
    }

    private Dictionary<Workplace, List<int>> Plan()
    {
        var places = OpenRooms.Reverse().Select(room => new Workplace(room.RoomIndex)).ToList();
        if (GameRoot.isEventMode)
            places.Add(new Workplace(GameRoot.EnteredEvent.roulette_idx));

        var plan = places.ToDictionary(place => place, _ => new List<int>());
        var free = Player.CurManagerData.Select(card => Tables.Get<Card>().GetData(card.ManagerIdx)).ToList();
        // Each place may take one card before any takes a second; then the rooms that a quest asks
        // about fill up ahead of the rest.
        places.ForEach(place => Fill(place, 1));
        places.FindAll(place => IsAsked(QuestKind.RoomSeats, place.RoomIdx)).ForEach(place => Fill(place, SeatsPerRoom));
        places.ForEach(place => Fill(place, SeatsPerRoom));
        return plan;

        void Fill(Workplace place, int seats)
        {
            // Cards that meet the required level come first; with no requirement the comparison is
            // false for all, and grade decides. The bonus lifts a grade 3 card for this room to
            // 4.5, above grade 4 but below 5. Take counts only the seats still empty, so later
            // passes add to earlier ones.
            var picked = free.Where(card => card.type == place.Info.card_type)
                .OrderByDescending(card => CardExtension.OwnedLevel(card.idx) >= place.Requirement()?.Level)
                .ThenByDescending(card => card.grade + (card.buff_object == place.RoomIdx ? 1.5 : 0))
                .ThenBy(card => card.idx)
                .Take(seats - plan[place].Count).ToList();
            // A card picked here is gone for the places that follow, so it is not planned twice.
            free.RemoveAll(picked.Contains);
            plan[place].AddRange(picked.Select(card => card.idx));
        }
    }

    private void Seat(Workplace place, List<int> cards)
    {
        var screen = Hands.Open<PopupEquipCard>((place.Room?.Panel ?? Game.Station.Panel).ManagerBtn);
        if (place.Seats.SeatedCards().Count > 0)
            Hands.Tap(screen.unEquipAllBtn);

        foreach (var card in cards)
        {
            var cell = screen.listObj.GetAll<ItemEquipCard>().First(cell => cell.Idx == card);
            Hands.Tap(cell.Card.Node);
            Hands.Tap(cell.EquipBtn);
        }

        Hands.Tap(screen.ApplyBtn);
    }
}
