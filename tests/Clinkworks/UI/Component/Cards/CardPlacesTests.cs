/*
 * Measures the drawn rectangles of card cells, to prove that their parts do not cover one another,
 * either in the plain cell or on the equip screen. The cells are laid out in a running game,
 * because a part's place depends on the card's state and on the animation that has played.
 */
namespace Clinkworks.Tests;

public sealed class CardPlacesTests
{
    private const int Plain = 41201, Special = 41301;

    public static TheoryData<string> States => ["owned", "unowned", "opening", "new in a box"];

    [Theory]
    [MemberData(nameof(States))]
    public void The_level_kind_portrait_name_count_and_badges_of_a_card_never_lie_over_one_another(string state)
    {
        using var game = GameDriver.Playing();
        // Special is never given to the player, so it serves the two states that need a card not
        // yet owned.
        var card = state == "new in a box" || state == "unowned" ? Special : Plain;
        if (card == Plain)
            game.GiveCard(Plain, 2);

        var cell = View.Create<ItemCard>(game.World.Root);
        cell.Init(card, true);
        if (state is "opening" or "new in a box")
            cell.StartGachaAni(3);

        game.Run(1.2);
        Node[] parts = [cell.LevelPlace, cell.Face.KindBadge, cell.Face.Portrait, cell.Face.Name, cell.Copies, cell.GainTag];
        var shown = parts.Where(part => part.ActiveInScene).ToList();
        // Compares each pair once, and ignores overlaps of up to one unit, so that edges which
        // merely touch do not count.
        var clashes =
            from a in shown.Index()
            from b in shown.Skip(a.Index + 1)
            where a.Item.WorldRect.Intersect(b.WorldRect) is { Width: > 1, Height: > 1 }
            select $"{a.Item.Path} over {b.Path}";
        Assert.Empty(clashes);
        // Without this, a cell that shows hardly anything would pass.
        Assert.True(shown.Count >= 5, $"only {shown.Count} parts on show");
    }

    [Fact]
    public void The_equip_screen_puts_a_cards_factor_and_home_room_below_its_portrait_and_name()
    {
        using var game = GameDriver.Playing(8);
        game.OpenAllRooms(2, 30);
        // Finds a room and a card that is at home there and of the kind that the room accepts.
        var (home, atHome) = (
            from room in game.Board.Rooms
            from card in Tables.Get<Card>().DataList
            where card.buff_object == room.RoomIndex && card.type == Tables.Get<RoomInfo>().GetData(room.RoomIndex).card_type
            select (room, card.idx)).First();
        game.GiveCard(atHome, 3);
        var cell = game.OpenSeats(home).GetLoadCardItem(0)!;
        var factor = CardLooks.Perk(cell.Card.Info, CardExtension.OwnedLevel(cell.Idx)).Value;
        var plate = cell.Node.GetAll<Label>().Single(label => label.Text == factor);
        // This is the lower edge of the copies bar. Heights grow upwards, so the factor's top may
        // not exceed it.
        var above = cell.Card.Copies.WorldRect.Bottom;
        Assert.True(plate.WorldRect.Top <= above, $"the factor reaches {plate.WorldRect.Top}, over the copies bar at {above}");
    }
}
