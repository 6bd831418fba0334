using System.Runtime;
using System.Runtime.InteropServices;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Clinkworks.Desktop;

/// <summary>Puts the real game together on this machine, and plays it until it ends.</summary>
public static class Launcher
{
    /// <param name="beforeFirstFrame">Lets the benchmark watch the very game that a player gets.</param>
    public static void Play(string dataFolder, SKSizeI? windowSize = null, Action<World>? beforeFirstFrame = null)
    {
        using var folderLock = DataFolderLock.TryTake(dataFolder)
            ?? throw new StartupException($"The game is already running on {dataFolder}.");
        CompileAhead(dataFolder);
        var settings = GameSettings.Load(dataFolder);
        var log = new FileLog(dataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => log.LogCritical(crash.ExceptionObject as Exception, "Crashed");

        using var window = new GameWindow(windowSize);
        using var terminated = QuitOn(PosixSignal.SIGTERM);
        using var interrupted = QuitOn(PosixSignal.SIGINT);
        using var hungUp = QuitOn(PosixSignal.SIGHUP);
        using var world = new World(new WorldOptions(ContentFolder.Find(), dataFolder)
        {
            TimeProvider = new SleepAwareClock(new DeviceClock()),
            Logger = log,
            Seed = Random.Shared.Next(),
            DrawingCacheFile = Path.Combine(dataFolder, "drawings.cache"),
        });
        Log.Info($"Started version {App.Version}");
        var device = world.Set(new DesktopDevice(new SdlShell(), new SystemNotifier(), TimeProvider.System));
        GameScene.Start(world, new PlatformServices { Settings = settings, Device = device });
        beforeFirstFrame?.Invoke(world);

        using var loop = new GameLoop(window, world);
        loop.Run();
        Log.Info("Quit");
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
