/*
 * Takes one card through its whole life in a single save: drawn, seated, levelled twice, moved to
 * another room, and its spare copies traded for hot dogs. Each step starts from the state the last
 * one saved, so their order matters and the expected sums carry over. The sums rest on the round
 * numbers set in CardTest.
 */
namespace Clinkworks.Tests;

public sealed class CardJourneyTests : CardTest
{
    // The game is killed after every step, so each check reads what was saved.
    [Fact]
    public void A_card_goes_from_its_box_to_a_seat_up_two_levels_to_another_room_and_its_spares_to_the_exchange()
    {
        Game.OpenAllRooms();
        // Starts from no hot dogs and then gives the 10 that the first level costs, so the second
        // level has to be bought with gems.
        Player.ConsumHotDog(Player.Hotdog.Value);
        Give(Hotdogs(10), Gems(500));
        var gems = Player.Cash.Value;

        PopupGacha.Open(PopupGacha.RewardBox, [Draw(Plain, 3)]);
        Game.CollectBox();
        Restart(killed: true);
        // The first of the three copies becomes the card itself at level 1, and the other two
        // count as spares.
        Assert.Equal((1, 2), Held(Plain));

        SeatIn(0);
        Game.WaitForScene();
        Restart(killed: true);
        Assert.Equal([Plain], SeatedIn(0));
        // The seat is filled, but a room runs by itself only with a card of level 2, which the
        // next step brings.
        Assert.False(Rooms[0].isAuto);

        LevelUp(OpenCard(Plain));
        Assert.True(Rooms[0].isAuto);
        Restart(killed: true);
        // The level took all 10 hot dogs but no copies: the need is a total to hold, not a price.
        Assert.Equal(((2, 2), 0, true), (Held(Plain), Player.Hotdog.Value, Rooms[0].isAuto));

        var card = OpenCard(Plain);
        Game.Click(card.upgradeBtn);
        var topUp = Game.WaitFor<PopupCharge>();
        Game.Click(topUp.PurchaseBtn);
        Game.WaitUntilGone(topUp);
        LevelUp(card);
        Restart(killed: true);
        // Level 2 asks for 4 copies and 20 hot dogs with 2 and 0 in hand, so the top-up sells 2
        // copies at 20 gems and 20 hot dogs at 2, 80 gems in all.
        Assert.Equal(((3, 4), 0, gems - 2 * 20 - 20 * 2), (Held(Plain), Player.Hotdog.Value, Player.Cash.Value));

        SeatIn(1);
        // The card already sits in the other room, so the move has to be confirmed. It empties the
        // old seat and takes the automatic running with it.
        Game.Click(Game.WaitFor<PopupCardChange>().changeBtn);
        Game.WaitForScene();
        Assert.Equal((false, true), (Rooms[0].isAuto, Rooms[1].isAuto));
        Restart(killed: true);
        Assert.Equal([[], [Plain]], [SeatedIn(0), SeatedIn(1)]);

        Give(Copies(Plain, 5));
        var exchange = OpenExchange();
        // Each copy is worth 3 points and the offer needs 10, so four copies make 12 and the fifth
        // tap puts in nothing. Of 4 + 5 = 9 spares, 5 remain.
        for (var taps = 0; taps < 5; taps++)
            Game.Click(exchange.GetInventoryCardFirst()!);
        Game.Click(exchange.exchangeBtn);
        Game.Click(Game.WaitFor<PopupCardExchangeConfirm>().ExchangeBtn);
        Restart(TimeSpan.FromHours(1), killed: true);
        Assert.Equal((3, 5), Held(Plain));

        Game.Click(OpenExchange().ClaimBtn);
        Restart(killed: true);
        Assert.Equal(80, Player.Hotdog.Value);
        Assert.Empty(Player.CurExchangeData);
    }

    /// <summary>
    /// Stops at the apply button and waits for no scene, because moving a seated card brings up a
    /// question first.
    /// </summary>
    private void SeatIn(int room)
    {
        var screen = Game.OpenSeats(Rooms[room]);
        Game.PickCard(screen, Plain);
        Game.Click(screen.ApplyBtn);
    }

    private void LevelUp(PopupCardUpgrade card)
    {
        Game.Click(card.upgradeBtn);
        var cheer = Game.WaitFor<PopupLevelUpCard>();
        // Going back must not cut the cheer short; it can be closed only once TouchTab appears.
        Game.Back();
        Assert.True(cheer.IsShown);
        Game.RunUntil(() => cheer.TouchTab.Active);
        Game.Close(cheer);
        // After the cheer the input stays locked until the scene on the map has played and every
        // popup is gone.
        Assert.True(Game.IsLocked);
        Game.WaitForScene();
        Assert.Null(Game.TopPopup);
    }

    private PopupCardExchange OpenExchange()
    {
        Game.Click(OpenInventory().ExchangeBtn);
        return Game.WaitFor<PopupCardExchange>();
    }
}
