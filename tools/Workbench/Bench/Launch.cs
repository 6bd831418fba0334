/*
 * Measures a launch by running this same program again as a child process. Measure, in the parent,
 * starts the hidden-work command with or without a data folder and reads one JSON record from the
 * child's standard output. In the child, the command picks RunGame or RunFloor, which fill in the
 * record. Only the game run goes on to Minimise, so a floor record keeps 0 as its minimised cost.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json;
using Clinkworks.Desktop;
using SDL;

namespace Clinkworks.Workbench;

/// <summary>What only a process of its own can tell: its time to start, its memory, and its cost while minimised.</summary>
public sealed record Launch(double Seconds, double Megabytes, double MinimisedPercentOfCore = 0)
{
    private const string CommandName = "bench-launch";
    private const int FramesUntilWeighed = 600;

    private static readonly TimeSpan SettlingTime = TimeSpan.FromSeconds(1);
    private static readonly TimeSpan MinimisedTime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Counts from the moment the system started the process, so loading the runtime is included.
    /// </summary>
    private static double SecondsSinceStart => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;

    private static double MegabytesInUse => Environment.WorkingSet / (double)(1 << 20);

    public static Command CreateCommand()
    {
        var folder = new Argument<string?>("DIR") { Arity = ArgumentArity.ZeroOrOne };
        var command = new Command(CommandName, "Times one launch, of the game on a data folder or of a bare window; bench runs it.") { folder };
        // Measure parses the whole of standard output as JSON, so the child must print nothing
        // else there.
        command.SetAction(line =>
            Console.WriteLine(JsonSerializer.Serialize(line.GetValue(folder) is { } save ? RunGame(save) : RunFloor())));
        return command;
    }

    /// <summary>Launches the game on a data folder, or without one the floor, and waits for its figures.</summary>
    public static Launch Measure(string? dataFolder = null)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        // Under the dotnet host the process path is the host itself, which needs the assembly as
        // its first argument. With an executable of its own, the program is started directly.
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(typeof(Launch).Assembly.Location);

        start.ArgumentList.Add(CommandName);
        if (dataFolder != null)
            start.ArgumentList.Add(dataFolder);

        using var process = Process.Start(start)!;
        // ReadToEnd blocks until the child closes its output. A child that dies without printing
        // leaves empty text, on which Deserialize throws.
        return JsonSerializer.Deserialize<Launch>(process.StandardOutput.ReadToEnd())!;
    }

    private static Launch RunFloor()
    {
        using var window = new GameWindow(BenchCommand.WindowSize);
        using var floor = new FloorScene();
        floor.Draw(window);
        // Taken straight after the first picture, before the frames that only serve the memory
        // figure.
        var seconds = SecondsSinceStart;
        window.WaitForDisplay(false);
        for (var i = 0; i < FramesUntilWeighed; i++)
            floor.Draw(window);

        return new Launch(seconds, MegabytesInUse);
    }

    private static Launch RunGame(string dataFolder)
    {
        var (frames, seconds) = (0, 0d);
        Task<Launch>? result = null;
        Launcher.Play(dataFolder, BenchCommand.WindowSize, world => world.FrameEnded += () =>
        {
            // The board has been built and drawn once when the frame after the start has ended.
            if (GameRoot.Instance.HasStarted && ++frames == 2)
                seconds = SecondsSinceStart;

            // Minimise runs on while the loop keeps turning, and it is Minimise that ends the
            // loop. Play must therefore last at least 600 started frames, or result is still null
            // below.
            if (frames == FramesUntilWeighed)
                result = Minimise(new Launch(seconds, MegabytesInUse));
        });
        return result!.Result;
    }

    private static async Task<Launch> Minimise(Launch launch)
    {
        SendMinimised();
        // The pause keeps the work of becoming minimised out of the figure.
        await Task.Delay(SettlingTime);
        var before = Environment.CpuUsage.TotalTime;
        await Task.Delay(MinimisedTime);
        var used = Environment.CpuUsage.TotalTime - before;
        GameLoop.RequestQuit();
        // CPU time of all threads over wall time: 0.15 s used in 3 s gives 5, and several busy
        // threads can pass 100.
        return launch with { MinimisedPercentOfCore = 100 * used / MinimisedTime };
    }

    // A bare display has no window manager to do the minimising.
    private static unsafe void SendMinimised()
    {
        var minimised = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED };
        SDL3.SDL_PushEvent(&minimised);
    }
}
