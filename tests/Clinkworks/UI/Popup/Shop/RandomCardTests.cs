/*
 * Covers the shelf of three cards sold for hot dogs: buying, redrawing by advert, the deals at
 * noon and midnight, and the separate shelf of the event. Slots reads the cards from the shop's
 * data and Shown reads them from the screen, so comparing the two proves that the shelf was
 * redrawn. Stock prepares owned cards and a fresh deal.
 */
using static Clinkworks.PopupShop;

namespace Clinkworks.Tests;

public sealed class RandomCardTests : ShopTest
{
    private RandomCardData Offer => Game.Shop.RandomCards;

    private int[] Slots => [Offer.itemIdx1, Offer.itemIdx2, Offer.itemIdx3];

    [Fact]
    public void Each_card_is_sold_once_for_its_hot_dogs_and_an_advert_brings_three_more()
    {
        var shelf = Stock();
        AssertGives([], () => Game.Click(BuyButtons(shelf)[0]));
        Game.Close(Game.WaitFor<PopupInsufficient>());

        Give(Hotdogs(10_000));
        // Pairs each card with the button at the same position. The negative hot dogs are its
        // price, so card and payment are checked in one step.
        foreach (var (card, button) in Slots.Zip(BuyButtons(shelf)))
            AssertGives([Copy(card), Hotdogs(-Tables.Get<Card>().GetData(card).hotdog_price)], () => Game.Click(button));
        Assert.True(shelf.Off.Active);

        // Uses up all the adverts allowed, after which the button must refuse.
        for (var redraws = Game.Shop.card_reset_ad_count; redraws > 0; redraws--)
        {
            Game.Click(shelf.ADButton);
            Game.FinishAdvert();
        }

        Assert.Equal(Slots, Shown(shelf));
        Assert.Equal(3, Slots.Distinct().Count());
        Assert.False(Game.CanClick(shelf.ADButton));
    }

    [Fact]
    public void The_cards_are_dealt_again_at_noon_before_the_players_eyes_and_at_midnight_while_the_game_is_closed()
    {
        var shelf = Stock();
        var noon = TimeSystem.GetCurTime().Date.AddHours(12);
        Give(Hotdogs(10_000));
        Game.Click(BuyButtons(shelf)[0]);
        // Pass runs 2.2 seconds beyond its jump, so 4 seconds early ends about 1.8 before noon.
        // The next Pass crosses it.
        Pass(noon - TimeSystem.GetCurTime() - TimeSpan.FromSeconds(4));
        Assert.Equal(2, Shown(shelf).Count);

        Pass(TimeSpan.FromSeconds(2));
        Assert.Equal(Slots, Shown(shelf));
        // Despite its name, creatTime holds the moment of the next deal: after noon it is
        // midnight.
        Assert.Equal(noon.AddHours(12), Offer.creatTime);

        // This redraw makes the cards differ from the noon deal, so the killed game must bring
        // back the newest ones. Eleven hours stay short of midnight and one more passes it.
        Game.Shop.RefreshRandomCardIdx(Init: false);
        var kept = Slots;
        Restart(TimeSpan.FromHours(11), killed: true);
        Assert.Equal(kept, Slots);
        Restart(TimeSpan.FromHours(1));
        Assert.Equal((noon.AddDays(1), Game.Shop.card_reset_ad_count), (Offer.creatTime, Offer.refreshCnt));
    }

    [Fact]
    public void The_events_cards_start_with_its_third_card_and_never_disturb_the_normal_games()
    {
        Game.EnterEvent();
        Player.EvtManagerData.Clear();
        Player.EvtShopData.randomCardData = null;
        Game.Shop.ChangeEventMode();
        // Two cards cannot fill three slots, so the event has no shelf yet.
        Give(Copy(41296), Copy(41297));
        Assert.Empty(Cells<ShopComponentRandomCard>(Game.OpenShop(ShopTab.Chest)));
        Game.CloseAllPopups();

        Game.LeaveEvent();
        Game.Shop.RefreshRandomCardIdx(Init: false);
        var redraws = Offer.refreshCnt;
        Player.SetEventReward(true, (int)Config.RewardType.Card, 41396, 1);
        // The third event card arrives during the normal game. It must neither use up a redraw
        // there nor deal the event's cards, whose creatTime stays at its default until the event
        // is entered.
        Assert.Equal((redraws, default), (Offer.refreshCnt, Player.EvtShopData.randomCardData!.creatTime));

        Game.EnterEvent();
        Assert.Equal([41296, 41297, 41396], Shown(Cells<ShopComponentRandomCard>(Game.OpenShop(ShopTab.Chest)).Single()).Order());
    }

    private static Config.RewardItem Copy(int card) => Copies(card, 1);

    private static Config.RewardItem Hotdogs(int count) => new(Config.RewardType.Currency, Config.HOTDOG_ITEM_IDX, count);

    private static List<int> Shown(ShopComponentRandomCard shelf) => [.. Cells<ItemCard>(shelf).Select(card => card.Idx)];

    private static List<Button> BuyButtons(ShopComponentRandomCard shelf) =>
        [.. shelf.cardList.Select(slot => slot.BuyBtn)];

    private ShopComponentRandomCard Stock()
    {
        // Ten owned cards give the deal more choice than its three slots need.
        Give(Enumerable.Range(41201, 5).Concat(Enumerable.Range(41301, 5)).Select(Copy));
        Game.Shop.RefreshRandomCardIdx(Init: true);
        return Cells<ShopComponentRandomCard>(Game.OpenShop(ShopTab.Chest)).Single();
    }
}
