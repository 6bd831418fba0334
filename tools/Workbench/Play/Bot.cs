/*
 * Plays visit after visit until the last stage is done, with absences between them and trips to
 * the event when its ladder has rungs left. PlayFor is the core: it tidies, taps, lets the first
 * willing habit act, and books the time in the diary. Habits work through the shared Hands, and a
 * DistractedException from one of them means giving up that errand, not the game. Stalls and
 * barred ways end the run with a DriverException.
 */
namespace Clinkworks.Workbench;

/// <summary>Plays as a sensible person who pays for nothing. It reads the game's state to decide, and acts by clicks alone.</summary>
public sealed class Bot
{
    private static readonly TimeSpan LongestStall = TimeSpan.FromHours(4);

    private readonly GameDriver game;
    private readonly Diary diary;
    private readonly int lastStage;
    private readonly Hands hands;
    private readonly Tidying tidying;
    private readonly Tapping tapping;
    private readonly Investing investing;
    private readonly List<Habit> habits;
    private readonly Dictionary<Habit, DateTimeOffset> restsUntil = [];

    public Bot(GameDriver game, Diary diary, int lastStage)
    {
        (this.game, this.diary, this.lastStage) = (game, diary, lastStage);
        hands = new Hands(game);
        (tidying, tapping, investing) = (new Tidying(hands), new Tapping(hands), new Investing(hands));
        // The order is the priority, as a turn ends with the first habit that acts. Investing
        // comes last and is kept in a field too, because PlayFor asks it what is affordable.
        habits =
        [
            new Questing(hands, diary), new MovingOn(hands, lastStage), new Seating(hands), new Boosting(hands), new OpeningChests(hands),
            new Promoting(hands), new BuyingCards(hands), new Learning(hands), new Spinning(hands), new Furnishing(hands),
            new StakingOut(hands), new CatchingBags(hands), investing,
        ];
    }

    private DateTimeOffset Now => game.Clock.GetUtcNow();

    /// <summary>
    /// The stage is not left: the bot stops when the button to the next one shows.
    /// </summary>
    private bool IsFinished =>
        !GameRoot.isEventMode && game.Player.StageIdx.Value == lastStage && game.QuestPanel.nextStageBtn.ActiveInScene;

    private bool HasLadderToClimb => game.Root.EventManager.isStartEvent && game.Player.StageIdx.Value >= EventManager.EventOpenStage
        && hands.Bar.EventBtn is Selectable { Interactable: true } && EventLadder.Reached < EventLadder.Of(game.OpenEvent).Count;

    public void Play()
    {
        game.WaitFor<PopupGameStart>();
        for (PlayFor(Routine.FirstSitting); !IsFinished; PlayFor(Routine.Visit))
        {
            VisitEvent();
            // The absence comes before NoteReturn, which restarts the diary's timing so that the
            // time away is not booked as play.
            game.Restart(Routine.UntilNextVisit(Now));
            game.WaitForBoard();
            diary.NoteReturn();
        }

        diary.Close();
    }

    private void VisitEvent()
    {
        if (!HasLadderToClimb)
            return;

        SwitchTo(eventGame: true);
        PlayFor(Routine.EventVisit);
        SwitchTo(eventGame: false);
    }

    private void PlayFor(TimeSpan length)
    {
        // Remembered so that being led into the event can be told from having started there; the
        // nested call starts inside and so does not nest again.
        var inEvent = GameRoot.isEventMode;
        var end = Now + length;
        for (Tidy(); Now < end && !IsFinished; Tidy())
        {
            // The invitation to an event leads into it in the middle of a visit.
            if (GameRoot.isEventMode && !inEvent)
            {
                PlayFor(Routine.EventVisit);
                SwitchTo(eventGame: false);
                // Gives back the time the event took: with 10 minutes left before it, about 10 are
                // left after.
                end += Routine.EventVisit;
            }

            var tapped = tapping.Act();
            var acted = habits.Exists(Follow);
            if (!tapped && !acted)
                hands.Wait();

            diary.NoteMoment(hadChoice: acted || investing.CanAffordSomething);
            // The diary's play time stands still during an event, so an event visit cannot trip
            // this.
            if (diary.SinceLastQuest > LongestStall)
                throw new DriverException($"Stuck on stage {game.Player.StageIdx.Value}: no quest was completed in {LongestStall}.");
        }
    }

    private bool Follow(Habit habit)
    {
        if (Now < restsUntil.GetValueOrDefault(habit) || !tidying.IsBoardClear)
            return false;

        var acted = Attempt(habit.Act);
        // A habit that acted may act again next turn; one that found nothing, or was distracted,
        // rests first. A habit not yet listed has the earliest possible time and is free to act.
        restsUntil[habit] = acted ? Now : Now + habit.Rest;
        return acted;
    }

    private bool Attempt(Func<bool> errand)
    {
        try
        {
            return errand();
        }
        catch (DistractedException distraction)
        {
            diary.Remark($"gave up on {distraction.Message}");
            return false;
        }
    }

    private void SwitchTo(bool eventGame)
    {
        // The game's mode decides, not the outcome of the attempt. Six attempts are made, with
        // tidying after each, before giving up; if the mode is already right, nothing happens.
        for (var tries = 0; GameRoot.isEventMode != eventGame; tries++)
        {
            if (tries > 5)
                throw new DriverException($"The way {(eventGame ? "into" : "out of")} the event is barred.");

            Attempt(() =>
            {
                if (eventGame)
                    hands.Tap(hands.Open<PopupEventEnter>(hands.Bar.EventBtn).EnterBtn);
                else
                    hands.Tap(hands.Bar.HomeBtn);
                return true;
            });
            Tidy();
        }
    }

    private void Tidy()
    {
        if (tidying.Act())
            diary.NoteMoment(hadChoice: true);
    }
}
