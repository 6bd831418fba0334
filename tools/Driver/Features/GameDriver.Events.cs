namespace Clinkworks.Driver;

public sealed partial class GameDriver
{
    /// <summary>The event that is announced or running.</summary>
    public EventInfoData OpenEvent => Root.EventManager.current_opend_event;

    public Event_Roulette Station => Board.GetRoulette() ?? throw new DriverException("Only the event game has a roulette station.");

    /// <summary>A game inside the event game of a theme, with no popup open.</summary>
    public static GameDriver PlayingEvent(int theme = 1, DriverOptions? options = null) => new GameDriver(options).BootToEvent(theme);

    /// <summary>Takes a game that has not run yet to a stage on which events are open, and into the event game of a theme.</summary>
    public GameDriver BootToEvent(int theme = 1)
    {
        BootToBoard();
        GoToStage(EventManager.EventOpenStage + 1);
        SkipToEvent(theme);
        EnterEvent();
        return this;
    }

    /// <summary>Lets the weeks pass in the normal game until an event of a theme is running, and closes what pops up.</summary>
    public void SkipToEvent(int theme)
    {
        while (OpenEvent.theme != theme)
        {
            SkipPastEventEnd();
            CloseAllPopups();
            RunUntil(() => Root.EventManager.OpendEvent > 0);
        }

        if (!Root.EventManager.HasStarted)
            Skip(TimeSystem.GetConvertUSTimeFromString(OpenEvent.start) - TimeSystem.GetCurTime());
    }

    /// <summary>Moves the clock past the end of the open event and plays until the game has noticed.</summary>
    public void SkipPastEventEnd()
    {
        var ending = OpenEvent;
        Skip(TimeSystem.GetConvertUSTimeFromString(ending.end) - TimeSystem.GetCurTime());
        RunUntil(() => Root.EventManager.OpendEvent != ending.idx);
        Step(2);
    }

    /// <summary>Goes into the event that is running, as there is one at the default start time, and closes what pops up.</summary>
    public void EnterEvent()
    {
        Board.StartEventGame();
        WaitForBoard();
        CloseAllPopups();
    }

    /// <summary>Goes back to the normal game, and closes what pops up.</summary>
    public void LeaveEvent()
    {
        Board.ReturnToNormalGame();
        WaitForBoard();
        CloseAllPopups();
    }

    /// <summary>Puts the player on a level of the event's ladder, with a percentage of the next level's goal earned.</summary>
    public void ClimbLadder(int level, int percent = 0) =>
        Player.SetEventMainQuest(level, EventLadder.Of(OpenEvent).Find(row => row.order == level + 1).clear_value * percent / 100);

    /// <summary>Gives the player the coins for a spin of the event's open wheel, and starts it.</summary>
    public void StartEventSpin()
    {
        var wheel = WaitFor<PopupEventRoulette>();
        Player.EarnRouletteCoin(Player.EvtRouletteData.SpinPrice());
        Click(wheel.runBtn);
    }

    /// <summary>Opens the event's wheel and makes the spin that leads on to the jackpot wheel.</summary>
    public PopupEventJackpot SpinToJackpot()
    {
        var wheel = Open<PopupEventRoulette>();
        Player.EvtRouletteData.JackPotCheckCnt = Tables.DefineValue("jackpot_chance_roulette_count") - 1;
        StartEventSpin();
        Click(wheel.skipBtn);
        return WaitFor<PopupEventJackpot>();
    }
}
