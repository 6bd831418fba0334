/*
 * Plays the tutorial scenarios as a player would and checks that they finish, give the game back
 * and survive being quit, aborted or overtaken by an event. TutorialTour walks through the whole
 * set, FollowTutorialStep does what the current step asks, and FinishTutorials returns the keys
 * that it completed. Smaller tests register scenarios of their own through Start and watch the
 * queue of the TutorialSystem. The rest is geometry: where the speech box, the pointing hand and
 * the advert strip may lie. A lesson counts as done once its key is in the player's Tutorial list,
 * so tests remove a key to make its lesson due again.
 */
using Clinkworks.Workbench;

namespace Clinkworks.Tests;

public sealed class TutorialTests
{
    private const string Trial = "Trial";

    /// <summary>
    /// The seed feeds both the game and the fidgeting, so a failing run can be repeated exactly.
    /// Seed 1 plays without stray input, as a baseline.
    /// </summary>
    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    [InlineData(3, true)]
    public void All_fourteen_are_finished_by_doing_what_they_show(int seed, bool fidgets)
    {
        using var game = new GameDriver(new DriverOptions { Seed = seed });
        var dice = new Random(seed);
        var tour = new TutorialTour(game, fidgets ? () => Fidget(game, dice) : null);

        tour.Play();

        // Both sides are sorted lists, not sets, so a scenario that finished twice would fail here
        // as well as one that was missed.
        Assert.Equal(Scenarios.Keys.Order(), tour.Finished.Order());
        Assert.False(game.Log.Contains("skips its tap"));
        // Some steps speed the game up or pause it; by the end the normal speed must be back.
        Assert.Equal(1, Time.Scale);
        Assert.Contains("m_funnel_tutorial_4_1", game.Analytics("m_funnel_tutorial"));
        Assert.Contains("m_funnel_tutorial_14_2", game.Analytics("m_funnel_tutorial"));
    }

    [Fact]
    public void A_new_player_has_money_within_a_minute()
    {
        using var game = NewPlayer();
        var start = Time.RealNow;
        while (game.Player.Money.Value == 0)
            game.FollowTutorialStep();

        // RealNow is used because lessons change Time.Scale, which would distort a measure in game
        // time.
        Assert.InRange(Time.RealNow - start, 0, 25);
    }

    [Fact]
    public void Quitting_at_any_step_of_the_first_day_leaves_a_game_that_earns()
    {
        // Quits after ever more steps, at 0, 3, 6 and so on, until a round gets through the whole
        // first day; that last round is still restarted and checked. Even values kill the game and
        // odd ones close it normally, so the two ways of quitting alternate.
        for (var (quitAt, reachedTheEnd) = (0, false); !reachedTheEnd; quitAt += 3)
        {
            using var game = NewPlayer();
            // The set counts distinct steps, since one step may stay current over several calls.
            // With quitAt at 0 the first step is noted and followed once; then the count of 1 ends
            // the loop.
            for (var steps = new HashSet<TutorialEntity?>(); game.Tutorial != null && steps.Count <= quitAt; game.FollowTutorialStep())
                steps.Add(game.Tutorial.Step);

            reachedTheEnd = game.Tutorial == null;
            game.Restart(killed: quitAt % 2 == 0);
            game.WaitForBoard();
            Assert.Null(game.Tutorial);

            var before = game.Player.Money.Value;
            // Serves whoever waits at the first slot of a room and lets half a second pass, until
            // the money changes. The limit of 200 rounds turns a game that is stuck into a failure
            // instead of an endless loop.
            for (var taps = 0; game.Player.Money.Value == before; taps++)
            {
                Assert.True(taps < 200, $"Nothing was earned after quitting at step {quitAt}.");
                foreach (var room in game.Board.Rooms.Where(room => room.getSlot(0)!.isWait))
                    game.Click(room.getSlot(0)!.btnSlot);

                game.Step(2, 0.25f);
            }
        }
    }

    [Theory]
    [InlineData(Scenarios.Wheel, typeof(TutorialEntityWaitRoulette))]
    [InlineData(Scenarios.Shop, typeof(TutorialEntityWaitClosePopup))]
    [InlineData(Scenarios.Jackpot, typeof(TutorialEntityWaitClosePopup))]
    public void A_scenario_that_is_quit_while_a_prize_is_on_its_way_is_not_resumed(string key, Type step)
    {
        using var game = new GameDriver();
        // The tour calls this between its actions. Throwing is the way out of Play in the middle
        // of a scenario, at the moment when the named step is current; Assert.Throws below also
        // proves that this step was reached at all.
        var tour = new TutorialTour(game, () =>
        {
            if (game.Tutorial!.Key == key && step.IsInstanceOfType(game.Tutorial.Step))
                throw new OperationCanceledException();
        });
        Assert.Throws<OperationCanceledException>(tour.Play);

        game.Restart(killed: true);
        game.WaitForBoard();

        // The lessons that are still due are played after the restart, and the interrupted one
        // must not be among them.
        Assert.DoesNotContain(key, game.FinishTutorials());
        game.CloseAllPopups();
        // Opening a room's seats shows that no leftover lock or popup blocks the board.
        game.OpenSeats(game.Entrance);
    }

    [Fact]
    public void The_first_lessons_leave_the_door_and_the_whole_bus_between_the_bars()
    {
        using var game = NewPlayer();
        Assert.Contains(Scenarios.Quests, game.FinishTutorials());
        game.Step(seconds: 1);

        // The height of the bus has to lie between the top edge of the shop button and the middle
        // of the screen, which is at zero.
        var road = game.EndRoom.getSlot(0)!.Node.WorldPosition.Y;
        Assert.True(game.CanClick(game.Entrance.getSlot(0)!.btnSlot));
        Assert.InRange(road, game.UI.GetUI<HUDBottom>()!.ShopBtn.WorldRect.Top, 0);
    }

    [Fact]
    public void The_upgrade_lesson_lights_the_panel_that_holds_the_green_button()
    {
        using var game = NewPlayer();
        // Stops at the first conversation of the upgrade lesson, because the spotlight's focus
        // changes from step to step.
        while (game.Tutorial is not { Key: Scenarios.Upgrades, Step: TutorialEntityConversation })
            game.FollowTutorialStep();

        Assert.Equal(game.Entrance.Panel.Node.WorldRect.Centre, game.Tutorial.Spotlight.Focus);
    }

    [Fact]
    public void Scenarios_wait_their_turn_and_the_end_callback_runs_once_after_the_last()
    {
        using var game = GameDriver.Playing();
        var (tutorials, ends) = (game.Root.TutorialSystem, 0);
        tutorials.OnActiveTutoEnd = () => ends++;
        Start(game, new TutorialEntityConversation("str_tuto_1_hello"), new TutorialEntityClickAny());
        // Trial is still running, so this one is queued behind it.
        Start(game, "Second", new TutorialEntityWaitTime(0.1f));

        // The first tap shows the whole of the line that the warden is typing; the second goes on.
        game.ClickAt(Vector2.Zero);
        Assert.IsType<TutorialEntityConversation>(game.Tutorial!.Step);
        // FinishLine returns false when there is nothing left to type: the tap before has already
        // shown the whole line.
        Assert.False(game.Tutorial.Speech.FinishLine());
        game.ClickAt(Vector2.Zero);
        game.Run(1);
        Assert.IsType<TutorialEntityClickAny>(game.Tutorial!.Step);

        game.ClickAt(Vector2.Zero);
        // Second takes over at once, and the callback stays silent because the queue is not yet
        // empty.
        Assert.Equal(("Second", 0), (game.Tutorial!.Key, ends));
        game.Run(1);
        Assert.Equal((false, 1), (tutorials.IsActive(), ends));

        // Trial has already been finished, so nothing becomes active, yet the callback runs
        // straight away: a caller that waits for the end is not left hanging.
        tutorials.StartTutorial(Trial);
        Assert.Equal((false, 2), (tutorials.IsActive(), ends));
    }

    [Fact]
    public void Aborting_ends_every_scenario_and_gives_the_game_back()
    {
        using var game = GameDriver.Playing();
        game.Click(game.Entrance.getSlot(0)!.btnSlot);
        // A prisoner has to be on the board before the camera and pause steps start, so that the
        // abort interrupts real work.
        game.RunUntil(() => game.Board.prisonerList.Count > 0);
        game.Root.TutorialSystem.OnActiveTutoEnd = () => Assert.Fail("An abort is no end.");
        Start(game, new TutorialEntityUIHideAll(), new TutorialEntityFollowCamera(), new TutorialEntityFollowObjectActive(pause: true),
            new TutorialEntityGameSpeed { speedTime = 99 });
        Start(game, "Second", new TutorialEntityClickAny());
        game.Run(2);

        game.Root.TutorialSystem.CloseTuto();

        // Money can reach the store only if the prisoner is served to the end, so this fails if
        // the abort leaves the game paused.
        game.RunUntil(() => game.Player.StoreMoney.Value > 0, 60);
        Assert.Equal((false, 1f, Vector2.One), (game.Root.TutorialSystem.IsActive(), Time.Scale, game.Board.GetMapScroll.GetContent.Scale));
        Assert.Null(game.Banner);
        Assert.True(game.IsShown<HUD>() && game.Entrance.Panel.Active);
    }

    [Fact]
    public void The_speed_step_counts_earned_money_once()
    {
        using var game = GameDriver.Playing();
        Start(game, new TutorialEntityGameSpeed { waitGetMoney = 100 });
        // The incomes add up to exactly 100. The triple speed is checked at totals of 0, 40 and
        // 80, so if income were counted twice, the second 40 would already end the step and the
        // third check would fail.
        foreach (var income in new[] { 40, 40, 20 })
        {
            Assert.Equal(3, Time.Scale);
            game.GiveMoney(income);
            game.Step(2);
        }

        Assert.Equal((null, 1f), (game.Tutorial, Time.Scale));
    }

    [Fact]
    public void The_new_card_step_lets_the_player_open_the_box()
    {
        using var game = GameDriver.Playing();
        // The step is started before the box opens, and it must not lock the taps that SkipBox
        // needs to get through the box.
        Start(game, new TutorialEntityWaitPopup());
        PopupGacha.Open(PopupGacha.RewardBox, [new() { ItemIdx = Config.FALLBACK_CARD_IDX, ItemCnt = 1 }]);
        game.SkipBox(game.WaitFor<PopupGacha>());
        Assert.Null(game.Tutorial);
    }

    [Fact]
    public void An_event_that_ends_before_its_invitation_is_taken_up_gives_the_game_back()
    {
        using var game = InvitedPlayer();

        game.SkipPastEventEnd();
        game.FinishTutorials();

        // An hour away earns an offline reward, whose popup can appear only if the abandoned
        // invitation no longer holds up the others.
        game.PauseFor(TimeSpan.FromHours(1));
        game.WaitFor<PopupOfflineReward>();
    }

    [Fact]
    public void Only_the_first_invitation_walks_the_player_through_the_lobby()
    {
        using var game = InvitedPlayer();
        // Marks the guided walk as already taken. The lesson then stops at the event's entry popup
        // and does not lead on into the event game.
        Prefs.SetInt(Config.TheFirstEventEnterTutorialKey, 1);

        game.FinishTutorials();

        Assert.True(game.IsShown<PopupEventEnter>());
        Assert.False(GameRoot.isEventMode);
    }

    [Fact]
    public void A_run_that_invited_the_player_to_an_event_holds_the_album_lesson_back()
    {
        using var game = GameDriver.Playing(stage: 7);
        // Makes both lessons due again; LoadInitPopups then queues what is due. The invitation is
        // played first, and for the rest of this run the album has to wait, even after a visit to
        // the event.
        game.Player.Tutorial.RemoveAll(key => key is Scenarios.EventInvite or Scenarios.Album);
        game.Board.LoadInitPopups();
        Assert.Contains(Scenarios.EventInvite, game.FinishTutorials());

        game.EnterEvent();
        game.FinishTutorials();
        game.LeaveEvent();

        Assert.Null(game.Tutorial);
        Assert.DoesNotContain(Scenarios.Album, game.Player.Tutorial);
    }

    [Fact]
    public void The_advert_strip_keeps_clear_of_the_buttons_of_every_popup_that_the_event_lesson_opens()
    {
        using var game = GameDriver.Playing();
        // One stage past the opening stage the event no longer depends on the rooms that are open.
        game.GoToStage(EventManager.EventOpenStage + 1);
        game.Player.Tutorial.RemoveAll(key => key is Scenarios.EventInvite or Scenarios.EventGame);
        game.SkipToEvent(2);
        game.Restart();
        game.WaitForBoard();
        var (coveredFor, covered, lessons) = (0, new HashSet<string>(), new List<string>());
        // Two rounds, because the invitation and the lesson inside the event start separately,
        // with popups between them.
        for (var lesson = 0; lesson < 2; lesson++)
        {
            game.SitThroughPopups();
            game.RunUntil(() => game.Tutorial != null);
            lessons.AddRange(game.FinishTutorials(() =>
            {
                // The strip looks again a few times a second, so a button is allowed a moment under it.
                var under = CoveredButton(game);
                // Counts looks in a row that find a button under the strip, and starts again at
                // the first clear one. A button is noted from the fourth look on; three are
                // forgiven.
                coveredFor = under == null ? 0 : coveredFor + 1;
                if (coveredFor > 3)
                    covered.Add(under!);
            }));
        }

        Assert.Contains(Scenarios.EventGame, lessons);
        Assert.Empty(covered);
    }

    /// <summary>
    /// Gives the path of the first button that the visible strip overlaps, or null if there is none
    /// or the strip is absent or fully transparent. Popups that are still moving are passed over,
    /// and so are buttons at least half as high as the screen, which no strip could keep clear of.
    /// </summary>
    private static string? CoveredButton(GameDriver game)
    {
        if (game.Banner is not { Node.Alpha: > 0 } banner)
            return null;

        var strip = banner.Node.WorldRect;
        return game.UI.OpenPopups.Where(popup => popup.IsSettled)
            .SelectMany(popup => popup.Node.GetAll<Selectable>())
            .FirstOrDefault(button => button.ActiveInScene && button.Height < Screen.Height / 2 && button.WorldRect.Overlaps(strip))?.Path;
    }

    [Fact]
    public void A_vip_is_shown_a_jackpot_that_cannot_miss()
    {
        using var game = GameDriver.PlayingEvent();
        game.MakeVip();
        game.Player.Tutorial.Remove(Scenarios.Jackpot);
        var jackpot = game.SpinToJackpot();

        Assert.Equal([Scenarios.Jackpot], game.FinishTutorials());
        Assert.True(jackpot.isJackPot);
    }

    /// <summary>
    /// The speech box's outline, centred on zero. PlaceClearOf takes it as the shape to place and
    /// returns a height, by which WardenAt moves it.
    /// </summary>
    private static readonly Rect Warden = Rect.Around(Vector2.Zero, new Vector2(690, 240));

    private static Rect WardenAt(float y) => Warden.Moved(0, y);

    /// <summary>
    /// Returns a game in which the invitation is already being spoken. The caller owns the game and
    /// disposes of it.
    /// </summary>
    private static GameDriver InvitedPlayer()
    {
        var game = GameDriver.Playing(stage: 7);
        game.Player.Tutorial.Remove(Scenarios.EventInvite);
        game.Board.Queue.AddTutorial(Scenarios.EventInvite);
        game.Board.NextEventQueue();
        game.RunUntil(() => game.Tutorial is { Speech.Active: true });
        return game;
    }

    /// <summary>
    /// Returns a fresh game, past its start popup and with no lessons removed, unlike
    /// GameDriver.Playing, which starts with none running. The caller disposes of it.
    /// </summary>
    private static GameDriver NewPlayer()
    {
        var game = new GameDriver();
        game.WaitFor<PopupGameStart>();
        game.SitThroughPopups();
        return game;
    }

    [Theory]
    [InlineData(480, -1, 480)]
    [InlineData(-500, 1, -500)]
    [InlineData(480, -1, 480, -460)]
    [InlineData(-200, 1, 480, -460, -200)]
    public void The_warden_docks_clear_of_the_light_and_the_hand_away_from_the_focus(int focus, int side, params int[] lit)
    {
        // The lit strips are 120 high and nearly as wide as the box, so only height can separate
        // them. With strips at 480 and -460 and the focus at 480, the lower one reaches up to
        // -400; the box, 240 high, must have its centre between -280 and 0.
        var kept = lit.Select(y => Rect.Around(new Vector2(0, y), new Vector2(680, 120))).ToList();
        var box = WardenAt(SpeechBox.PlaceClearOf(new Vector2(0, focus), [Warden], kept, []));
        Assert.DoesNotContain(kept, box.Overlaps);
        Assert.Equal(side, Math.Sign(box.Centre.Y));
    }

    // A top bar, a bottom bar and a popup's title, where a light and its hand would otherwise send him.
    [Theory]
    [InlineData(-300, 556, 640)]
    [InlineData(300, -640, -454)]
    [InlineData(-300, 380, 460)]
    [InlineData(-300, 380, 460, 556, 640, 300, 340)]
    public void The_warden_stands_off_the_bars_and_the_popups_title(int focus, params int[] bottomsAndTops)
    {
        // The numbers come in pairs of bottom and top, each making a band across the screen: 380
        // and 460 become one that is 80 high.
        var off = bottomsAndTops.Chunk(2).Select(band => new Rect(-360, band[0], 720, band[1] - band[0])).ToList();
        var box = WardenAt(SpeechBox.PlaceClearOf(new Vector2(0, focus), [Warden], [Rect.Around(new Vector2(0, focus), new Vector2(300, 200))], off));
        Assert.DoesNotContain(off, box.Overlaps);
        // Avoiding the bands must not push the box off the screen.
        Assert.True(box.Bottom >= Screen.Bounds.Bottom && box.Top <= Screen.Bounds.Top);
    }

    [Fact]
    public void Through_every_lesson_the_warden_leaves_the_bars_and_the_popups_title_in_view()
    {
        using var game = new GameDriver();
        var faults = new List<string>();
        new TutorialTour(game, () =>
        {
            if (game.Tutorial is not { Speech.Active: true })
                return;

            // Gives the speech box two seconds to settle, in coarse frames to keep the long tour
            // quick; measured while moving, it would show false overlaps.
            game.Run(2, frameSeconds: 0.25f);
            faults.AddRange(SpeechClearance.Faults(game.World));
        }).Play();

        Assert.Empty(faults);
    }

    [Fact]
    public void The_hand_rests_beside_a_text_that_lies_where_it_would_hang()
    {
        using var game = GameDriver.Playing();
        var target = new Button().Sized(160, 70);
        // Lies just below the target, from -110 to -70 in height, where the hand hangs by default.
        // It starts hidden, so that the first lighting proves the hand really would cover it.
        var note = new Label("Income at 150%").Sized(220, 40).At(90, -90).Hidden();
        var spotlight = new Spotlight();
        game.World.Root.Add(new Node(target, note).Stretched().Having(new Canvas(SortingLayer.System)));
        game.World.Root.Add(new Node(spotlight).Stretched().Having(new Canvas(SortingLayer.System)));

        // Lights the target afresh and returns the last area the spotlight keeps clear, which is
        // the hand's. Wherever the hand moves to, its tip must still point inside the target.
        Rect HandAfterLighting()
        {
            spotlight.Light(target, Vector2.Zero, Vector2.Zero, points: true);
            game.Step();
            Assert.True(target.WorldRect.Contains(spotlight.PointsAt!.Value));
            return spotlight.KeptClear.Last();
        }

        Assert.True(HandAfterLighting().Overlaps(note.WorldRect));
        note.Active = true;
        Assert.False(HandAfterLighting().Overlaps(note.WorldRect));
    }

    private static void Start(GameDriver game, params TutorialEntity[] steps) => Start(game, Trial, steps);

    /// <summary>
    /// The scenario has to be in the map before StartTutorial looks up its key. The template holds
    /// a function, so the steps are assembled only when the scenario is built.
    /// </summary>
    private static void Start(GameDriver game, string key, params TutorialEntity[] steps)
    {
        game.Root.TutorialSystem.scenarioMap.Add(new(key, new Template(() => new TutorialMap(key, steps).Assemble())));
        game.Root.TutorialSystem.StartTutorial(key);
    }

    // A popup that has been handed to the player is theirs to use, so only the locked steps are pestered.
    private static void Fidget(GameDriver game, Random dice)
    {
        // Back is pressed at any step, locked or not, and must not break a lesson. The tap lands
        // at a random fraction of the screen's width and height.
        game.Back();
        if (game.Tutorial is { TouchLock.Active: true })
            game.ClickAt(Screen.Bounds.At(new Vector2(dice.NextSingle(), dice.NextSingle())));
    }
}
