using System.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>Runs a world in a window: input in, pictures and sound out.</summary>
public sealed unsafe class GameLoop : IDisposable
{
    private readonly GameWindow window;
    private readonly World world;
    private readonly AudioOutput audio;
    private readonly Surround surround;
    private readonly SleepAwareClock? clock;
    private readonly FramePacer pacer = new();
    private long lastFrame = Stopwatch.GetTimestamp();
    private bool closed;

    public GameLoop(GameWindow window, World world)
    {
        this.window = window;
        this.world = world;
        clock = world.TimeProvider as SleepAwareClock;
        audio = new AudioOutput(world.Mixer, world.Logger);
        surround = new Surround(world.Art.FindSprite("ui/Surround")!);
        using var icon = world.Art.FindSprite("ui/AppIcon")!.ToImage(1);
        window.SetIcon(icon);
    }

    /// <summary>False once the window has been closed or the game has asked to end.</summary>
    public bool IsRunning => !closed && !world.WantsToQuit;

    /// <summary>Ends the loop as closing the window would. Safe from any thread, and wakes a paused loop.</summary>
    public static void RequestQuit()
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        SDL_PushEvent(&quit);
    }

    /// <summary>Plays until the end, then quits the world in an orderly way.</summary>
    public void Run()
    {
        while (IsRunning)
        {
            NoticeSleep();
            TakeEvents();
            if (!IsRunning)
                break;

            var now = Stopwatch.GetTimestamp();
            world.Step((float)Stopwatch.GetElapsedTime(lastFrame, now).TotalSeconds);
            lastFrame = now;
            if (!window.IsCovered)
                Draw();

            NativeHeap.TrimNowAndThen();
            pacer.Wait(Math.Max(1, App.TargetFrameRate));
        }

        world.Quit();
    }

    /// <summary>Hands the world what has happened in the window. While that is minimised, this does not return.</summary>
    public void TakeEvents()
    {
        SDL_Event next;
        while (IsRunning && (world.IsPaused ? SDL_WaitEvent(&next) : SDL_PollEvent(&next)))
            Handle(next);
    }

    /// <summary>Shows the world as it is now.</summary>
    public void Draw()
    {
        var canvas = window.BeginPicture();
        var viewport = window.Viewport;
        if (world.DrawSamplesIfWanted(canvas, viewport))
        {
            window.Submit();

            // The loading page is still up, and hides the pause of handing back what loading left behind.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.TrimNow();
        }

        canvas.Clear(Surround.Ink);
        surround.Draw(canvas, window.PixelSize, viewport);
        world.Draw(canvas, viewport, isLive: true);
        window.ShowPicture();
        window.ShowHand(world.Input.IsOverButton);
    }

    public void Dispose()
    {
        audio.Dispose();
        surround.Dispose();
    }

    private void Handle(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                closed = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                // A minimised game that has a question to ask first comes back to ask it.
                closed = world.MayClose?.Invoke() != false;
                if (!closed && world.IsPaused)
                    window.Restore();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                Pause();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                Resume();
                break;
            default:
                if (!world.IsPaused)
                    HandleInput(happened);
                break;
        }
    }

    private void HandleInput(in SDL_Event happened)
    {
        switch (happened.Type)
        {
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(window.ToWorld(happened.motion.x, happened.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Press(window.ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when happened.button.Button == SDLButton.SDL_BUTTON_LEFT:
                world.Input.Release(window.ToWorld(happened.button.x, happened.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(happened.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MOUSE_LEAVE:
                world.Input.Leave();
                break;
            case SDL_EventType.SDL_EVENT_KEY_UP when happened.key.key == SDL_Keycode.SDLK_ESCAPE:
                world.Input.ReleaseBack();
                break;
        }
    }

    private void NoticeSleep()
    {
        if (clock?.TryBeginFrame() == false)
        {
            Pause();
            Resume();
        }
    }

    private void Pause()
    {
        if (world.IsPaused)
            return;

        Log.Info("Paused");
        world.SetPaused(true);
        audio.Pause();
        SDL_EnableScreenSaver();
        clock?.Release();
    }

    private void Resume()
    {
        if (!world.IsPaused)
            return;

        Log.Info("Resumed");
        clock?.TryBeginFrame();
        lastFrame = Stopwatch.GetTimestamp();
        audio.Resume();
        SDL_DisableScreenSaver();
        world.SetPaused(false);
    }
}
