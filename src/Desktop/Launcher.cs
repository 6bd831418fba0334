using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Clinkworks.Desktop;

/// <summary>Puts the real game together on this machine, and plays it until it ends.</summary>
public static class Launcher
{
    private const string ShippedDrawings = "drawings.cache";

    /// <param name="beforeFirstFrame">Lets the benchmark watch the very game that a player gets.</param>
    public static void Play(string dataFolder, SKSizeI? windowSize = null, Action<World>? beforeFirstFrame = null)
    {
        using var folderLock = TakeFolder(dataFolder);
        CompileAhead(dataFolder);
        var settings = GameSettings.Load(dataFolder);
        var log = new FileLog(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.LogCritical(crash.ExceptionObject as Exception, "Crashed");

        // The tables are read on another core while the window opens.
        var content = ContentFolder.Find();
        var design = Task.Run(() => GameScene.ReadDesignData(content));
        using var window = new GameWindow(windowSize);
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var hungUp = QuitOn(PosixSignal.SIGHUP);
        using var world = new World(new WorldOptions(content, dataFolder)
        {
            TimeProvider = new SleepAwareClock(new DeviceClock()),
            Logger = log,
            Seed = Random.Shared.Next(),
            DrawingCacheFile = DrawingCacheIn(dataFolder),
        });
        Log.Info($"Started version {App.Version}");
        var device = world.Set(new DesktopDevice(new SdlShell(), new SystemNotifier(), TimeProvider.System));
        GameScene.Start(world, new PlatformServices { Settings = settings, Device = device }, design: design.GetAwaiter().GetResult());
        world.FrameEnded += WhenTheBoardShows;
        beforeFirstFrame?.Invoke(world);

        using var loop = new GameLoop(window, world);
        loop.Run();
        Log.Info("Quit");

        // The launch is over once the loading page has shown the board. What it compiled is noted for the next one, and whatever
        // drawing it did not need is read now, on another core, so that the next launch reads none.
        void WhenTheBoardShows()
        {
            if (!GameRoot.Instance.HasStarted || App.IsScreenHidden)
                return;

            world.FrameEnded -= WhenTheBoardShows;
            ProfileOptimization.StartProfile(null);
            world.Art.FillCacheInBackground();
        }
    }

    /// <exception cref="StartupException">Another copy plays in the folder, or nothing would keep one out.</exception>
    private static DataFolderLock TakeFolder(string dataFolder)
    {
        try
        {
            return DataFolderLock.TryTake(dataFolder) ?? throw new StartupException($"The game is already running on {dataFolder}.");
        }
        catch (IOException error)
        {
            throw new StartupException(
                $"The game cannot take its lock, {DataFolderLock.FileName}, in {dataFolder}, so a second copy could play over this one: {error.Message}");
        }
    }

    /// <summary>Writes a drawings cache that holds every drawing of the content, to ship beside the program.</summary>
    public static void RecordDrawings(string file)
    {
        var written = file + ".new";
        File.Delete(written);
        using (var art = new ArtLibrary(Path.Combine(ContentFolder.Find(), "art"), written))
        {
            if (!art.RecordEveryDrawing())
                throw new IOException($"Not every drawing could be recorded into {written}.");
        }

        File.Move(written, file, overwrite: true);
    }

    // A new data folder starts from the drawings that the build recorded.
    private static string DrawingCacheIn(string dataFolder)
    {
        var file = Path.Combine(dataFolder, ShippedDrawings);
        var shipped = Path.Combine(AppContext.BaseDirectory, ShippedDrawings);
        try
        {
            // Copied by hand, so that the copy can be written even when the program's own files cannot.
            if (!File.Exists(file) && File.Exists(shipped))
            {
                using var from = File.OpenRead(shipped);
                using var to = File.Create(file);
                from.CopyTo(to);
            }
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Without the copy, this start reads its drawings and keeps them as it goes.
        }

        return file;
    }

    // The runtime notes which methods a launch needs, and at the next one compiles them on another core before they are called.
    private static void CompileAhead(string dataFolder)
    {
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.cache");
    }

    private static PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        GameLoop.RequestQuit();
    });
}
