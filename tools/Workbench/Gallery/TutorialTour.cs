/*
 * Drives a fresh game from its start popup to the tutorials of the event, mixing clicks with
 * driver shortcuts such as given cards and completed quests. Play keeps a fixed order, because a
 * step builds on the stage and board that the one before it left. The steps end in Follow,
 * directly or through SitThrough, and Follow adds what the driver reports to Finished.
 */
namespace Clinkworks.Workbench;

/// <summary>
/// Takes a new game through all fourteen tutorials, starting each by the act that starts it in play and skipping the grind
/// between.
/// </summary>
public sealed class TutorialTour(GameDriver game, Action? beforeEachStep = null)
{
    private const int GymCard = 41301;

    public List<string> Finished { get; } = [];

    public void Play()
    {
        game.WaitFor<PopupGameStart>();
        SitThrough();
        ClearStage();
        CollectFirstCard();
        ClearStage();
        SeatSomeoneInTheGym();
        ClearStage();
        VisitTheEvent();
    }

    private void SitThrough()
    {
        // Popups are dealt with before each look at the tutorial, so one that starts behind a
        // popup is still followed; the loop ends once none is running.
        for (game.SitThroughPopups(); game.Tutorial != null; game.SitThroughPopups())
            Follow();
    }

    private void Follow()
    {
        game.RunUntil(() => game.Tutorial != null);
        Finished.AddRange(game.FinishTutorials(beforeEachStep));
    }

    private void ClearStage()
    {
        game.Click(game.OpenStageClear().NextStageBtn);
        SitThrough();
    }

    private void CollectFirstCard()
    {
        game.CompleteQuest(1);
        game.Click(game.OpenQuest(1).clearBtn);
        game.CollectBox();
        SitThrough();
        game.WaitForScene();
    }

    private void SeatSomeoneInTheGym()
    {
        game.GiveCard(GymCard);
        game.OpenAllRooms();
        game.PickCard(game.OpenSeats(game.Board.GetPrisonRoomByIdx(Campaign.Gym)!), GymCard);
        Follow();
        game.CloseAllPopups();
    }

    private void VisitTheEvent()
    {
        game.GoToStage(EventManager.EventOpenStage + 1);
        game.SkipToEvent(game.OpenEvent.theme);
        game.Restart();
        game.WaitForBoard();
        Follow();
        Follow();
        game.CloseAllPopups();
        game.SpinToJackpot();
        Follow();
        game.CloseAllPopups();

        // A rung counts if its reward is one of the production cards. First throws when the ladder
        // holds no such rung.
        var stakeOutRung =
            EventLadder.Of(game.OpenEvent).First(rung => StakeOutSystem.ProductionCards().Exists(card => card.idx == rung.reward_idx));
        game.ClimbLadder(stakeOutRung.order);
        game.Board.ReturnToNormalGame();
        game.WaitForBoard();
        // Presses ways out of popups for at most 600 steps of 0.1 s until a tutorial shows.
        for (var steps = 0; game.Tutorial == null && steps < 600; steps++)
        {
            if (game.WayOutOf(game.TopPopup) is { } wayOut)
                game.Click(wayOut);

            game.Step(seconds: 0.1f);
        }

        Follow();
    }
}
