/*
 * Buys the packs of the currency tab with store purchases and gems, and checks failed payments,
 * the way from a shortage to the right pack, and the piggy bank. Pack finds one cell by its table
 * row, and BuyEveryPack buys each listed pack once, choosing the check from that row. Both open
 * the currency tab themselves, so a test can call them from any screen.
 */
using static Clinkworks.PopupShop;

namespace Clinkworks.Tests;

public sealed class SupplyTests : ShopTest
{
    /// <summary>
    /// Left out of the comparison with the currency tab, since the piggy bank is sold in its own
    /// popup.
    /// </summary>
    private const int PiggyRow = 80399;

    [Fact]
    public void Every_pack_is_sold_in_one_game_or_the_other_and_gives_exactly_its_goods()
    {
        var sold = BuyEveryPack();
        Game.EnterEvent();
        sold.AddRange(BuyEveryPack());
        Assert.DoesNotContain(Player.EvtItemData, item => ShopComponentCurrency.IsBoostToken(item.ItemID));

        // A pack may be listed in both games, hence Distinct. The table's rows must already be in
        // ascending order for this to match.
        Assert.Equal(Tables.Get<ShopCurrency>().DataList.Select(row => row.idx).Where(idx => idx != PiggyRow), sold.Distinct().Order());
        Assert.Equal("m_purchase_inapp stage=009 season=000 type=gem idx=80301 spot=shop", Game.Analytics("m_purchase_inapp")[0]);
        Assert.Equal(
            ["hotdog_80201", "hotdog_80202", "hotdog_80203", "booster_80401", "booster_80402", "booster_80403"],
            Game.Analytics("m_spend_gem").Where(line => line.Contains("season=000")).Select(line => line.Split("ref=")[1]));
    }

    /// <summary>
    /// None means that the player cancels, Start fails on the tap alone, and Payment fails after
    /// the player has confirmed. That is why only two of them need a further step.
    /// </summary>
    [Theory]
    [InlineData(StoreFault.None)]
    [InlineData(StoreFault.Start)]
    [InlineData(StoreFault.Payment)]
    public void A_cancelled_or_refused_purchase_gives_nothing_and_the_next_one_works(StoreFault fault)
    {
        var pack = Pack(80301);
        Game.Store.Fault = fault;
        AssertGives([], () =>
        {
            Game.Click(pack.PurchaseBtn);
            if (fault == StoreFault.None)
                Game.CancelPurchase();
            else if (fault == StoreFault.Payment)
                Game.ConfirmPurchase();

            Assert.Contains(Texts.Get("str_purchase_failure")!, Game.WaitFor<ToastMessagePopup>().ShownTexts());
        });
        Assert.Equal((0, 0, 0), (Player.IAPPoint, Player.BuyInappIds.Count, Game.Analytics("m_purchase_inapp").Count));

        Game.Store.Fault = StoreFault.None;
        // Buying twice through the cell that has just failed shows that no pending purchase blocks
        // it. Points rise to 2, while the list of bought ids holds the same id only once.
        AssertGives([Gems(2 * Tables.Get<ShopCurrency>().GetData(80301).currency_value)], () =>
        {
            Game.Buy(pack.PurchaseBtn);
            Game.Buy(pack.PurchaseBtn);
        });
        Assert.Equal((2, 1), (Player.IAPPoint, Player.BuyInappIds.Count));
    }

    [Theory]
    [InlineData(Config.CASH_ITEM_IDX, 80301, false)]
    [InlineData(Config.HOTDOG_ITEM_IDX, 80201, false)]
    [InlineData(Config.MONEY_ITEM_IDX, 80101, false)]
    [InlineData(Config.BOOST_TOKE_ITEM + 1, 80401, false)]
    [InlineData(Config.EVENT_HOTDOG_ITEM_IDX, 89201, true)]
    public void A_shortage_opens_the_shop_on_the_missing_goods_and_points_at_them(int missing, int firstPack, bool inEvent)
    {
        if (inEvent)
            Game.EnterEvent();

        Game.Click(Game.Open<PopupInsufficient>(popup => popup.Set(missing)).GotoShopBtn);
        var packs = Cells<ShopComponentCurrency>(Game.WaitFor<PopupShop>());
        // Read at once, because the arrows must be gone after the three seconds run below.
        var pointedAt = packs.FindAll(pack => pack.NotiArrow.Active);

        Assert.Equal(firstPack, pointedAt[0].TableIdx);
        Assert.All(pointedAt, pack => Assert.True(Game.CanClick(pack.PurchaseBtn)));
        Game.Run(3, 0.25f);
        Assert.DoesNotContain(packs, pack => pack.NotiArrow.Active);
    }

    [Fact]
    public void Too_few_gems_buy_nothing_and_lead_back_up_to_the_gems()
    {
        // No gems were given here, so the starting balance must be too small for this pack.
        AssertGives([], () => Game.Click(Pack(80403).PurchaseBtn));
        Game.Click(Game.WaitFor<PopupInsufficient>().GotoShopBtn);
        Game.Run(0.5);

        Assert.True(Game.CanClick(Pack(80301).PurchaseBtn));
    }

    [Fact]
    public void The_counters_stay_above_the_shop_and_each_opener_gets_its_own_tab()
    {
        var hud = Game.UI.GetUI<HUD>()!;
        var shop = Game.OpenShop(ShopTab.Chest);
        // Calls the counter's handler while the chest tab is open; the shop must not switch to the
        // currency tab.
        hud.OnClickCash();
        Game.Step();
        Assert.Empty(Cells<ShopComponentCurrency>(shop));
        Assert.True(hud.Canvas.SortingOrder > shop.Canvas.SortingOrder && hud.Canvas.SortingLayer == shop.Canvas.SortingLayer);

        Game.Close(shop);
        Assert.True(Game.CanClick(hud.OptionBtn));
        // Opened without naming a tab, the shop shows its packages and not the chest tab used
        // before.
        Assert.IsType<ShopContentsPackage>(Assert.Single(Cells<IShopContents>(Game.Open<PopupShop>())));
    }

    [Fact]
    public void The_piggy_bank_opens_once_it_is_for_sale_and_pays_out_what_it_holds()
    {
        const int forSale = 120;
        EditTables = tables => tables.GetTable<Define>().Change("piggy_bank_active", row => row with { value = forSale });
        // Holds 119 of the 120 needed, so the bank opens but cannot be bought. This is also the
        // first use of Player, which boots the game with the edit above.
        Player.AddPiggyCash(forSale - 1);
        var piggy = Game.Open<PopupPiggyBank>();
        Assert.False(Game.CanClick(piggy.PurchaseBtn));
        Game.Close(piggy);

        Player.AddPiggyCash(1);
        // The last gem makes 120, and the popup is awaited without being opened by the test, so it
        // must appear by itself.
        AssertGives([Gems(forSale)], () => Game.Buy(Game.WaitFor<PopupPiggyBank>().PurchaseBtn));

        Assert.Equal((0, 0, false), (Player.PiggyCash.Value, Prefs.GetInt(Config.PiggyActivePopupKey), piggy.Active));
    }

    private ShopComponentCurrency Pack(int idx) =>
        Cells<ShopComponentCurrency>(Game.OpenShop(ShopTab.Currency)).Single(pack => pack.TableIdx == idx);

    private List<int> BuyEveryPack()
    {
        Give(Gems(100_000));
        var shop = Game.OpenShop(ShopTab.Currency);
        var packs = Cells<ShopComponentCurrency>(shop);
        foreach (var pack in packs)
        {
            var row = Tables.Get<ShopCurrency>().GetData(pack.TableIdx);
            // Boost tokens are held as items and the other goods as currency, so the expected
            // reward needs the matching type to land on the same key in Belongings.
            var goods = ShopComponentCurrency.IsBoostToken(row.reward_idx)
                ? Item(row.reward_idx, row.currency_value)
                : new Config.RewardItem(Config.RewardType.Currency, row.reward_idx, row.currency_value);

            // A product id means payment through the store, so it is tested first. Of the rest,
            // value_type 1 gives money for time, and the others trade gems for goods.
            if (row.product_id != "")
                AssertGives([goods], () => Game.Buy(pack.PurchaseBtn));
            else if (row.value_type == 1)
                BuyTimeWarp(pack, row);
            else
                AssertGives([goods, Gems(-row.price_value)], () => Game.Click(pack.PurchaseBtn));
        }

        Game.Close(shop);
        return [.. packs.Select(pack => pack.TableIdx)];
    }

    /// <summary>
    /// Belongings does not count Money, so AssertGives only proves the gem price. The income is
    /// worked out before the tap and compared inside the action, before further running time can
    /// add to the money.
    /// </summary>
    private void BuyTimeWarp(ShopComponentCurrency pack, ShopCurrencyData row) => AssertGives([Gems(-row.price_value)], () =>
    {
        var (before, income) = (Player.Money.Value, Player.GetOfflineValue(row.currency_value));
        Game.Click(pack.PurchaseBtn);
        Assert.True(income > 0);
        Assert.Equal(before + income, Player.Money.Value);
    });
}
