/*
 * Checks the card exchange: which copies may be offered, when the exchange may start, how long it
 * waits and what it pays. The popup opens on the hotdog exchange, and OpenCardTab switches to the
 * one that pays cards. Start confirms a selection, and AssertGives compares what the player holds
 * before and after an action, so a payment taken twice or too early shows up.
 */
namespace Clinkworks.Tests;

public sealed class ExchangeTests : CardTest
{
    [Fact]
    public void Only_spare_copies_are_offered_and_the_automatic_pick_never_overpays()
    {
        Game.GiveCard(Plain, 3, spares: 4);
        Game.GiveCard(OtherPlain, 3);
        Game.GiveCard(Rare, 1, spares: 2);
        var screen = Game.Open<PopupCardExchange>();
        var cells = screen.listScroll.GetAll<ItemCard>();
        // OtherPlain has no spare copy and therefore gets no cell.
        Assert.Equal([Plain, Rare], cells.Select(cell => cell.Idx));

        Game.Click(screen.autoSelectBtn);
        // Three of the four Plain spares are taken and no Rare. That is still too little to
        // exchange, so the pick stops short where one more card would go over.
        Assert.Equal([3, 0], cells.Select(cell => cell.SelectCnt));
        Assert.False(Game.CanClick(screen.exchangeBtn));

        Game.Click(cells[0].deselectBtn);
        Game.Click(cells[1]);
        // The second tap on Rare adds nothing: two Plain and one Rare already fill the price, and
        // the last check sees one Rare leave.
        Game.Click(cells[1]);
        AssertGives([], () =>
        {
            Game.Click(screen.exchangeBtn);
            Game.Close(Game.WaitFor<PopupCardExchangeConfirm>());
        });
        AssertGives([Copies(Plain, -2), Copies(Rare, -1)], () => Start(screen));
    }

    [Fact]
    public void A_long_exchange_keeps_its_own_wait_and_pays_the_card_drawn_at_its_start()
    {
        Game.GiveCard(Rare, 1, spares: 2);
        var screen = OpenCardTab();
        Game.Click(screen.nextOfferBtn);
        Game.Run(1);
        Game.Click(screen.autoSelectBtn);
        Start(screen);

        // The game is killed and comes back an hour later. The offer chosen with nextOfferBtn
        // needs longer than that, but no more than the second hour passed below.
        Restart(TimeSpan.FromHours(1), killed: true);
        screen = OpenCardTab();
        Assert.False(Game.CanClick(screen.ClaimBtn));

        Pass(TimeSpan.FromHours(1));
        AssertGives([Copies(Unique, 1)], () => Game.Click(screen.ClaimBtn));
        Game.Close(Game.WaitFor<PopupNewCard>());
        Assert.True(Game.CanClick(screen.autoSelectBtn));
        Assert.Equal(["N", "Y"], Game.Analytics("m_exchange_card").Select(line => line.Split("isfin=")[1]));
    }

    [Fact]
    public void A_whole_advert_or_a_VIP_s_tap_shortens_the_wait()
    {
        Game.GiveCard(Rare, 1, spares: 2);
        var screen = Game.Open<PopupCardExchange>();
        Game.Click(screen.autoSelectBtn);
        Start(screen);
        Game.Click(screen.adsBtn);
        // A skipped advert is logged with Y and shortens nothing; the finished one after it brings
        // the wait under half an hour.
        Game.SkipAdvert();
        Game.Click(screen.adsBtn);
        Game.FinishAdvert();
        Assert.InRange(Player.CurExchangeData.Single().SecondsLeft(), 1700, 1800);
        Assert.Equal(["Y", "N"], Game.Analytics("m_ad_reward").Select(line => line.Split("ref=exchange_h skip=")[1]));

        Game.MakeVip();
        Pass(TimeSpan.Zero);
        // No time passes between this tap and the claim, so the tap has to take off the whole rest
        // of the wait.
        Game.Click(screen.vipBtn);
        AssertGives([Hotdogs(80)], () => Game.Click(screen.ClaimBtn));
        Assert.Equal(["season=000 isfin=N", "season=000 isfin=Y"], Game.Analytics("m_exchange_hotdog").Select(From("season=")));
    }

    /// <summary>
    /// Returns the line from the parameter to its end. A line without the parameter makes IndexOf
    /// return -1, and the slice throws.
    /// </summary>
    private static Func<string, string> From(string parameter) => line => line[line.IndexOf(parameter, StringComparison.Ordinal)..];

    private PopupCardExchange OpenCardTab()
    {
        var screen = Game.Open<PopupCardExchange>();
        Game.Click(screen.tapToggles[1]);
        return screen;
    }

    // The second tap must take nothing more.
    private void Start(PopupCardExchange screen)
    {
        Game.Click(screen.exchangeBtn);
        var confirm = Game.WaitFor<PopupCardExchangeConfirm>();
        // The centre is read before the first tap, so the second one lands on the same spot even
        // if the popup is already closing.
        var button = confirm.ExchangeBtn.WorldRect.Centre;
        Game.ClickAt(button);
        Game.ClickAt(button);
        Game.WaitUntilGone(confirm);
    }
}
