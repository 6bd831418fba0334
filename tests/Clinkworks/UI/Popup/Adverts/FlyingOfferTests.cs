/*
 * Covers the bag that flies across the screen and offers a reward for an advert, for gems or, to a
 * VIP, for free. Boot starts a game whose fly_ads settings are replaced by the constants below, so
 * timing and amounts are known. Wait moves the clock, Catch waits for a bag and taps it, and the
 * tests then act on the popup it opens. Flights are played in frames with Run, because the bag has
 * to move and end its flight.
 */
namespace Clinkworks.Tests;

public sealed class FlyingOfferTests : IDisposable
{
    /// <summary>
    /// Waits and flight are in seconds. Hotdogs serves as both minimum and maximum, so the amount
    /// is not random.
    /// </summary>
    private const int StartStage = 4, FirstWait = 30, LaterWait = 100, Flight = 10, Hotdogs = 7, Price = 12;

    /// <summary>
    /// Set by Boot, which a test must call first; Dispose relies on it.
    /// </summary>
    private GameDriver game = null!;

    private UserDataSystem Player => game.Root.UserData;

    /// <summary>
    /// Null when no bag is flying; two bags at once would throw and fail the test.
    /// </summary>
    private FlyAds? Bag => game.UI.HUDUIRootT.GetAll<FlyAds>().SingleOrDefault();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Bags_fly_from_the_start_stage_on_and_each_wait_counts_from_the_end_of_a_flight()
    {
        Boot(StartStage - 1);
        Wait(1000);
        Assert.Null(Bag);

        game.Root.FlyADSystem.ChangeStageIdx(StartStage);
        AssertNextBagAfter(FirstWait);
        // Runs just past the end of the flight, since the later wait is counted from there.
        game.Run(Flight + 0.1, 0.1f);
        AssertNextBagAfter(LaterWait);
    }

    /// <summary>
    /// The stage changes while a bag is out. Twelve seconds later, past the moment its flight would
    /// have ended, 88 of the 100 seconds must be left; a restart by the old flight would make the
    /// next bag late.
    /// </summary>
    [Fact]
    public void A_stage_change_hides_the_bag_and_its_flight_does_not_restart_the_wait_later()
    {
        Boot();
        Wait(FirstWait);
        game.Root.FlyADSystem.ChangeStageIdx(StartStage);
        game.Run(Flight + 2, 0.25f);
        AssertNextBagAfter(LaterWait - Flight - 2);
    }

    [Fact]
    public void A_skipped_advert_pays_nothing_and_a_finished_one_pays_once()
    {
        Boot();
        var (popup, before) = (Catch(), Player.Hotdog.Value);
        var caughtAt = Bag!.Node.Position;
        game.Click(popup.AdsBtn);
        game.SkipAdvert();
        game.Run(3);
        // The bag's position is unchanged after three seconds, so it is held still while the popup
        // is open.
        Assert.Equal((before, caughtAt), (Player.Hotdog.Value, Bag!.Node.Position));

        game.Click(popup.AdsBtn);
        game.FinishAdvert();
        game.Run(3);
        Assert.Equal(before + Hotdogs, Player.Hotdog.Value);
        Assert.Equal(
            ["m_ad_reward stage=004 season=000 ref=fly_hotdog skip=Y", "m_ad_reward stage=004 season=000 ref=fly_hotdog skip=N"],
            game.Analytics("m_ad_reward"));
        Assert.True(Bag == null && game.Banner == null && !game.IsLocked);
    }

    [Fact]
    public void Gems_pay_double_once_however_often_the_hiding_popup_is_clicked()
    {
        Boot();
        var (popup, before) = (Catch(), Player.Hotdog.Value);
        // One gem short leads to the popup for insufficient gems and leaves the offer open.
        Player.Cash.Value = Price - 1;
        game.Click(popup.CashBtn);
        game.Close(game.WaitFor<PopupInsufficient>());

        // Enough for two purchases, so a second charge would go through and show: 24 gems must end
        // at 12.
        Player.Cash.Value = 2 * Price;
        game.Click(popup.CashBtn);
        // Raises the clicks on the buttons directly, including the other two ways to pay, while
        // the popup is already hiding.
        foreach (var button in new[] { popup.CashBtn, popup.VipBtn, popup.AdsBtn })
            button.RaiseClicked();

        game.Run(6);
        Assert.Equal((before + 2 * Hotdogs, Price), (Player.Hotdog.Value, Player.Cash.Value));
        Assert.Equal([$"m_spend_gem stage=004 season=000 quantity={Price} ref=fly_hotdog"], game.Analytics("m_spend_gem"));
    }

    [Fact]
    public void A_player_who_becomes_vip_from_the_banner_collects_without_an_advert()
    {
        Boot();
        var (popup, before) = (Catch(), Player.Hotdog.Value);
        game.Click(popup.VipBannerBtn);
        game.Buy(game.WaitFor<PopupVip>().vip.PurchaseBtn);
        // The purchase takes effect over some frames, after which the same open popup offers the
        // VIP button.
        game.RunUntil(() => game.CanClick(popup.VipBtn));
        Assert.Null(game.Banner);

        game.Click(popup.VipBtn);
        game.Run(3);

        Assert.Equal(before + Hotdogs, Player.Hotdog.Value);
        Assert.Equal(["m_click_vip stage=004 season=000 ref=flyAds"], game.Analytics("m_click_vip"));
        Assert.Empty(game.Analytics("m_ad_reward"));
    }

    [Fact]
    public void Money_is_worth_its_seconds_of_earnings_at_the_money_packs_price_and_a_declined_bag_flies_on()
    {
        Boot();
        var offers = game.Root.FlyADSystem;
        (offers.fly_ads_money_ratio, offers.fly_ads_hotdog_ratio, offers.fly_ads_money_time) = (1, 0, 900);
        // The pack sells 3600 seconds for 30 gems, so 900 seconds come to 7.5, and the popup shows
        // 7.
        Tables.Get<ShopCurrency>().Change(80101, pack => pack with { currency_value = 3600, price_value = 30 });
        var popup = Catch();
        Assert.Equal((Config.MONEY_ITEM_IDX, Player.GetOfflineValue(900)), (offers.rewardIdx, offers.rewardCnt));
        Assert.Equal("7", popup.CashText.Text);

        game.Close(popup);
        Assert.NotNull(Bag);
        // Declining does not remove the bag, which has to leave within one flight time.
        game.RunUntil(() => Bag == null, Flight);
    }

    /// <summary>
    /// Weights 3 to 1 over 400 rolls put the gold key near 100. The range of 70 to 130 is about
    /// three and a half standard deviations each way, so chance rarely fails the test.
    /// </summary>
    [Fact]
    public void The_roll_follows_the_weights()
    {
        Boot();
        var offers = game.Root.FlyADSystem;
        (offers.fly_ads_hotdog_ratio, offers.fly_ads_silverkey_ratio, offers.fly_ads_goldkey_ratio) = (0, 3, 1);
        var rolls = Enumerable.Range(0, 400).Select(_ =>
        {
            // Resetting the wait with true also rolls a new reward, so no flight is needed.
            offers.ResetCoolTime(true);
            return offers.rewardIdx;
        }).CountBy(idx => idx).ToDictionary();

        Assert.Equal([Config.NORMAL_KEY_ITEM_IDX, Config.GOLD_KEY_ITEM_IDX], rolls.Keys.Order());
        Assert.InRange(rolls[Config.GOLD_KEY_ITEM_IDX], 70, 130);
    }

    [Fact]
    public void In_the_event_game_the_bag_wears_the_theme_and_holds_event_goods()
    {
        Boot(stage: 9);
        game.CloseAllPopups();
        game.SkipToEvent(theme: 2);
        game.EnterEvent();
        var (entered, before) = (game.OpenEvent, Player.Hotdog.Value);
        // The later wait applies here, not the first one.
        var popup = Catch(LaterWait);
        // With no gems the player goes through the shop and back, and the same popup must still
        // take the advert.
        Player.Cash.Value = 0;
        game.Click(popup.CashBtn);
        game.Click(game.WaitFor<PopupInsufficient>().GotoShopBtn);
        game.Close(game.WaitFor<PopupShop>());
        game.Click(popup.AdsBtn);
        game.FinishAdvert();

        Assert.Equal((Config.EVENT_HOTDOG_ITEM_IDX, before + Hotdogs), (game.Root.FlyADSystem.rewardIdx, Player.Hotdog.Value));
        Assert.Equal("Fly_Money_Event_02", FlyAds.Clip);
        // Stage and season come from the event entered, not from the normal stage, each padded to
        // three digits.
        Assert.Equal(
            [$"m_ad_reward stage={entered.stage_idx:D3} season={entered.idx:D3} ref=fly_hotdog skip=N"], game.Analytics("m_ad_reward"));
    }

    private void Boot(int stage = StartStage) => game = GameDriver.Playing(stage, new DriverOptions
    {
        EditTables = tables =>
        {
            tables.GetTable<ContentsOpen>().Change("fly_ads", row => row with { value = StartStage });
            (string Key, int Value)[] settings =
            [
                ("starttime", FirstWait), ("cooltime", LaterWait), ("flytime", Flight), ("gem_price", Price),
                ("money_ratio", 0), ("hotdog_ratio", 1), ("silverkey_ratio", 0), ("goldkey_ratio", 0),
                ("hotdog_min", Hotdogs), ("hotdog_max", Hotdogs),
            ];
            foreach (var (key, value) in settings)
                tables.GetTable<Define>().Set(new DefineData { idx = "fly_ads_" + key, value = value });
        },
    });

    private void Wait(double seconds)
    {
        // The skip moves the clock at once; the frames after it give the game a chance to react.
        game.Skip(TimeSpan.FromSeconds(seconds));
        game.Step(3);
    }

    /// <summary>
    /// Checks one second early and then on time, which pins the wait to the second.
    /// </summary>
    private void AssertNextBagAfter(int seconds)
    {
        Wait(seconds - 1);
        Assert.Null(Bag);
        Wait(1);
        Assert.NotNull(Bag);
    }

    private PopupAdsCurrency Catch(int wait = FirstWait)
    {
        Wait(wait);
        // Half a flight brings the bag well into its path before it is tapped.
        game.Run(Flight / 2, 0.25f);
        game.Click(Bag!);
        return game.WaitFor<PopupAdsCurrency>();
    }
}
