/*
 * Checks how adverts, the VIP button and boost tokens lengthen the boost, in the main game and in
 * the event. The constructor's table edits fix the sums: each use adds 1800 seconds, up to 5400,
 * at strength 2 for the free token and 3 for the other. Tests open the popup from the bottom bar,
 * act on it and compare SecondsLeft, with a tolerance for the time that play itself takes. Each
 * test has its own driver, which Dispose ends.
 */
namespace Clinkworks.Tests;

public sealed class BoostScreenTests : IDisposable
{
    /// <summary>
    /// Limit is exactly three uses, which the countdown and cap tests rely on. Triple is the token
    /// listed after the free one.
    /// </summary>
    private const int PerUse = 1800, Limit = 5400, Triple = BoostToken.Free + 1;

    private readonly GameDriver game = GameDriver.Playing(5, new DriverOptions
    {
        EditTables = tables =>
        {
            tables.GetTable<Define>().Set(new DefineData { idx = "2x_boost_time_per_ads", value = PerUse });
            tables.GetTable<Define>().Set(new DefineData { idx = "2x_boost_time_max", value = Limit });
            tables.GetTable<BoosterToken>().Change(BoostToken.Free, row => row with { booster_increment = 2 });
            tables.GetTable<BoosterToken>().Change(Triple, row => row with { booster_increment = 3 });
        },
    });

    /// <summary>
    /// An end time already past reads as 0, so a boost that never started and one that ran out look
    /// the same.
    /// </summary>
    private double SecondsLeft => Math.Max((game.Root.UserData.GetBoostEndTime() - TimeSystem.GetCurTime()).TotalSeconds, 0);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Only_a_finished_advert_starts_the_boost()
    {
        var popup = OpenFromTheBar();
        // The limit of 5400 seconds is an hour and a half, but this label shows whole hours only.
        Assert.Equal("1h", popup.textMaxTime.Text);
        game.Click(popup.adsBtn);
        game.SkipAdvert();
        Assert.Equal(0, SecondsLeft);

        // Lets the game settle after the skipped advert before the button is tried again.
        game.Run(3);
        game.Click(popup.adsBtn);
        game.FinishAdvert();
        Assert.Equal(PerUse, SecondsLeft, 1.0);
        // Both adverts are logged; only the skip flag tells the one that paid from the one that
        // did not.
        Assert.Equal(
            ["m_ad_reward stage=005 season=000 ref=boost skip=Y", "m_ad_reward stage=005 season=000 ref=boost skip=N"],
            game.Analytics("m_ad_reward"));

        // The toast must come and go by itself, leaving the popup on top and the screen unlocked.
        game.RunUntil(() => game.TopPopup is PopupUseTokenToast);
        game.RunUntil(() => game.TopPopup == popup);
        Assert.False(game.IsLocked);
    }

    [Fact]
    public void A_stronger_token_asks_first_is_spent_once_and_shuts_out_the_free_one()
    {
        game.MakeVip();
        GiveTokens(2);
        var popup = OpenFromTheBar();
        // Two free uses put 3600 seconds of strength 2 on the clock, which the stronger token then
        // has to convert.
        game.Click(popup.vipBtn);
        game.Click(popup.vipBtn);
        Assert.Equal(BoostToken.IconOf(BoostToken.Free), popup.selectTokenImg.Sprite);
        game.Click(Token(popup, 1).btn);
        Assert.Equal(BoostToken.IconOf(Triple), popup.selectTokenImg.Sprite);
        game.Click(popup.useTokenBtn);
        // Closing the question is a refusal and must not spend a token.
        game.Close(game.WaitFor<PopupTokenUpgrade>());
        Assert.Equal(2, BoostToken.Owned(Triple));

        game.Click(popup.useTokenBtn);
        var question = game.WaitFor<PopupTokenUpgrade>();
        // The 3600 seconds at strength 2 are worth 3600 * 2 / 3 = 2400 at strength 3, and the
        // token adds 1800, making 4200 seconds or 1h 10m. The pattern allows for the few seconds
        // already played.
        Assert.Matches("^1h (9m 5.|10m 0)s$", question.afterTokenTime.Text);
        game.Click(question.confirmBtn);
        // Raises the event once more directly, as a double tap would, while the question is going
        // away. One token left and one log line show that the second call did nothing.
        question.confirmBtn.RaiseClicked();
        game.WaitUntilGone(question);
        Assert.Equal(("1", Triple), (Token(popup, 1).textCnt.Text, BoostToken.InUse));
        Assert.Equal(["m_boost_token stage=#5 booster_type=#60002"], game.Analytics("m_boost_token"));

        // With the stronger boost running, choosing the free token and pressing the VIP button
        // must not change the time.
        game.Click(Token(popup, 0).btn);
        game.Click(popup.vipBtn);
        Assert.Equal(4200, SecondsLeft, 4.0);
        Assert.False(game.IsLocked);
    }

    [Fact]
    public void A_token_that_is_not_owned_offers_the_shop_and_becomes_usable_once_bought()
    {
        var popup = OpenFromTheBar();
        game.Click(Token(popup, 1).btn);
        game.Click(game.WaitFor<PopupInsufficient>().GotoShopBtn);
        var shop = game.WaitFor<PopupShop>();
        // The token is selected but not owned, so the use button stays off behind the shop until
        // the purchase.
        Assert.False(popup.useTokenBtn.Interactable);

        var pack = Tables.Get<ShopCurrency>().DataList.Find(row => row.reward_idx == Triple);
        // Earns exactly the pack's price, so the purchase does not depend on the starting balance.
        game.Player.EarnCash(pack.price_value);
        game.Click(shop.Node.GetAll<ShopComponentCurrency>().Single(cell => cell.TableIdx == pack.idx).PurchaseBtn);
        game.Close(shop);
        Assert.True(game.CanClick(popup.useTokenBtn));

        // Tops the purchase up to four tokens, one more than the limit has room for. The fourth is
        // still spent, though it can only win back the moments played since the third.
        GiveTokens(4 - pack.currency_value);
        for (var use = 0; use < 4; use++)
            game.Click(popup.useTokenBtn);

        Assert.Equal(Limit, SecondsLeft, 1.0);
        Assert.Equal(0, BoostToken.Owned(Triple));
        Assert.False(game.CanClick(popup.useTokenBtn));
    }

    [Fact]
    public void The_event_game_allows_only_the_free_token_and_its_premium_pass_doubles_the_times()
    {
        game.GoToStage(9);
        game.CloseAllPopups();
        game.EnterEvent();
        game.Shop.Unlock(ProductIds.PremiumPass);
        var popup = OpenFromTheBar();

        // The premium pass doubles both figures: 5400 becomes 10800 seconds, shown as 3h, and 1800
        // becomes 3600, shown as 1h 0m.
        Assert.Equal(("3h", "1h 0m"), (popup.textMaxTime.Text, popup.textAdTime.Text));
        Assert.True(game.CanClick(Token(popup, 0).btn));
        Assert.False(game.CanClick(Token(popup, 1).btn) || game.CanClick(Token(popup, 1).addBtn));

        game.Click(popup.adsBtn);
        game.FinishAdvert();
        Assert.Equal(2 * PerUse, SecondsLeft, 1.0);
        game.CloseAllPopups();
        game.LeaveEvent();
        // The event's boost does not follow the player back: the main game, where none was
        // started, reads 0.
        Assert.Equal(0, SecondsLeft);
    }

    [Fact]
    public void The_plain_popup_adds_time_until_no_whole_advert_fits()
    {
        var popup = game.Open<PopupAdsTime>();
        // From an empty clock 5400 / 1800 gives three adverts, and the label counts them down 3,
        // 2, 1.
        for (var left = 3; left > 0; left--)
        {
            Assert.Equal($"{left}", popup.remainCntText.Text);
            game.Click(popup.adsButton);
            game.FinishAdvert();
        }

        Assert.Equal(Limit, SecondsLeft, 15.0);
        // A few seconds have run off by now, but a gap smaller than a whole advert does not open
        // the button again.
        Assert.False(game.CanClick(popup.adsButton));
        game.Close(popup);
        Assert.Null(game.Banner);
    }

    private static PopupBoostToken.TokenObject Token(PopupBoostToken popup, int idx) =>
        popup.tokenBtns[idx];

    private PopupBoostToken OpenFromTheBar()
    {
        var bar = game.UI.GetUI<HUDBottom>()!;
        // The event has its own boost button on the bar, so the mode must be set before this is
        // called.
        game.Click(GameRoot.isEventMode ? bar.EventBoostBtn! : bar.BoostBtn);
        return game.WaitFor<PopupBoostToken>();
    }

    /// <summary>
    /// Adds to the tokens already held, which the top-up to four after a purchase depends on.
    /// </summary>
    private void GiveTokens(int count) => game.Root.UserData.SetReward(Config.RewardType.Item, Triple, count);
}
