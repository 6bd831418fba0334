/*
 * Checks the icons that fly to the counters when goods are gained: when the player's balance
 * changes, when the counter follows, and when the callback runs. The moment of landing is pinned
 * by running the game to just before it and then just past it.
 */
namespace Clinkworks.Tests;

public sealed class FlyingGoodsTests : IDisposable
{
    private const int Currency = (int)Config.RewardType.Currency;

    /// <summary>
    /// xUnit makes a new instance of the class for each test, so no flight is left over from
    /// another.
    /// </summary>
    private readonly GameDriver game = GameDriver.Playing();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Money_is_the_players_at_once_and_the_counters_when_it_lands()
    {
        var (bar, before, amount) = (game.WaitFor<HUD>(), game.Player.Money.Value, BigInteger.Pow(10, 30));
        var shown = bar.MoneyText.Text;
        UtilitySolvane.PlayGoodsEffect(Vector2.Zero, Currency, Config.MONEY_ITEM_IDX, amount);
        Assert.Equal(before + amount, game.Player.Money.Value);

        // The landing falls between 2.2 and 2.4 seconds; until then the counter keeps its old
        // text, although the balance has already grown.
        game.Run(2.2);
        Assert.Equal(shown, bar.MoneyText.Text);
        game.Run(0.2);
        Assert.Equal("1.0j", bar.MoneyText.Text);
        Assert.Equal(0, Vector2.Distance(bar.GetHUDWorldPos(Config.MONEY_ITEM_IDX), Assert.Single(Flights()).Node.WorldPosition), 0.1);
        game.Run(1.1);
        Assert.Empty(Flights());
    }

    [Fact]
    public void A_flight_with_a_callback_grants_nothing_and_a_caption_holds_it_up()
    {
        var (gems, landed) = (game.Player.Cash.Value, false);
        // With a callback, granting the goods is left to the caller, so the gems stay as they
        // were.
        UtilitySolvane.PlayGoodsEffect(Vector2.Zero, Currency, Config.CASH_ITEM_IDX, 5, () => landed = true, viewText: "Bonus");
        game.Run(3.7);
        Assert.False(landed);
        game.Run(0.2);
        Assert.Equal((true, gems), (landed, game.Player.Cash.Value));
    }

    [Fact]
    public void A_flight_goes_straight_on_when_another_popup_opens_over_it()
    {
        var landed = 0;
        UtilitySolvane.PlayGoodsEffect(Vector2.Zero, Currency, Config.CASH_ITEM_IDX, 5, () => landed++);
        game.Run(0.6);
        game.Open<PopupOption>();
        // The popup cuts the flight short: it has landed by 1.1 seconds. The two seconds after
        // that run past the usual landing time, to show that the callback does not come again.
        game.Run(0.5);
        Assert.Equal(1, landed);
        game.Run(2);
        Assert.Equal(1, landed);
    }

    [Fact]
    public void A_flight_counts_its_amount_in_plain_decimal()
    {
        UtilitySolvane.PlayGoodsEffect(Vector2.Zero, Currency, Config.HOTDOG_ITEM_IDX, 150);
        game.Run(0.5);
        Assert.Equal(["150"], Assert.Single(Flights()).ShownTexts());
    }

    [Fact]
    public void A_box_of_cards_locks_the_screen_until_it_lands()
    {
        UtilitySolvane.GoodsGetEffect(Vector2.Zero, Vector2.Zero, Vector2.Zero, (int)Config.RewardType.Gacha, 1, "1");
        game.Run(2.2);
        Assert.True(game.IsLocked);
        game.Run(0.2);
        Assert.False(game.IsLocked);
    }

    private List<GoodsEffect> Flights() => game.UI.UIRootT.GetAll<GoodsEffect>();
}
