using System.Diagnostics.CodeAnalysis;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Clinkworks.Driver;

/// <summary>
/// Plays the real game without a window, for the tests, the gallery and the bot. Time passes only in frames,
/// clicks go through real hit-testing, and an error in the log throws.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    public const float FrameSeconds = 1f / 60;

    public GameDriver(DriverOptions? options = null)
    {
        Options = options ?? new DriverOptions();
        DataFolder = Options.DataFolder ?? Directory.CreateTempSubdirectory("clinkworks-").FullName;
        Directory.CreateDirectory(DataFolder);
        Clock = new ManualClock(Options.Now, Options.TimeZone);
        Launch();
    }

    public DriverOptions Options { get; }

    public string DataFolder { get; }

    public ManualClock Clock { get; }

    public RecordedLog Log { get; } = new();

    public World World { get; private set; }

    /// <summary>A world with nothing in it.</summary>
    public static GameDriver Empty() => new(new DriverOptions { StartsGame = false });

    /// <summary>Runs frames, each of which also moves the wall clock.</summary>
    public void Step(int frames = 1, float seconds = FrameSeconds)
    {
        for (var i = 0; i < frames; i++)
        {
            Clock.Advance(TimeSpan.FromSeconds(seconds));
            World.Step(seconds);
            Log.ThrowOnErrors();
        }
    }

    /// <summary>Plays for some seconds. Longer frames get through a long wait sooner.</summary>
    public void Run(double seconds, float frameSeconds = FrameSeconds) => Step((int)Math.Ceiling(seconds / frameSeconds), frameSeconds);

    /// <summary>Plays until something holds, and fails when it hasn't within a number of played seconds.</summary>
    public void RunUntil(Func<bool> condition, double atMostSeconds = 30, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        World.MakeCurrent();
        for (var frames = atMostSeconds / FrameSeconds; !condition(); frames--)
        {
            if (frames <= 0)
                throw new DriverException($"Waited {atMostSeconds} s in vain for {what}. {DescribeScreens()}");

            Step();
        }
    }

    /// <summary>Moves the wall clock on with the game left open, then runs a frame.</summary>
    public void Skip(TimeSpan time)
    {
        Clock.Advance(time);
        Step();
    }

    /// <summary>Minimises the game for a while and brings it back.</summary>
    public void PauseFor(TimeSpan time)
    {
        World.SetPaused(true);
        Clock.Advance(time);
        World.SetPaused(false);
        Step();
    }

    /// <summary>Quits, or with <paramref name="killed"/> just stops, and starts again on the same folder after a while.</summary>
    public void Restart(TimeSpan away = default, bool killed = false, Action? whileClosed = null)
    {
        if (!killed)
            World.Quit();

        World.Dispose();
        Log.ThrowOnErrors();
        Clock.Advance(away);
        whileClosed?.Invoke();
        Launch();
    }

    /// <summary>
    /// Plays until something holds at the end of a frame and kills the game there, before that frame's saves reach the file;
    /// then starts again on the same folder after a while.
    /// </summary>
    public void DieInTheFrameWhen(Func<bool> condition, TimeSpan away = default, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var leftBehind = Directory.CreateTempSubdirectory("clinkworks-dying-").FullName;
        var isDead = false;
        World.Root.StartRoutine(DieWhen());
        RunUntil(() => isDead, what: what);
        Restart(away, killed: true, whileClosed: () =>
        {
            foreach (var written in SavedFiles(DataFolder))
                File.Delete(written);
            CopySavedFiles(leftBehind, DataFolder);
        });
        Directory.Delete(leftBehind, recursive: true);

        IEnumerator<Wait> DieWhen()
        {
            while (!condition())
                yield return Wait.EndOfFrame;

            CopySavedFiles(DataFolder, leftBehind);
            isDead = true;
        }
    }

    /// <summary>Draws the screen as it is now.</summary>
    public SKBitmap Picture(float scale = 1)
    {
        var bitmap = new SKBitmap((int)(Screen.Width * scale), (int)(Screen.Height * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear(SKColors.Black);
        World.Draw(canvas, SKRect.Create(bitmap.Width, bitmap.Height));
        Log.ThrowOnErrors();
        return bitmap;
    }

    /// <summary>Writes the screen as it is now to a PNG file.</summary>
    public void SavePicture(string path, float scale = 1)
    {
        using var bitmap = Picture(scale);
        using var pixels = bitmap.PeekPixels();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using var file = File.Create(path);
        pixels.Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2));
    }

    public void Dispose()
    {
        World.Dispose();
        if (Options.DataFolder == null)
            Directory.Delete(DataFolder, recursive: true);

        Log.ThrowOnErrors();
    }

    // The save file with its journal, and the preferences: what a game that dies leaves of its state.
    private static IEnumerable<string> SavedFiles(string folder) =>
        Directory.GetFiles(folder, Sqlite.FileName + "*").Append(Path.Combine(folder, "preferences.json")).Where(File.Exists);

    private static void CopySavedFiles(string from, string to)
    {
        foreach (var file in SavedFiles(from))
            File.Copy(file, Path.Combine(to, Path.GetFileName(file)), overwrite: true);
    }

    [MemberNotNull(nameof(World))]
    private void Launch()
    {
        World = new World(new WorldOptions(Options.ContentFolder, DataFolder)
        {
            TimeProvider = Clock,
            Logger = Log,
            Seed = Options.Seed,
            SystemMemoryMegabytes = Options.SystemMemoryMegabytes,
        });
        if (Options.StartsGame)
            GameScene.Start(World, CreateServices(), Options.EditTables);

        Options.BeforeFirstFrame?.Invoke(this);
    }
}
