using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>One running game: its scene, clocks, input and assets. It needs no window; a host steps and draws it.</summary>
public sealed partial class World : IDisposable
{
    /// <summary>A stall longer than this counts as this long, so that nothing leaps after a hiccup.</summary>
    public const float LongestFrame = 1f / 3;

    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly List<Node> doomed = [];
    private readonly Renderer renderer;

    static World() => R3.ObservableSystem.RegisterUnhandledExceptionHandler(Log.Exception);

    public World(WorldOptions options)
    {
        Options = options;
        MakeCurrent();
        Dice = new Random(options.Seed);
        VisualDice = new Random(options.Seed);
        Prefs = new PreferenceFile(Path.Combine(options.DataFolder, "preferences.json"));
        Art = new ArtLibrary(Path.Combine(options.ContentFolder, "art"), options.DrawingCacheFile);
        Fonts = new FontLibrary(Path.Combine(options.ContentFolder, "fonts"));
        Root = Node.CreateRoot();
        Input = new InputQueue(this);
        renderer = new Renderer(this);
    }

    /// <summary>Raised after every frame, once destroyed objects are gone.</summary>
    public event Action? FrameEnded;

    /// <summary>Raised with true when the game goes to the background and with false when it returns.</summary>
    public event Action<bool>? Paused;

    /// <summary>Raised once, as the game quits in an orderly way: the last chance to grant and save.</summary>
    public event Action? Quitting;

    /// <summary>The world that this thread is running.</summary>
    public static World Current => current ?? throw new InvalidOperationException("No world is running on this thread.");

    public WorldOptions Options { get; }

    public string ContentFolder => Options.ContentFolder;

    public string DataFolder => Options.DataFolder;

    public TimeProvider TimeProvider => Options.TimeProvider;

    public ILogger Logger => Options.Logger;

    /// <summary>The screen-sized top of the scene. World coordinates are its own: origin in the middle, y up.</summary>
    public Node Root { get; }

    /// <summary>Where the host feeds the pointer and the back key.</summary>
    public InputQueue Input { get; }

    public ArtLibrary Art { get; }

    public FontLibrary Fonts { get; }

    /// <summary>Where the host fetches the sound.</summary>
    public Mixer Mixer { get; } = new();

    /// <summary>True while <see cref="Step"/> runs.</summary>
    public bool InFrame { get; private set; }

    public bool IsPaused { get; private set; }

    /// <summary>
    /// Asked when the player closes the window. False keeps the game going, because it has something to ask first; it ends
    /// later through <see cref="WantsToQuit"/>.
    /// </summary>
    public Func<bool>? MayClose { get; set; }

    /// <summary>The game has asked to end; the host should call <see cref="Quit"/> and stop.</summary>
    public bool WantsToQuit { get; internal set; }

    public bool HasQuit { get; private set; }

    internal static World? CurrentOrNull => current;

    internal Random Dice { get; }

    internal Random VisualDice { get; }

    internal PreferenceFile Prefs { get; }

    internal FrameClock Clock { get; } = new();

    internal AssetQueue Assets { get; } = new();

    internal TickList Ticks { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal TweenRunner Tweens { get; } = new();

    internal CanvasStack Canvases { get; } = new();

    internal int TargetFrameRate { get; set; } = 60;

    internal float TextureQuality { get; set; } = 1;

    /// <summary>Set by the game while something still hides the screen; cleared once the samples have been drawn.</summary>
    internal bool WantsDrawingSamples { get; set; }

    internal bool IsScreenHidden { get; set; }

    /// <summary>Makes this the calling thread's world.</summary>
    public void MakeCurrent() => current = this;

    /// <summary>Runs an action at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Runs one frame that lasts the given real seconds.</summary>
    public void Step(float seconds)
    {
        MakeCurrent();
        InFrame = true;
        Clock.Advance(Math.Min(seconds, LongestFrame));
        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Log.Guard(action);

        Assets.Deliver();
        Input.Dispatch();
        Ticks.Update();
        Routines.Step(Clock);
        Tweens.Step(Clock);
        Ticks.LateUpdate();
        Routines.StepEndOfFrame(Clock);
        DestroyDoomed();
        InFrame = false;
        Log.Guard(FrameEnded);
    }

    /// <summary>Draws the scene into a rectangle of the canvas, given in pixels.</summary>
    /// <param name="isLive">Another picture follows at once, so a popup's new art may be spread over several.</param>
    public void Draw(SKCanvas canvas, SKRect viewport, bool isLive = false)
    {
        MakeCurrent();
        renderer.Draw(canvas, viewport, isLive);
    }

    /// <summary>Draws a sample of every kind of draw, when the game has asked for one and the canvas is the screen's.</summary>
    /// <returns>Whether it drew: the host then hands the samples to the driver, and covers them with the next picture.</returns>
    public bool DrawSamplesIfWanted(SKCanvas canvas, SKRect viewport)
    {
        if (!WantsDrawingSamples || canvas.Context == null)
            return false;

        MakeCurrent();
        renderer.DrawSamples(canvas, viewport);
        WantsDrawingSamples = false;
        return true;
    }

    /// <summary>Tells the game that it went to the background or came back. The host does not step a paused world.</summary>
    public void SetPaused(bool paused)
    {
        if (IsPaused == paused)
            return;

        MakeCurrent();
        IsPaused = paused;
        Input.Cancel();
        Log.Guard(Paused, paused);
    }

    /// <summary>Ends the game in an orderly way.</summary>
    public void Quit()
    {
        if (HasQuit)
            return;

        MakeCurrent();
        HasQuit = true;
        Log.Guard(Quitting);
    }

    /// <summary>Frees everything. Without a <see cref="Quit"/> before it, this is as abrupt as a kill.</summary>
    public void Dispose()
    {
        MakeCurrent();
        Root.Release();
        DisposeInstances();
        renderer.Dispose();
        Art.Dispose();
        Fonts.Dispose();
        current = null;
    }

    internal void DestroyAtFrameEnd(Node node) => doomed.Add(node);

    private void DestroyDoomed()
    {
        // Destruction hooks may doom more nodes, so the count is read every time round.
        for (var i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();

        doomed.Clear();
    }
}
