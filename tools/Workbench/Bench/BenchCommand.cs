/*
 * Measures frame times, popup openings, launches and heap growth, and answers with exit code 0 or
 * 1. Create picks the path: RunLaunch times launches only, while Run measures in a window first
 * and then, unless it is quick, goes on to launches and the heap. The steps enter their figures
 * and limits in one Scorecard, whose HasMiss decides the exit code. Time limits are multiples of
 * what a bare floor takes on the same machine, so the floor is timed along with the game.
 */
using System.CommandLine;
using Clinkworks.Desktop;
using SkiaSharp;

namespace Clinkworks.Workbench;

/// <summary>
/// Holds the busiest board (the last stage, every slot bought, every room running by itself) against a bare drawing loop,
/// so that the limits mean the same on every machine.
/// </summary>
public static class BenchCommand
{
    public static readonly SKSizeI WindowSize = new(540, 960);

    private const int WarmUpFrames = 300;
    private const int FramesInATurn = 30;
    private const int HoursPlayed = 8;
    private const float LongFrameSeconds = 0.25f;

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How many frames are timed.", DefaultValueFactory = _ => 1800 };
        var quick = new Option<bool>("--quick") { Description = "Time the frames and the popups only." };
        var launch = new Option<bool>("--launch") { Description = "Time the launches only." };
        var command = new Command("bench", "Measure speed and memory in a window; exits 1 when a limit is missed.") { frames, quick, launch };
        // --launch wins over the other two options, and a frame count below 1 becomes 1, so that
        // there is a frame to take percentiles of.
        command.SetAction(line => line.GetValue(launch) ? RunLaunch() : Run(Math.Max(line.GetValue(frames), 1), line.GetValue(quick)));
        return command;
    }

    /// <summary>Fills the tower with prisoners and looks at the middle of it.</summary>
    public static GameDriver BusiestBoard(DriverOptions? options = null)
    {
        var game = GameDriver.Playing(options: options);
        // A StageInfo row without a StageClear row is passed over, so this is the highest stage
        // that has both.
        game.GoToStage(Tables.Get<StageInfo>().DataList.Where(row => Tables.Get<StageClear>().Contains(row.idx)).Max(row => row.idx));
        game.OpenAllRooms(Config.MAX_SLOT_COUNT, StageUpgradeExtension.MaxLevel - 1);
        game.SeatJailers();
        game.AutomateAllRooms();
        game.Board.GotoRoom(game.Board.Rooms[game.Board.Rooms.Count / 2].RoomIndex);
        // These 3000 frames of 0.05 s let the board get busy; popups left open by then are closed
        // afterwards.
        game.Run(150, frameSeconds: 0.05f);
        game.CloseAllPopups();
        return game;
    }

    private static int Run(int frames, bool quick)
    {
        var card = new Scorecard();
        try
        {
            MeasureInWindow(card, frames);
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine(failure.Message);
            return 1;
        }

        if (!quick)
        {
            MeasureLaunch(card);
            MeasureHeapGrowth(card);
        }

        return card.HasMiss ? 1 : 0;
    }

    private static int RunLaunch()
    {
        var card = new Scorecard();
        MeasureLaunch(card);
        return card.HasMiss ? 1 : 0;
    }

    private static void MeasureInWindow(Scorecard card, int frames)
    {
        using var window = new GameWindow(WindowSize);
        using var floor = new FloorScene();
        using var game = BusiestBoard();
        using var loop = new GameLoop(window, game.World);
        window.WaitForDisplay(false);

        var prisoners = game.Board.prisonerList.Count(prisoner => prisoner.Active);
        Console.WriteLine($"Stage {GameRoot.CurStageIdx}: {game.Board.Rooms.Count - 2} rooms, {prisoners} prisoners, {frames} frames");
        Action update = () => game.Step();
        // The costs of these frames are dropped, since code that is still being compiled would
        // skew the percentiles.
        TimeInTurns(WarmUpFrames, DrawFloor, update, Draw);
        var (floors, updates, wholes) = TimeInTurns(frames, DrawFloor, update, Draw);
        Console.WriteLine($"floor   {floors}\ngame    {wholes}\nupdate  {updates}");

        // The yardstick for the limits below: a floor median of 2 ms allows the game a median of 3
        // ms, 6 ms at the 99th percentile, 0.2 ms for an update and 20 ms for the slowest popup.
        var floorFrame = floors.Percentile(0.5);
        card.Add("median frame", wholes.Percentile(0.5), 1.5 * floorFrame, "ms", "1.5 floor frames");
        card.Add("99th-percentile frame", wholes.Percentile(0.99), 3 * floorFrame, "ms", "3 floor frames");
        card.Add("update without drawing", updates.Percentile(0.5), floorFrame / 10, "ms", "a tenth of a floor frame");
        card.Add("allocation in a frame", wholes.BytesPerFrame / 1024, 2, "KB", "on average");

        var openings = PopupTour.Run(game, update + Draw);
        Console.WriteLine($"first openings, slowest first: {string.Join(", ", openings.Select(opening => $"{opening.Popup} {opening.Milliseconds:F1}"))} ms");
        var slowest = openings[0];
        card.Add($"first opening ({slowest.Popup})", slowest.Milliseconds, 10 * floorFrame, "ms", "10 floor frames, for its longest");

        void DrawFloor() => floor.Draw(window);

        void Draw()
        {
            loop.TakeEvents();
            loop.Draw();
        }
    }

    // The floor and the game take turns, so that whatever else the machine is doing slows both alike.
    private static (FrameCosts Floors, FrameCosts Updates, FrameCosts Wholes) TimeInTurns(
        int frames, Action floor, Action update, Action draw)
    {
        var (floors, updates, wholes) = (new FrameCosts(frames), new FrameCosts(frames), new FrameCosts(frames));
        // The update is timed inside the whole frame, so one run of the game gives both figures,
        // and wholes include updates.
        Action whole = () =>
        {
            updates.Time(update);
            draw();
        };
        // The last turn may be shorter: 100 frames make turns of 30, 30, 30 and 10.
        foreach (var turn in Enumerable.Range(0, frames).Chunk(FramesInATurn))
        {
            Array.ForEach(turn, _ => floors.Time(floor));
            Array.ForEach(turn, _ => wholes.Time(whole));
        }

        return (floors, updates, wholes);
    }

    private static void MeasureLaunch(Scorecard card)
    {
        var folder = Directory.CreateTempSubdirectory("clinkworks-");
        try
        {
            // Saved with a clock three minutes behind, and disposed before the launches below use
            // the same folder.
            using (var saved = BusiestBoard(new DriverOptions { DataFolder = folder.FullName, Now = DateTimeOffset.Now.AddMinutes(-3) }))
                saved.World.Quit();

            // Nobody meets the last stage at their very first launch, which leaves notes that speed up the later ones.
            Console.WriteLine($"first ever launch {Launch.Measure(folder.FullName).Seconds:F2} s");
            var (floor, game) = (Launch.Measure(), Launch.Measure(folder.FullName));
            card.Add("launch to a built board", game.Seconds, 4 * floor.Seconds, "s", "4 times the floor's first frame");
            card.Add("memory", game.Megabytes, 2 * floor.Megabytes, "MB", "twice the floor's");
            card.Add("minimised", game.MinimisedPercentOfCore, 1, "%", "of a core");
        }
        finally
        {
            // The driver deletes only folders it made itself, so this one has to go here, even
            // when a launch fails.
            folder.Delete(recursive: true);
        }
    }

    private static void MeasureHeapGrowth(Scorecard card)
    {
        using var game = BusiestBoard();
        var afterOne = HeapAfter(game, 1);
        // The same game plays on for seven more hours, which brings it to hour 8. A heap that went
        // from 100 MB to 105 MB has grown by 5 %.
        var afterAll = HeapAfter(game, HoursPlayed - 1);
        var growth = 100 * (afterAll / afterOne - 1);
        card.Add($"heap growth from hour 1 to hour {HoursPlayed}", growth, 5, "%", $"of {afterOne / (1 << 20):F1} MB");
    }

    /// <summary>
    /// An hour takes 14,400 frames of 0.25 s. The full collection keeps garbage out of the figure,
    /// and the double keeps the caller's division from dropping fractions.
    /// </summary>
    private static double HeapAfter(GameDriver game, int hours)
    {
        game.Run(TimeSpan.FromHours(hours).TotalSeconds, LongFrameSeconds);
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
