/*
 * Drives the game through its passages: restarts, pauses, quits, cleared stages, switches between
 * the normal and the event game, and camera moves. Most tests steer the shared Game by its clock
 * and input, and two start a game of their own. Time away is paid through PopupOfflineReward, and
 * the board queues its popups, so several tests must close one before the next can appear. After a
 * restart or a switch they wait for the board before they look at money or rooms.
 */
namespace Clinkworks.Tests;

public sealed class GameFlowTests : SmallPrison
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Fact]
    public void AResumeQueuesBehindAnUnclaimedOfflineReward()
    {
        Game.Restart(away: Hour);
        Game.WaitForBoard();
        var first = Game.WaitFor<PopupOfflineReward>();
        var shown = first.ShownTexts();

        // Ten minutes away earn a second reward, which must neither replace nor change the one on
        // show.
        Game.PauseFor(Hour / 6);
        Game.Run(1);
        Assert.Equal(shown, first.ShownTexts());

        first.Hide();
        Assert.NotSame(first, Game.WaitFor<PopupOfflineReward>());
    }

    [Fact]
    public void QuittingPaysAnOfflineRewardThatIsStillWaitingItsTurn()
    {
        using var game = GameDriver.Playing();
        game.OpenAllRooms();
        game.AutomateAllRooms();
        game.PauseFor(TimeSpan.FromHours(1));
        game.WaitFor<PopupOfflineReward>();
        game.PauseFor(TimeSpan.FromHours(1));
        // What one hour pays after the unpaid minimum. Two such absences are owed, one on show and
        // one queued, so the money must come within 5 percent of twice this.
        var hour = PopupOfflineReward.EarningsOf(3600 - Tables.DefineValue("offline_min_time"));

        game.Restart();
        game.WaitForBoard();

        // With earnings of zero the range would be 0 to 0, and a player who was paid nothing would
        // pass.
        Assert.True(hour > 0);
        Assert.InRange(game.Player.Money.Value, hour * 19 / 10, hour * 21 / 10);
    }

    [Fact]
    public void APauseOrAQuitUnderTheLoadingPageKeepsTheAbsence()
    {
        Game.Restart(away: Hour);
        Game.RunUntil(() => Game.Root.HasStarted);
        // Quits before the board is there, so the hour has not been offered yet and this quit's
        // time must not replace the earlier one.
        Game.Restart();
        Game.RunUntil(() => Game.Root.HasStarted);
        Game.PauseFor(TimeSpan.FromSeconds(1));
        // The back key must open nothing under the loading page: the reward is the only popup
        // allowed below.
        Game.Back();
        Game.WaitForBoard();
        Assert.Equal([Game.WaitFor<PopupOfflineReward>()], Game.UI.OpenPopups);
    }

    [Fact]
    public void ClosingTheMinimisedGameKeepsTheTimeSinceThePause()
    {
        // The pause stamps the time. Quitting an hour later while still paused must not move the
        // stamp, or no absence would be left to pay.
        Game.World.SetPaused(true);
        Game.Clock.Advance(Hour);
        Game.Restart();
        Game.WaitForBoard();
        Game.WaitFor<PopupOfflineReward>();
    }

    [Fact]
    public void AQuitStampsTheTimeAndCollectsWhatIsOwed()
    {
        // The hour passes while the game runs, so the quit's own stamp leaves no absence and the
        // 77 can only be the Debtor's.
        Game.World.Root.Attach(new Debtor());
        Game.Skip(Hour);
        Game.Restart();
        Game.WaitForBoard();
        Assert.Equal(77, Money);
        Assert.Null(Game.UI.GetUI<PopupOfflineReward>());
    }

    [Fact]
    public void TheBackKeyClosesTheTopPopupAndThenAsksButNeverUnderTheLock()
    {
        var popup = Game.Open<PopupGetAllAtOnce>();
        Game.UI.LockScreen(true);
        Game.Back();
        Assert.True(popup.IsShown);

        Game.UI.LockScreen(false);
        Game.Back();
        Assert.False(popup.IsShown);
        Game.Back();
        Game.Click(Game.WaitFor<PopupMessage>().OKBtn);
        // A confirmed quit takes effect between 1.5 and 2.5 seconds after the click, with the
        // screen locked meanwhile.
        Game.Run(1.5);
        Assert.Equal((true, false), (Game.UI.LockObject.Active, Game.World.WantsToQuit));
        Game.RunUntil(() => Game.World.WantsToQuit, 1);
    }

    [Fact]
    public void TheQuitQuestionHasAButtonToStay()
    {
        Game.Back();
        var question = Game.WaitFor<PopupMessage>();
        Assert.True(question.CancelBtn.ActiveInScene);
        Assert.DoesNotContain("Esc", string.Join(' ', question.ShownTexts()), StringComparison.Ordinal);
        Game.Click(question.CancelBtn);
        Game.WaitUntilGone(question);
        // Three seconds outlast the delay of a confirmed quit, so one that was started wrongly
        // would show.
        Game.Run(3);
        Assert.Equal((false, false), (Game.UI.LockObject.Active, Game.World.WantsToQuit));
    }

    [Fact]
    public void ATapBesideTheQuitQuestionStaysWhereABesideAnotherOkOnlyBoxDoesNot()
    {
        var beside = new Vector2(0, 560);
        Game.Back();
        var question = Game.WaitFor<PopupMessage>();
        Game.ClickAt(beside);
        Game.WaitUntilGone(question);
        Game.Run(3);
        Assert.Equal((false, false), (Game.UI.LockObject.Active, Game.World.WantsToQuit));

        // Set with an OK action alone, this box offers no way to stay, so a tap beside it must not
        // count as an answer.
        var notice = Game.Open<PopupMessage>(box => box.Set("", "", () => { }));
        Game.ClickAt(beside);
        Game.Run(1);
        Assert.True(notice.IsShown);
    }

    [Fact]
    public void AQueuedPopupWaitsForTheOneBeforeIt()
    {
        List<string> steps = [];
        Game.Board.AddUISequence<PopupGetAllAtOnce>(_ => steps.Add("opened"), () => steps.Add("closed"));
        Game.Board.AddUISequence(() => steps.Add("next"));
        Game.Board.NextEventQueue();
        var popup = Game.WaitFor<PopupGetAllAtOnce>();
        // The first popup's closing action and the next entry both wait until the popup is closed.
        Assert.Equal(["opened"], steps);
        Game.Close(popup);
        Assert.Equal(["opened", "closed", "next"], steps);
    }

    [Fact]
    public void ClearingAStageStartsTheNextWithNothing()
    {
        Game.GiveMoney(500);
        Game.Player.EarnStoreMoney(500);
        Game.Click(Bus.btnSlot);
        // Waits until the bus is under way, so that the clearing also has to deal with money that
        // is neither in hand nor in store.
        Game.RunUntil(() => Bus.isProcessing);

        Assert.True(Game.Board.ClearGame());
        Game.WaitForBoard();
        Game.Run(5);
        Assert.Equal((2, 0, 0, 0, 0), (GameRoot.CurStageIdx, Money, Stored, Game.Player.InBusMoney, Game.Player.UIMoney.Value));
        Assert.NotNull(Game.Player.GetManagerData(Config.MINIGAME_CARD_IDX));
        Assert.Equal(["m_stage_clear stage=001 season=000 count=0"], Game.Analytics("m_stage_clear"));
        Assert.Single(Game.Attribution("m_funnel_stage1_clear"));

        // Keeps only what GetRows(2) gives, so stage 2 has no next stage and clearing it is
        // refused.
        Tables.Get<StageInfo>().Fill(Tables.Get<StageInfo>().GetRows(2));
        Assert.False(Game.Board.ClearGame());
    }

    [Fact]
    public void TheQueueGoesOnWhenTheNextEventEndsUnderAFarewell()
    {
        using var game = GameDriver.PlayingEvent();
        game.LeaveEvent();
        // Lands one hour after the open event's end, so the start owes an offline reward and then
        // a farewell.
        game.Restart(away: TimeSystem.GetConvertUSTimeFromString(game.OpenEvent.end) - TimeSystem.GetCurTime() + Hour);
        game.WaitForBoard();
        game.WaitFor<PopupOfflineReward>().Hide();
        var farewell = game.WaitFor<PopupEventEnd>();
        // The following event ends too while the farewell is still open. A queue that got stuck on
        // it would never show the reward for the last absence.
        game.SkipPastEventEnd();

        game.Close(farewell);
        game.CloseAllPopups();
        game.PauseFor(Hour);
        game.WaitFor<PopupOfflineReward>();
    }

    [Fact]
    public void NoPopupIsCarriedIntoTheOtherGame()
    {
        Game.EnterEvent();
        // Opened seats bring PopupEquipCard, which the switch right after must drop.
        Game.OpenSeats(Game.Entrance);
        Game.Board.ReturnToNormalGame();
        Game.WaitForBoard();
        Assert.False(GameRoot.isEventMode || Game.IsShown<PopupEquipCard>());
    }

    [Fact]
    public void EachGameKeepsItsOwnMoneyAndRoomsThroughASwitch()
    {
        Game.GiveMoney(500);
        Game.Board.StartEventGame();
        // A second request, like the back key after it, must do nothing during the swap. The three
        // season changes counted at the end are enter, leave and enter again.
        Game.Board.StartEventGame();
        Game.Back();
        Game.WaitForBoard();
        Assert.False(Game.IsShown<PopupMessage>());
        Game.CloseAllPopups();
        Assert.Equal((true, 0), (GameRoot.isEventMode, Money));
        Assert.False(Game.Board.ClearGame());

        Game.OpenAllRooms(level: 3);
        Game.Player.EarnStoreMoney(40);
        Game.Click(Bus.btnSlot);
        Game.RunUntil(() => Bus.isProcessing);
        // Leaves while the bus is carrying money. On return the 40 may be split between store and
        // hand, but none of it may be lost.
        Game.LeaveEvent();
        Assert.Equal((500, 0, 0, Gate), (Money, Stored, Game.Player.InBusMoney, Game.Entrance.RoomIndex));

        Game.EnterEvent();
        Assert.Equal((40, 3), (Stored + Money, Game.Entrance.CurUpgradeInfo.level));
        Assert.Equal(3, Game.Analytics("m_change_season").Count);
    }

    [Fact]
    public void AnEventThatEndsDuringTheSwapIsNotEntered()
    {
        var entrance = Game.Entrance;
        Game.Board.StartEventGame();
        // Empties the event table in mid-swap, so that no event is left by the time the swap would
        // finish.
        Tables.Get<EventInfo>().Fill();
        Game.Skip(TimeSpan.FromDays(8));
        Game.WaitForBoard();
        Assert.False(GameRoot.isEventMode);
        // The same entrance object shows that the normal board was kept and not built anew.
        Assert.Same(entrance, Game.Entrance);
        Assert.False(Game.UI.GetUI<PageEventSwap>()!.Active);
    }

    [Fact]
    public void TheCameraFollowsItsTargetAndGivesTheMapBack()
    {
        var prisoner = LetOneIn();
        Game.Board.FocusZoomIn(prisoner);
        Game.Run(2);
        Assert.Equal(1.7125f, prisoner.Node.WorldScale.Y, 0.001f);
        // The followed prisoner stands within one unit of the screen's centre, which is the
        // world's origin.
        Assert.InRange(prisoner.Node.WorldPosition.Length(), 0, 1);

        Game.Board.FocusZoomOut();
        Game.Run(1.1);
        // Moves the gate out of view first, so that going back to it is a real move.
        Game.Board.GotoRoulette();
        Game.Run(0.6);
        Assert.False(Game.Board.CheckInViewRoom(Gate));
        Game.Board.GotoRoom(Gate);
        Game.Run(0.6);
        Assert.Equal(new Vector2(75, 0), Game.Entrance.Node.WorldPosition);
        Assert.True(Game.Board.CheckInViewRoom(Gate));
        Assert.False(Game.Board.CheckInViewRoom(Mugshot));
    }

    [Fact]
    public void AZoomedLessonShowsNoPanelThatTheScreensSideCuts()
    {
        Game.OpenAllRooms();
        Game.Board.FocusZoomInByRoomIdx(Search, 0);
        Game.Run(2);
        // This also passes when no panel is on show; the check after zooming out makes sure that
        // the panels come back.
        Assert.All(PanelsOnShow(), panel => Assert.True(panel.Left >= Screen.Bounds.Left && panel.Right <= Screen.Bounds.Right, $"{panel}"));

        Game.Board.FocusZoomOut();
        Game.Run(1.5);
        Assert.NotEmpty(PanelsOnShow());
    }

    /// <summary>
    /// A panel that is fading counts as shown while its alpha is above one half.
    /// </summary>
    private List<Rect> PanelsOnShow() =>
        [.. Game.World.Root.GetAll<RoomUI>().Where(panel => panel.Node.Alpha > 0.5f).Select(panel => panel.Node.WorldRect)];

    /// <summary>
    /// Pays 77 on every call, so a balance of exactly 77 also shows that a quit collects only once.
    /// </summary>
    private sealed class Debtor : Component, IOwesRewards
    {
        public void GrantOwedRewards() => GameRoot.Instance.UserData.Money.Value += 77;
    }
}
