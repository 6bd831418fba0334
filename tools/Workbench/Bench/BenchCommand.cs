using System.CommandLine;
using Clinkworks.Desktop;
using SkiaSharp;

namespace Clinkworks.Workbench;

/// <summary>Times the busiest board: the last stage with every slot bought and every room running by itself.</summary>
public static class BenchCommand
{
    private const int WarmUpFrames = 300;

    private static readonly SKSizeI WindowSize = new(540, 960);

    public static Command Create()
    {
        var frames = new Option<int>("--frames") { Description = "How many frames are timed.", DefaultValueFactory = _ => 1800 };
        var raster = new Option<bool>("--raster") { Description = "Draw into memory instead of a window, where there is no display." };
        var command = new Command("bench", "Time the busiest board: update and drawing per frame, and bytes allocated.") { frames, raster };
        command.SetAction(line => Run(Math.Max(line.GetValue(frames), 1), line.GetValue(raster)));
        return command;
    }

    /// <summary>Fills the tower with prisoners and looks at the middle of it.</summary>
    public static GameDriver BusiestBoard()
    {
        var game = GameDriver.Playing();
        game.GoToStage(Tables.Get<StageInfo>().DataList.Where(row => Tables.Get<StageClear>().Contains(row.idx)).Max(row => row.idx));
        game.OpenAllRooms(Config.MAX_SLOT_COUNT, StageUpgradeExtension.MaxLevel - 1);
        game.SeatJailers();
        game.AutomateAllRooms();
        game.Board.GotoRoom(game.Board.Rooms[game.Board.Rooms.Count / 2].RoomIndex);
        game.Run(150, frameSeconds: 0.05f);
        game.CloseAllPopups();
        return game;
    }

    private static int Run(int frames, bool raster)
    {
        using var game = BusiestBoard();
        if (raster)
        {
            using var surface = SKSurface.Create(new SKImageInfo(WindowSize.Width, WindowSize.Height));
            Measure(game, frames, () => game.World.Draw(surface.Canvas, SKRect.Create(WindowSize)));
            return 0;
        }

        try
        {
            using var window = new GameWindow(WindowSize);
            using var loop = new GameLoop(window, game.World);
            window.WaitForDisplay(false);
            Measure(game, frames, () =>
            {
                loop.TakeEvents();
                loop.Draw();
            });
            return 0;
        }
        catch (StartupException failure)
        {
            Console.Error.WriteLine($"{failure.Message} Try --raster.");
            return 1;
        }
    }

    private static void Measure(GameDriver game, int frames, Action draw)
    {
        Action update = () => game.Step();
        for (var i = 0; i < WarmUpFrames; i++)
        {
            update();
            draw();
        }

        var (updates, draws) = (new FrameCosts(frames), new FrameCosts(frames));
        for (var i = 0; i < frames; i++)
        {
            updates.Time(update);
            draws.Time(draw);
        }

        var prisoners = game.Board.prisonerList.Count(prisoner => prisoner.Active);
        Console.WriteLine($"Stage {GameRoot.CurStageIdx}: {game.Board.Rooms.Count - 2} rooms, {prisoners} prisoners, {frames} frames");
        Console.WriteLine($"update  {updates}");
        Console.WriteLine($"draw    {draws}");
    }
}
