/*
 * Keeps a running account of play time, fed by the bot through NoteMoment. Time in an event or
 * between visits is left out of it, while the days elapsed are taken from the game's clock. A
 * change of stage prints that stage's line and starts the next; event lines are held back until
 * Close, which must come last to print the final stage and the totals.
 */
namespace Clinkworks.Workbench;

/// <summary>Times the bot's game, and prints a line for each stage and each event.</summary>
public sealed class Diary(GameDriver game, TextWriter output, bool verbose)
{
    private readonly DateTimeOffset start = game.Clock.GetUtcNow();
    private readonly SortedDictionary<int, string> events = [];
    private DateTimeOffset lastMoment = game.Clock.GetUtcNow();
    private TimeSpan played, stageBegan, lastQuest, wait, longestWait, longestQuest;
    private TimeSpan? firstAutomatic;
    private (int Event, int Rung) ladder;
    private int stage = 1;

    public TimeSpan SinceLastQuest => played - lastQuest;

    private DateTimeOffset Now => game.Clock.GetUtcNow();

    /// <summary>Books the time since the last moment. A wait lasts for as long as there is nothing to buy, collect or open.</summary>
    public void NoteMoment(bool hadChoice)
    {
        var passed = Now - lastMoment;
        // Moved on even in an event, so that event time is dropped and not booked at the next
        // moment outside.
        lastMoment = Now;
        if (GameRoot.isEventMode)
        {
            NoteLadder();
            return;
        }

        played += passed;
        // The flag speaks for the time just passed. Two moments of 10 s and 5 s without a choice
        // make a wait of 15 s, and a choice then sets it to zero.
        wait = hadChoice ? TimeSpan.Zero : wait + passed;
        longestWait = Longer(longestWait, wait);
        if (firstAutomatic == null && game.Board.Rooms.Any(room => room.isAuto))
            firstAutomatic = played;

        if (game.Player.StageIdx.Value != stage)
            EndStage();
    }

    public void NoteReturn()
    {
        (lastMoment, wait) = (Now, TimeSpan.Zero);
        Remark($"back on {Now:ddd HH:mm}");
    }

    public void NoteQuest(StageQuestData quest)
    {
        // A star marks an open room that does not run by itself: "4 2*" is one automatic room at
        // level 4 and one manual room at level 2.
        var levels = string.Join(' ', game.Board.Rooms.Where(room => room.isOpend)
            .Select(room => $"{room.CurUpgradeInfo.level}{(room.isAuto ? "" : "*")}"));
        Remark($"quest {quest.stage}.{quest.order} {(QuestKind)quest.quest_type} {quest.quest_value}, levels {levels}");
        if (!GameRoot.isEventMode)
            (longestQuest, lastQuest) = (Longer(longestQuest, SinceLastQuest), played);
    }

    public void Remark(string text)
    {
        if (verbose)
            output.WriteLine($"    {(played - stageBegan).TotalMinutes,5:F1}  {text}");
    }

    public void Close()
    {
        EndStage();
        output.WriteLine($"{played.TotalHours:F1} hours played in {(Now - start).TotalDays:F1} days.");
        if (firstAutomatic is { } time)
            output.WriteLine($"The first room ran by itself after {time.TotalMinutes:F1} minutes.");

        foreach (var line in events.Values)
            output.WriteLine(line);
    }

    private static TimeSpan Longer(TimeSpan one, TimeSpan other) => one > other ? one : other;

    private void NoteLadder()
    {
        var entered = GameRoot.EnteredEvent;
        // Skips moments at which neither the event nor the rung has changed.
        if (ladder == (entered.idx, EventLadder.Reached))
            return;

        ladder = (entered.idx, EventLadder.Reached);
        var left = TimeSystem.GetConvertUSTimeFromString(entered.end) - TimeSystem.GetCurTime();
        // One entry per event, overwritten as rungs are reached, so Close prints the latest state,
        // in order of index.
        events[entered.idx] =
            $"Event {entered.idx}: rung {ladder.Rung} of {EventLadder.Of(entered).Count}, {left.TotalDays:F1} days before its end.";
        Remark(events[entered.idx]);
    }

    private void EndStage()
    {
        var cards = game.Player.CurManagerData;
        output.WriteLine(
            $"stage {stage,2}: {(played - stageBegan).TotalMinutes,5:F1} min played, {(Now - start).TotalDays,5:F2} days elapsed, " +
            $"longest wait {longestWait.TotalSeconds,3:F0} s, longest quest {longestQuest.TotalMinutes,4:F1} min; " +
            $"{cards.Count,2} cards with {cards.Sum(card => card.ManagerLv),3} levels");
        (stage, stageBegan, longestWait, longestQuest) = (game.Player.StageIdx.Value, played, TimeSpan.Zero, TimeSpan.Zero);
    }
}
