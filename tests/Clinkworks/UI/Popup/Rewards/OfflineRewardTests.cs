/*
 * Checks the popup that pays for time away: its four ways to claim, its texts, and that an absence
 * is paid once however the game ends. Offer opens it directly for a fixed hour, while other tests
 * bring it up through a real pause or restart. The tests of crashes and lost preferences take the
 * money due at the first offer and compare it with the purse after further restarts. A separate
 * form of the popup credits roulette coins as it opens.
 */
namespace Clinkworks.Tests;

public sealed class OfflineRewardTests : IDisposable
{
    private const int Seconds = 3600;
    /// <summary>
    /// What tripling the pay for Seconds costs once the pack below has been changed. It depends on
    /// both, so a change to the hour or to the pack's numbers needs a new value here.
    /// </summary>
    private const int GemPrice = 36;

    private readonly GameDriver game = GameDriver.Playing(1, new DriverOptions
    {
        EditTables = tables => tables.GetTable<ShopCurrency>()
            .Change(80101, pack => pack with { price_value = 10, currency_value = 1000 }),
    });

    public enum Claim
    {
        Normal,
        Advert,
        Vip,
        Gems,
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(Claim.Normal, 1, GemPrice)]
    [InlineData(Claim.Advert, 2, GemPrice)]
    [InlineData(Claim.Vip, 2, GemPrice)]
    [InlineData(Claim.Gems, 3, 0)]
    public void Each_button_pays_its_multiple(Claim claim, int times, int gemsLeft)
    {
        // Exactly the price of tripling, so the gem row must end at 0 and the other three must
        // leave all 36 untouched.
        game.Player.EarnCash(GemPrice);
        if (claim == Claim.Vip)
            game.MakeVip();

        // Worked out before the popup is opened, from what the player has and earns at that
        // moment. The multiple applies to the offline pay alone, not to the money already held.
        var expected = game.Player.Money.Value + game.Player.GetOfflineValue(Seconds) * times;
        var popup = Offer();
        game.Click(claim switch
        {
            Claim.Normal => popup.NormalBtn,
            Claim.Advert => popup.ADBtn,
            Claim.Vip => popup.VipBtn,
            _ => popup.CashBtn,
        });
        // The advert button alone pays nothing yet; the doubled sum depends on the advert being
        // watched to its end.
        if (claim == Claim.Advert)
            game.FinishAdvert();

        game.WaitUntilGone(popup);
        Assert.Equal((expected, gemsLeft, false), (game.Player.Money.Value, game.Player.Cash.Value, game.IsLocked));
    }

    // The gems asked for the tripling are red while the purse is short of them, and white as soon as they are there.
    [Fact]
    public void The_gem_price_is_red_while_the_player_is_short_of_it()
    {
        var popup = Offer();
        Assert.Equal(Tone.Red.Light, popup.cashText.Color);
        // The popup stays open while the gems arrive, so the price must follow the purse and
        // cannot be coloured just once on opening.
        game.Player.EarnCash(GemPrice);
        Assert.Equal(Color.White, popup.cashText.Color);
    }

    [Fact]
    public void The_earnings_outlast_escape_a_shortage_a_skipped_advert_and_quitting()
    {
        // The single amount: none of the attempts below completes a multiple, so quitting must
        // credit the plain earnings.
        var expected = game.Player.Money.Value + game.Player.GetOfflineValue(Seconds);
        var popup = Offer();
        // Back must leave the popup standing, since its buttons are clicked next. The player has
        // no gems, so the gem button leads to the shortage popup instead of paying.
        game.Back();
        game.Click(popup.CashBtn);
        game.Close(game.WaitFor<PopupInsufficient>());
        game.Click(popup.ADBtn);
        game.SkipAdvert();
        Assert.True(popup.IsShown);

        game.Restart();
        game.WaitForBoard();
        Assert.Equal(expected, game.Player.Money.Value);
    }

    /// <summary>
    /// The three rows end the game in the frame in which the debt is first set, with the popup
    /// waiting for an answer, and after the claim has been paid.
    /// </summary>
    [Theory]
    [InlineData("being offered")]
    [InlineData("on offer")]
    [InlineData("taken")]
    public void An_absence_on_offer_when_the_game_dies_is_paid_once_at_the_next_start(string moment)
    {
        game.Restart(TimeSpan.FromHours(2));
        if (moment == "being offered")
            game.DieInTheFrameWhen(() => game.UI.GetUI<PopupOfflineReward>()?.debt != null, TimeSpan.FromMinutes(1));

        game.WaitForBoard();
        var popup = game.WaitFor<PopupOfflineReward>();
        // Taken before any claim, so the same sum holds for all three moments: the money held plus
        // what the popup offers.
        var expected = game.Player.Money.Value + popup.calculateMoney;
        if (moment == "taken")
        {
            game.Click(popup.NormalBtn);
            game.WaitUntilGone(popup);
        }

        // The first start may still have to pay the debt, and the second shows that it is not paid
        // again. One minute away is below the two minutes that go unpaid, so neither start adds an
        // absence of its own.
        game.Restart(TimeSpan.FromMinutes(1), killed: true);
        game.WaitForBoard();
        game.Restart(TimeSpan.FromMinutes(1), killed: true);
        game.WaitForBoard();

        Assert.Equal((expected, false), (game.Player.Money.Value, game.UI.GetUI<PopupOfflineReward>() is { IsShown: true }));
    }

    [Theory]
    [InlineData("cannot be written")]
    [InlineData("are put back")]
    public void An_absence_is_paid_once_whatever_becomes_of_the_preferences(string preferences)
    {
        var file = Path.Combine(game.DataFolder, "preferences.json");
        game.Restart();
        game.WaitForBoard();
        // Kept from before the two-hour absence. Putting these bytes back later gives the game
        // preferences that know nothing of that absence or of its payment.
        var before = File.ReadAllBytes(file);
        game.Log.ExpectError("The preferences could not be written");
        game.Restart(TimeSpan.FromHours(2), whileClosed: () =>
        {
            // A folder standing where the temporary file should go makes writing it fail, so the
            // preferences on disk stay as they were.
            if (preferences == "cannot be written")
                Directory.CreateDirectory(file + ".tmp");
        });
        game.WaitForBoard();
        var popup = game.WaitFor<PopupOfflineReward>();
        game.Click(popup.NormalBtn);
        game.WaitUntilGone(popup);
        var paid = game.Player.Money.Value;

        for (var start = 0; start < 2; start++)
        {
            game.Restart(TimeSpan.FromMinutes(1), killed: true, whileClosed: () =>
            {
                if (preferences == "are put back")
                    File.WriteAllBytes(file, before);
            });
            game.WaitForBoard();
            // A full minute of play leaves time for a late offer to appear or for money to be
            // credited before the check.
            game.Run(60);
            Assert.Equal((paid, false), (game.Player.Money.Value, game.UI.GetUI<PopupOfflineReward>() is { IsShown: true }));
        }
    }

    [Fact]
    public void Closed_under_a_running_advert_it_pays_nothing()
    {
        var before = game.Player.Money.Value;
        game.Click(Offer().ADBtn);
        // The popup is closed from code while the advert is still running, so the advert's end
        // finds nothing left to pay.
        game.UI.CloseUI<PopupOfflineReward>();
        game.FinishAdvert();
        Assert.Equal(before, game.Player.Money.Value);
    }

    [Fact]
    public void The_roulette_form_credits_its_coins_at_once_and_says_so()
    {
        game.EnterEvent();
        var before = game.Player.EvtRouletteCoin.Value;
        Tables.Get<RouletteUpgrade>().Change(1, level => level with { speed = 7, value = 3 });
        game.UI.OpenUI<PopupOfflineReward>(popup => popup.Set(100, isRoulette: true));
        var popup = game.WaitFor<PopupOfflineReward>();
        // Whole-number division comes first: 100 / 7 is 14, and 14 * 3 credits 42 coins.
        // Multiplying first would give 300 / 7 = 42 here too, but other numbers would differ.
        Assert.Equal(before + 100 / 7 * 3, game.Player.EvtRouletteCoin.Value);
        Assert.Equal([popup.ClaimBtn], popup.Node.GetAll<Button>());
        Assert.Equal(Texts.Get("str_offline_roulette_desc"), popup.description.Text);

        game.Click(popup.ClaimBtn);
        game.WaitUntilGone(popup);
        // Opening the ordinary form afterwards shows that the roulette text does not stay behind.
        Assert.Equal(Texts.Get("str_offline_desc"), Offer().description.Text);
    }

    // Each language writes the time in its own units, with no space inside a Japanese one; the sentence says minutes as a
    // sentence does, and the Korean particle after them follows their last syllable.
    [Theory]
    [InlineData(Config.Language.ru, "0\u00A0мин 15\u00A0с", "Бесплатно", "Оплачивается время отсутствия сверх 2\u00A0мин, но не больше 4\u00A0ч.")]
    [InlineData(Config.Language.ja, "0分15秒", "無料", "不在が2分を超えた分を、最大4時間まで支払います。")]
    [InlineData(Config.Language.ko, "0분 15초", "무료", "자리를 비운 지 2분이 지난 뒤부터, 최대 4시간까지 받아요.")]
    [InlineData(Config.Language.de, "0\u00A0Min. 15\u00A0Sek.", "Gratis",
        "Bezahlt wird die Abwesenheit nach den ersten 2\u00A0Min., höchstens 4\u00A0Std. lang.")]
    public void An_absence_is_told_in_the_players_own_units(Config.Language language, string paid, string free, string rule)
    {
        game.Player.Language = language;
        // Of 135 s away the first 120 go unpaid, which leaves the 15 s that each language writes
        // out.
        game.PauseFor(TimeSpan.FromSeconds(135));
        var popup = game.WaitFor<PopupOfflineReward>();
        Assert.Equal((paid, free, rule), (popup.calculateTime.Text, popup.cashText.Text, popup.paidTime.Text));
    }

    [Fact]
    public void A_short_absence_says_which_time_it_pays_and_its_triple_for_no_gems_reads_free()
    {
        game.PauseFor(TimeSpan.FromSeconds(135));
        var popup = game.WaitFor<PopupOfflineReward>();
        Assert.Equal(("0m 15s", "Free", false), (popup.calculateTime.Text, popup.cashText.Text, popup.cashGem.Active));
        Assert.Equal(Texts.Format("str_offline_paid_time", "2\u00A0min", "4h"), popup.paidTime.Text);
        // Offered a whole hour next, the popup must show its price again and not keep the word for
        // free.
        Assert.Equal($"{GemPrice}", Offer().cashText.Text);
    }

    private PopupOfflineReward Offer() => game.Open<PopupOfflineReward>(popup => popup.Set(Seconds, isRoulette: false));
}
