/*
 * Checks the event's wheel and the jackpot that follows it: what a spin costs, what it pays and
 * when, and what happens if the event ends or the game quits during a turn. The wheels are rigged
 * by EventTables.With, so a test chooses the prize and whether the jackpot matches. A jackpot pays
 * the prize once at the hit and four times more on a match, which is where sums such as 25 from a
 * prize of 5 come from.
 */
using static Clinkworks.Config;
using static Clinkworks.Tests.EventTables;

namespace Clinkworks.Tests;

public sealed class EventWheelTests
{
    private const int TimeWarpIdx = 20001;
    private const int CardGroup = 9001;

    [Fact]
    public void A_spin_is_paid_at_the_tap_cannot_be_left_and_the_next_is_judged_at_its_new_price()
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems));
        game.Player.EarnRouletteCoin(30);
        var wheel = game.Open<PopupEventRoulette>();

        game.Click(wheel.runBtn);
        game.Back();
        game.Run(6.1, 0.1f);
        // While the wheel turns, the back key does not close the screen, there is no skipping, and
        // the old price stays up although 15 of the 30 coins have gone.
        Assert.Equal((true, true, false, "15"), (wheel.IsShown, wheel.CompSpinning, wheel.skipBtn.Active, wheel.priceText.Text));
        Assert.Equal((15, 0), ((int)game.Player.EvtRouletteCoin.Value, game.Player.Cash.Value));
        Assert.Equal(45, wheel.wheelInfo!.WheelTargetObj.Rotation);

        game.Close(game.WaitFor<PopupReward>());
        Assert.Equal((5, "16"), (game.Player.Cash.Value, wheel.priceText.Text));
        // The 15 coins left would have paid the old price, but not the 16 now asked.
        Assert.False(game.CanClick(wheel.runBtn));
        Assert.Equal([$"m_roulette_open season={game.OpenEvent.idx:D3} order=00"], game.Analytics("m_roulette_open"));
        Assert.Equal([$"m_roulette_hit season={game.OpenEvent.idx:D3} order=00"], game.Analytics("m_roulette_hit"));
    }

    [Theory]
    [InlineData(RewardType.Currency, CASH_ITEM_IDX)]
    [InlineData(RewardType.Currency, EVENT_MONEY_ITEM_IDX)]
    [InlineData(RewardType.TimeWarp, TimeWarpIdx)]
    public void A_jackpot_pays_its_prize_once_at_the_hit_and_four_times_more_on_a_match(RewardType type, int idx)
    {
        using var game = GameDriver.PlayingEvent(1, With(new RewardItem(type, idx, 9)));
        var player = game.Player;
        // A time warp pays the income of its span, so its amount is asked of the player; the other
        // prizes are worth the 9 given above.
        var once = type == RewardType.TimeWarp ? player.GetOfflineValue(Tables.Get<TimeWarp>().GetData(idx).time) : 9;
        // With an amount of zero the comparisons below would hold even if nothing were paid.
        Assert.True(once > 0);

        var jackpot = game.SpinToJackpot();
        Assert.Equal(once, Held());
        game.Click(jackpot.AdsBtn);
        game.SkipAdvert();
        // An advert that is skipped must not start the dial.
        Assert.False(jackpot.isSpinning);

        TurnByAdvert(game, jackpot);
        game.Click(jackpot.ClaimBtn);
        game.Run(4, 0.1f);

        Assert.Equal(5 * once, Held());
        // The counters on screen have to catch up with what is really held.
        Assert.Equal(Held(), player.UIMoney.Value + player.UICash.Value);
        Assert.EndsWith($"result=1 ref=0 idx={idx}", Assert.Single(game.Analytics("m_roulette_jackpot")));

        // The prize lands in money or in gems depending on the row, and the sum serves both.
        BigInteger Held() => player.Money.Value + player.Cash.Value;
    }

    [Fact]
    public void A_miss_is_retried_for_a_ticket_then_for_gems_and_then_not_until_midnight()
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems, jackpotWins: false));
        game.Player.EarnCash(95);
        game.Player.SetReward(RewardType.Item, JACKPOT_TICKET, 1);
        var jackpot = game.SpinToJackpot();
        TurnByAdvert(game, jackpot);

        // One ticket and two retries for gems use up everything there is: the ticket is spent, and
        // gems allow two retries a day.
        foreach (var button in new[] { jackpot.RetryTicketBtn, jackpot.RetryCashBtn, jackpot.RetryCashBtn })
        {
            game.Click(button);
            game.Click(jackpot.SkipBtn);
        }

        Assert.Equal(["ref=0", "ref=1", "ref=2", "ref=2"], game.Analytics("m_roulette_jackpot").Select(line => line.Split(' ')[4]));
        // 95 gems and the 5 from the hit make 100, and two retries at 20 leave 60.
        Assert.Equal(60, game.Player.Cash.Value);
        Assert.False(jackpot.RetryTicketBtn.Active || game.CanClick(jackpot.RetryCashBtn));
        Assert.StartsWith(Texts.Get("str_reset_in")!, jackpot.RetryCountText.Text);

        game.Skip(TimeSpan.FromDays(1));
        game.RunUntil(() => game.CanClick(jackpot.RetryCashBtn), 3);

        // The gems have gone since the button was drawn.
        game.Player.ConsumCash(60);
        game.Click(jackpot.RetryCashBtn);
        // A retry that can no longer be paid must leave the popup usable, so the prize can still
        // be claimed.
        Assert.True(game.CanClick(jackpot.ClaimBtn));
    }

    [Fact]
    public void A_retry_for_a_ticket_costs_one_and_says_apart_how_many_are_held()
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems, jackpotWins: false));
        game.Player.SetReward(RewardType.Item, JACKPOT_TICKET, 3);
        var jackpot = game.SpinToJackpot();
        TurnByAdvert(game, jackpot);

        // The button shows the price of 1, and the stock of 3 stands in a text of its own.
        Assert.Equal(("1", Texts.Format("str_jackpot_tickets_held", 3)), (jackpot.RetryTicketText.Text, jackpot.RetryCountText.Text));
    }

    [Fact]
    public void A_won_jackpots_coins_fly_behind_the_scoreboard_so_its_words_stay_readable()
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems));
        var jackpot = game.SpinToJackpot();
        TurnByAdvert(game, jackpot);
        game.Run(0.3, 0.05f);

        var line = jackpot.Node.GetAll<Label>().Single(label => label.Text == Texts.Get("str_jackpot_success_dial"));
        // The list runs in drawing order, so a node with a lower index is covered by those after
        // it.
        var drawn = DrawOrder.Of(game.World).ConvertAll(node => node.Node);
        var coins = drawn.OfType<Particles>().Where(fx => fx.IsWithin(jackpot.Node) && fx.Sprite == Sprite.Get("fx/Coin")).ToList();
        // The count is checked as well, because All is true for an empty list.
        Assert.True(coins.Count > 0 && coins.All(fx => fx.IsPlaying));
        Assert.All(coins, fx => Assert.True(drawn.IndexOf(fx) < drawn.IndexOf(line), $"{fx.Path} is drawn over the words"));
    }

    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 25)]
    public void A_wheel_that_turns_when_the_event_ends_pays_into_the_event_and_leaves_the_screen(bool onJackpot, int hotdogs)
    {
        using var game = GameDriver.PlayingEvent(1, With(new RewardItem(RewardType.Currency, EVENT_HOTDOG_ITEM_IDX, 5)));
        if (onJackpot)
        {
            // The dial is started without SkipBtn, so it is still turning when the event ends.
            game.Click(game.SpinToJackpot().AdsBtn);
            game.FinishAdvert();
        }
        else
        {
            game.Open<PopupEventRoulette>();
            game.StartEventSpin();
        }

        game.SkipPastEventEnd();
        Assert.Equal([game.WaitFor<PopupMessage>()], game.UI.OpenPopups);
        game.Back();
        game.WaitForBoard();
        game.Run(8, 0.1f);

        Assert.False(GameRoot.isEventMode);
        // The prize goes to the event's hotdogs and not to the player's own: 5 from the wheel, or
        // 5 and 20 from a matched jackpot.
        Assert.Equal((hotdogs, 0), (game.Player.GetEventHotdogCnt(), game.Player.Hotdog.Value));
    }

    [Fact]
    public void A_box_of_cards_won_by_a_wheel_that_turns_when_the_game_quits_is_kept()
    {
        using var game = GameDriver.PlayingEvent(1, With(new RewardItem(RewardType.Gacha, CardGroup, 2)));
        game.Open<PopupEventRoulette>();
        game.StartEventSpin();

        game.Restart();
        game.WaitForBoard();

        // The cards must reach the event's collection, and none may slip into that of the normal
        // game.
        Assert.NotEmpty(game.Player.EvtManagerData);
        Assert.Empty(game.Player.ManagerData);
    }

    /// <summary>
    /// In each row paid is what the player has on returning to the normal game, and owed is the
    /// total once the event was entered. A prize that is shown but not yet closed counts as unpaid.
    /// </summary>
    [Theory]
    [InlineData("turning", 0, 5)]
    [InlineData("on its prize", 0, 5)]
    [InlineData("on the jackpot", 5, 25)]
    public void What_a_wheel_owes_when_the_game_dies_is_paid_in_the_event_once_it_is_entered(string moment, int paid, int owed)
    {
        using var game = GameDriver.PlayingEvent(1, With(FiveGems, jackpotWins: moment == "on the jackpot"));
        // Read before the spin, so the hit's 5 gems count as paid in the jackpot row.
        var gems = game.Player.Cash.Value;
        if (moment == "on the jackpot")
        {
            game.Click(game.SpinToJackpot().AdsBtn);
            game.FinishAdvert();
        }
        else
        {
            game.Open<PopupEventRoulette>();
            game.StartEventSpin();
        }

        if (moment == "on its prize")
            game.WaitFor<PopupReward>(10);

        game.Restart(killed: true);
        game.WaitForBoard();
        Assert.Equal(gems + paid, game.Player.Cash.Value);
        game.EnterEvent();
        // The game is killed and the event entered a second time, to show that a debt already
        // settled is not paid again.
        game.Restart(killed: true);
        game.WaitForBoard();
        game.EnterEvent();

        Assert.Equal(gems + owed, game.Player.Cash.Value);
    }

    [Fact]
    public void Boxes_won_on_a_jackpot_open_once_it_has_closed()
    {
        using var game = GameDriver.PlayingEvent(1, With(new RewardItem(RewardType.Gacha, CardGroup, 2)));
        var jackpot = game.SpinToJackpot();
        TurnByAdvert(game, jackpot);
        game.Run(1, 0.1f);
        // The hit has won a box and the match has won more, but none may open over the jackpot.
        Assert.False(game.IsShown<PopupGacha>());

        game.Click(jackpot.ClaimBtn);
        game.WaitFor<PopupGacha>().Hide();
        game.Run(0.5);

        Assert.NotEmpty(game.Player.EvtManagerData);
        // After the first box is hidden, another one opens by itself.
        Assert.True(game.IsShown<PopupGacha>());
    }

    /// <summary>
    /// Takes a whole turn of the jackpot dial. The advert has to be finished to start it, and
    /// SkipBtn then ends the turn at once, so callers find the result decided.
    /// </summary>
    private static void TurnByAdvert(GameDriver game, PopupEventJackpot jackpot)
    {
        game.Click(jackpot.AdsBtn);
        game.FinishAdvert();
        game.Click(jackpot.SkipBtn);
    }
}
