/*
 * Checks the event's coin press: striking by tap or by a seated card, its coin counter, its seats
 * and its levels. AtTheStation starts an event with the rigged tables and moves the board there.
 * SeatCroupier seats a card without the popup, and one test goes through the popup instead. Prices
 * and strikes follow the rows set in EventTables.RigWheels.
 */
namespace Clinkworks.Tests;

public sealed class EventStationTests
{
    private const int Croupier = 41901;

    [Fact]
    public void The_press_strikes_coins_for_a_tap_and_by_itself_once_a_card_is_seated()
    {
        using var game = AtTheStation();
        game.Click(game.Station.btnSlot);
        // A strike takes 4 seconds, so 9 seconds would fit two. The 7 coins of a single strike
        // show that the press does not repeat without a card.
        game.Run(9, 0.05f);
        Assert.Equal(7, game.Player.EvtRouletteCoin.Value);
        Assert.Equal(("7", "/15", false), (game.Station.haveRouletteCoinTxt.Text, game.Station.rouletteCoinTxt.Text, game.Station.surplusCoinTxt.Active));
        game.Click(game.Station.EmptyRouletteBtn);
        game.Close(game.WaitFor<PopupEventRoulette>());

        SeatCroupier(game);
        // Read after seating, so speed and value already include the buff of the card.
        var buffed = game.Station.CurUpgradeInfo!;
        // Two and a half periods give two strikes, with half a period to spare on either side.
        game.Run(2.5 * buffed.ProductionSpeed, 0.05f);

        Assert.Equal(7 + 2 * buffed.ObjectValue, game.Player.EvtRouletteCoin.Value);
        // The counter stops at the price and the rest is shown apart. At 7 coins a strike, 21
        // coins would read 15 and +6.
        var surplus = $"+{7 + 2 * buffed.ObjectValue - 15}";
        Assert.Equal(("15", "/15", surplus), (game.Station.haveRouletteCoinTxt.Text, game.Station.rouletteCoinTxt.Text, game.Station.surplusCoinTxt.Text));
        Assert.False(game.CanClick(game.Station.btnSlot));
        Assert.True(game.CanClick(game.Station.RouletteBtn));
    }

    [Fact]
    public void A_card_is_seated_from_the_stations_own_seat()
    {
        using var game = AtTheStation();
        game.Player.SetReward(Config.RewardType.Card, Croupier, 1);
        game.Click(game.Station.getJailer(0)!.btnJailer);
        var seats = game.WaitFor<PopupEquipCard>();

        game.PickCard(seats, Croupier);
        game.Click(seats.ApplyBtn);
        game.WaitUntilGone(seats);
        game.WaitForScene();

        Assert.Equal((Croupier, true), (game.Player.EvtRouletteData.Manager, game.Station.isAuto));
        Assert.True(game.CanClick(game.Station.getJailer(1)!.btnJailer));
    }

    [Fact]
    public void A_level_resets_the_spin_price_and_is_confirmed_first_when_it_would_stop_the_press()
    {
        using var game = AtTheStation();
        var (station, record) = (game.Station, game.Player.EvtRouletteData);
        SeatCroupier(game);
        game.GiveMoney(1000);
        for (var spin = 0; spin < 3; spin++)
            record.IncreaseRouletteCnt();
        // Each spin raises the price to 110 percent and drops the fraction: 15, 16, 17, 18.
        // Rounding once at the end would give 19.
        Assert.Equal("/18", station.rouletteCoinTxt.Text);

        game.Click(station.Panel.UgradeBtn);
        var question = game.WaitFor<PopupMessage>();
        // Level 2 asks for a level 2 card and the croupier has level 1, so nothing may change
        // before the answer.
        Assert.Equal(1, record.Level);
        Assert.Contains("managers of Lv.2 or higher (it needs 1)", string.Join(' ', question.ShownTexts()));
        game.Click(question.OKBtn);
        game.WaitUntilGone(question);
        // The new price is 15 x 2 without the raises of the three spins, while the count towards
        // the jackpot stays at 3.
        Assert.Equal((2, 3, false, "/30"), (record.Level, record.JackPotCheckCnt, station.isAuto, station.rouletteCoinTxt.Text));

        // No question comes this time, since the press has already stopped. The tables have three
        // levels, so this is the last.
        game.Click(station.Panel.UgradeBtn);
        Assert.Equal(("MAX", "/45"), (station.Panel.LevelTxt.Text, station.rouletteCoinTxt.Text));
        Assert.False(game.CanClick(station.Panel.UgradeBtn));
    }

    private static GameDriver AtTheStation()
    {
        var game = GameDriver.PlayingEvent(1, EventTables.With(EventTables.FiveGems));
        game.Board.GotoRoulette();
        game.Run(2, 0.1f);
        return game;
    }

    private static void SeatCroupier(GameDriver game)
    {
        game.Player.SetReward(Config.RewardType.Card, Croupier, 1);
        game.Player.EquipRouletteManager(Croupier);
        // The record alone does not move the scene; the station is told to take over the seated
        // card.
        game.Station.EquipJailer();
    }
}
