/*
 * Clears the screen until normal play can go on. Act repeats Step, which deals with one obstacle
 * and then waits a frame, until IsBoardClear has held twice running. For a settled popup, Step
 * prefers the button that Answer picks and otherwise takes the game's own way out.
 */
namespace Clinkworks.Workbench;

/// <summary>Follows tutorials, sits through adverts and scenes, takes what popups give and closes them.</summary>
public sealed class Tidying(Hands hands) : Habit(hands)
{
    /// <summary>
    /// At 0.2 seconds a wait, 3000 steps are at least ten minutes of game time.
    /// </summary>
    private const int MostSteps = 3000;

    public bool IsBoardClear => Game.Tutorial == null && Game.Advert == null && Game.TopPopup == null && !Game.IsLocked
        && Game.Board is { loadResourceComplete: true, IsSwitchingGame: false } && Game.UI.GetUI<LoadingPage>() is not { Active: true };

    public override bool Act()
    {
        if (IsBoardClear)
            return false;

        // One popup often follows another after a breath.
        for (var (steps, quiet) = (0, 0); quiet < 2; steps++)
        {
            if (steps > MostSteps)
                throw new DriverException($"Held up by {Game.Tutorial?.Key ?? Game.TopPopup?.GetType().Name ?? "the lock screen"}.");

            Step();
            // Anything new on the screen sets the count back to 0, so a popup that arrives after
            // one clear step is still dealt with.
            quiet = IsBoardClear ? quiet + 1 : 0;
        }

        return true;
    }

    /// <summary>
    /// Only the first matching branch acts, so an advert is finished before a tutorial or popup is
    /// touched. A popup that has not settled, or offers no button, just gets the wait.
    /// </summary>
    private void Step()
    {
        if (Game.Advert != null)
            Game.FinishAdvert();
        else if (Game.Tutorial != null)
            Game.FollowTutorialStep();
        else if (Game.TopPopup is PopupStageStart or PopupGameStart)
            Game.ClickAt(Vector2.Zero);
        else if (Game.TopPopup is PopupScratchGame && Game.WayOutOf(Game.TopPopup) == null)
            Game.Scrub(strokes: 2);
        else if (Game.TopPopup is { IsSettled: true } popup && (Answer(popup) ?? Game.WayOutOf(popup)) is { } button)
            Game.Click(button);

        Hands.Wait();
    }

    private Node? Answer(UIBase popup)
    {
        Node[] buttons = popup switch
        {
            // The night's takings are worth an advert; the day's are taken as they are.
            PopupOfflineReward offline when Game.Clock.GetUtcNow().Hour < 10 => [offline.ADBtn, offline.NormalBtn, offline.ClaimBtn],
            PopupOfflineReward offline => [offline.NormalBtn, offline.ClaimBtn],
            PopupCardChange change => [change.changeBtn],
            PopupCollectionInfo info => [info.GemRewardBtn],
            PopupEquipCloseConfirm confirm => [confirm.okBtn],
            PopupMessage message => [message.OKBtn],
            PopupEventQuest quest => [quest.confirmBtn],
            PopupStageClear clear => [clear.NextStageBtn],
            PopupRoulette wheel => [wheel.skipBtn],
            PopupEventRoulette wheel => [wheel.skipBtn],
            _ => [],
        };
        // The first clickable button wins, so the order within each list is a preference. Null
        // sends Step on to WayOutOf.
        return buttons.FirstOrDefault(Game.CanClick);
    }
}
