/*
 * Follows VIP and the event pass from each place that sells them to the state they leave behind.
 * The tests of the sale change where it is bought or when it ends, then look at the recorded
 * product ids, the icons and the shop row. Column and Row look up the present screen each time, so
 * they can be used after restarts.
 */
using static Clinkworks.PopupShop;

namespace Clinkworks.Tests;

public sealed class VipTests : ShopTest
{
    private HUDLeft Column => Game.UI.GetUI<HUDLeft>()!;

    private TimeSpan SaleLength => TimeSpan.FromSeconds(Player.ShopData.Offer(ProductIds.VipSalePackageIdx)!.Row.limit_time);

    [Theory]
    [InlineData("sale popup")]
    [InlineData("its details")]
    [InlineData("shop, in the event")]
    public void Vip_bought_anywhere_ends_the_sale_for_good(string where)
    {
        Game.Buy(PriceOnSale());
        Game.Run(0.5);
        Assert.False(Game.IsShown<PopupPackage>() || Game.IsShown<PopupVip>());
        Assert.Equal([ProductIds.VipSale], Player.BuyInappIds);

        // The killed restart shows that the purchase was stored and not just held in memory.
        Restart(killed: true);
        Assert.True(Game.Shop.VIP);
        Assert.Equal(1, Player.ShopData.Offer(ProductIds.VipSalePackageIdx)!.BuyCount);
        Assert.False(Column.VIPSale.Active);
        Assert.False(Game.CanClick(Row().PurchaseBtn));

        // Walks to the chosen seller and returns its button. The details are reached through the
        // sale popup, so those two cases share their first steps.
        Button PriceOnSale()
        {
            if (where == "shop, in the event")
            {
                Game.EnterEvent();
                return Row().PurchaseBtn;
            }

            Game.Click(Column.VIPSale);
            var sale = Game.WaitFor<PopupPackage>().vipsale;
            if (where == "sale popup")
                return sale.PurchaseBtn;

            Game.Click(sale.EtcButton!);
            return Game.WaitFor<PopupVip>().vip.PurchaseBtn;
        }
    }

    [Fact]
    public void A_sale_that_ends_during_the_event_is_withdrawn_there_too()
    {
        Game.EnterEvent();
        var row = Row();
        Assert.Equal(StorePrice.Of(ProductIds.VipSale), row.Price.Text);
        Game.Click(row.PurchaseBtn);
        // The sale runs out while its purchase is still pending. After the cancellation the same
        // row must charge the ordinary VIP product, not the sale's.
        Pass(SaleLength);
        Game.CancelPurchase();

        Game.Buy(row.PurchaseBtn);
        Assert.Equal([ProductIds.Vip], Player.BuyInappIds);
    }

    [Fact]
    public void Every_few_adverts_bring_the_vip_icon_for_a_while_and_those_meanwhile_do_not_count()
    {
        // Lets the sale run out first, so that it plays no part in what follows.
        Pass(SaleLength);
        Watch(Game.Shop.vip_icon_ad_count - 1, iconShows: false);
        Watch(1, iconShows: true);
        // Were the count 3, two adverts show nothing and the third brings the icon. The two
        // watched now must not count: otherwise the first advert after the icon's time would
        // already bring it back.
        Watch(Game.Shop.vip_icon_ad_count - 1, iconShows: true);
        Pass(TimeSpan.FromSeconds(Game.Shop.vip_icon_time));
        Watch(Game.Shop.vip_icon_ad_count - 1, iconShows: false);
        Watch(1, iconShows: true);

        Game.Click(Column.VIP);
        Game.Buy(Game.WaitFor<PopupVip>().vip.PurchaseBtn);
        Watch(Game.Shop.vip_icon_ad_count, iconShows: false);

        void Watch(int adverts, bool iconShows)
        {
            for (var i = 0; i < adverts; i++)
                Game.Shop.AddADCount();

            // A jump of zero still runs the game for 2.2 seconds, which lets the icon catch up
            // with the count.
            Pass(TimeSpan.Zero);
            Assert.Equal(iconShows, Column.VIP.Active);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pass_bought_from_its_icon_shows_the_ladder_and_lasts_until_the_event_is_wiped(bool premium)
    {
        Game.EnterEvent();
        Game.Click(Game.UI.GetUI<HUDRight>()!.pass);
        var offer = Game.WaitFor<PopupEventPremiumPassInfo>();
        Game.Buy(premium ? offer.PremiumPassBtn : offer.PassBtn);
        Game.WaitFor<PopupEventProgress>();
        Game.CloseAllPopups();
        // Exactly one of the two flags may be set, depending on the button bought.
        Assert.Equal((!premium, premium), (Game.Shop.EventPass, Game.Shop.EventPassPremium));
        Assert.False(Game.UI.GetUI<HUDRight>()!.pass.Active);
        Assert.EndsWith($"season={Player.EventIdx.Value:D3} ref=hudComponent", Assert.Single(Game.Analytics("m_click_pass")));

        Game.LeaveEvent();
        // The event is left before its data is cleared, and OnPass must fall together with both
        // flags.
        Player.ClearEventData();
        Assert.False(Game.Shop.EventPass || Game.Shop.EventPassPremium || Game.Shop.OnPass.Value);
    }

    private ShopComponentVip Row() => Cells<ShopComponentVip>(Game.OpenShop(ShopTab.Vip)).Single();
}
