/*
 * Plays one event from its announcement to its closing popup, once for each of the two themes.
 * WholeEvent boots the board, enters the event and then calls Station, Wheels, Ladder and
 * Homecoming in that order on the same game. Each of them starts from what the one before left
 * behind, so they cannot be reordered or run alone. The theme goes into the picture names to keep
 * the two runs apart, and in places it also chooses between two states worth showing.
 */
namespace Clinkworks.Workbench;

public static class EventScenes
{
    private const int Hulk = 1;
    private const int Moon = 2;

    [GalleryScene]
    public static void EventOnTheHulk(Shoot shoot) => WholeEvent(shoot, Hulk);

    [GalleryScene]
    public static void EventOnTheMoon(Shoot shoot) => WholeEvent(shoot, Moon);

    private static void WholeEvent(Shoot shoot, int theme)
    {
        var game = shoot.Game.BootToBoard(7);
        // Skipping to the other event and past its end leaves the wanted one as the next, which is
        // the one that the popup then announces.
        game.SkipToEvent(theme == Hulk ? Moon : Hulk);
        game.SkipPastEventEnd();
        game.Run(2);
        game.Open<PopupEventEnter>();
        game.Close(shoot.Take<PopupEventEnter>($"announced-{theme}"));

        game.SkipToEvent(theme);
        game.Board.StartEventGame();
        // The swap page is only up for a moment, so it is photographed before waiting for the
        // board.
        game.Run(0.8);
        shoot.Take($"PageEventSwap.{theme}");
        game.WaitForBoard();
        game.CloseAllPopups();

        Station(shoot, theme);
        Wheels(shoot, theme);
        Ladder(shoot, theme);
        Homecoming(shoot, theme);
    }

    private static void Station(Shoot shoot, int theme)
    {
        var game = shoot.Game;
        if (theme == Moon)
            game.OpenAllRooms(slots: 2, level: 12);

        game.Player.EarnRouletteCoin(340);
        game.Player.EarnCash(120);
        // The card has to be owned before it can be equipped, and EquipJailer then seats it at the
        // station on the board.
        game.Player.SetReward(Config.RewardType.Card, 41901, 1);
        game.Player.EquipRouletteManager(41901);
        game.Station.EquipJailer();
        game.GiveMoney(900);
        game.Board.GotoRoulette();
        game.Run(4.5);
        shoot.Take($"Event_Roulette.{theme}");
        if (theme != Hulk)
            return;

        game.Open<PopupOfflineReward>(popup => popup.Set(7100, isRoulette: false));
        game.Run(1);
        shoot.Take<PopupOfflineReward>("event").Hide();
        game.Run(1);
    }

    private static void Wheels(Shoot shoot, int theme)
    {
        var game = shoot.Game;
        game.Click(game.Station.RouletteBtn);
        var wheel = shoot.Take<PopupEventRoulette>($"{theme}");
        game.StartEventSpin();
        game.RunUntil(() => wheel.CompSpinning);
        game.Run(0.2);
        shoot.Take<PopupEventRoulette>($"landed-{theme}");
        game.WaitFor<PopupReward>();
        game.CloseAllPopups();
        // The second call clears whatever the closing of the first popups brought up.
        game.CloseAllPopups();

        var jackpot = game.SpinToJackpot();
        shoot.Take<PopupEventJackpot>($"{theme}");
        if (theme == Moon)
            game.Player.SetReward(Config.RewardType.Item, Config.JACKPOT_TICKET, 3);

        game.Click(jackpot.AdsBtn);
        game.FinishAdvert();
        game.Run(7);
        shoot.Take<PopupEventJackpot>($"result-{theme}");
        jackpot.RunRouletteSameReward();
        game.Run(6.6);
        shoot.Take<PopupEventJackpot>($"won-{theme}");
        game.CloseAllPopups();
        game.Run(3, 0.1f);
    }

    private static void Ladder(Shoot shoot, int theme)
    {
        var game = shoot.Game;
        game.ClimbLadder(6, percent: 110);
        game.Open<PopupEventQuest>();
        game.Run(0.5);
        game.Close(shoot.Take<PopupEventQuest>($"{theme}"));

        // The climb above went to 110 percent, past the goal; this one stops at 60, so the
        // progress popup shows a step half done.
        game.ClimbLadder(theme == Hulk ? 2 : 7, percent: 60);
        game.Click(game.Open<PopupEventProgress>().PassBtn);
        var passes = shoot.Take<PopupEventPremiumPassInfo>($"{theme}");
        // One theme buys the pass and the other closes the offer, so the two progress pictures
        // show the ladder with and without it.
        if (theme == Moon)
        {
            game.Click(passes.PassBtn);
            game.ConfirmPurchase();
        }
        else
        {
            game.Close(passes);
        }

        game.Run(2);
        game.Close(shoot.Take<PopupEventProgress>($"{theme}"));
    }

    private static void Homecoming(Shoot shoot, int theme)
    {
        var game = shoot.Game;
        game.Player.EarnHotDog(1250);
        game.Board.ReturnToNormalGame();
        game.Run(0.8);
        shoot.Take($"PageEventSwap.home-{theme}");
        game.WaitForBoard();
        game.Run(1);
        shoot.Take<PopupEventReward>($"{theme}");
        game.CloseAllPopups();
        game.Run(5, 0.1f);

        game.Open<PopupEventEnter>();
        game.Close(shoot.Take<PopupEventEnter>($"{theme}"));
        // This second visit lasts until the event runs out under the player, which brings the
        // message, then the offline reward, and only after that is hidden the closing popup.
        game.EnterEvent();
        game.SkipPastEventEnd();
        game.Click(shoot.Take<PopupMessage>($"event-over-{theme}").OKBtn);
        game.WaitFor<PopupOfflineReward>().Hide();
        shoot.Take<PopupEventEnd>($"{theme}");
    }
}
