using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Clinkworks.Desktop;

/// <summary>The native window. Open it, and use it, on the main thread.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const string Title = "Clinkworks";
    private const float ShareOfDisplay = 0.92f;
    private const int SmallestWidth = Screen.Width / 4;
    private const int SmallestHeight = Screen.Height / 4;

    private readonly SDL_Window* window;
    private readonly SDL_Cursor* hand;
    private readonly GlSurface surface;
    private bool showsHand;

    /// <summary>Opens at a given size, or as large as suits the display.</summary>
    /// <exception cref="StartupException">There is no display, or no OpenGL.</exception>
    public GameWindow(SKSizeI? size = null)
    {
        StartVideo();
        GlSurface.RequestFormat();
        var (width, height) = size is { } given ? (given.Width, given.Height) : SizeForDisplay();
        window = SDL_CreateWindow(Title, width, height,
            SDL_WindowFlags.SDL_WINDOW_OPENGL | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
        if (window == null)
            throw GlSurface.Unavailable(SDL_GetError());

        surface = new GlSurface(window);
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        SDL_SetWindowMinimumSize(window, SmallestWidth, SmallestHeight);
        WaitForDisplay(true);
    }

    public SKSizeI PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            return new SKSizeI(Math.Max(1, width), Math.Max(1, height));
        }
    }

    /// <summary>The whole pixels that the game's screen covers: as large as fits, in the middle.</summary>
    public SKRectI Viewport
    {
        get
        {
            var size = PixelSize;
            var scale = Math.Min((float)size.Width / Screen.Width, (float)size.Height / Screen.Height);
            var (width, height) = ((int)MathF.Round(Screen.Width * scale), (int)MathF.Round(Screen.Height * scale));
            return SKRectI.Create((size.Width - width) / 2, (size.Height - height) / 2, width, height);
        }
    }

    /// <summary>True while the system says that none of the window can be seen.</summary>
    public bool IsCovered => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_OCCLUDED) != 0;

    /// <summary>Turns a place in the window, as the mouse reports it, into world coordinates.</summary>
    public Vector2 ToWorld(float x, float y)
    {
        var viewport = Viewport;
        var pixel = new Vector2(x, y) * SDL_GetWindowPixelDensity(window);
        var share = new Vector2((pixel.X - viewport.Left) / viewport.Width, (viewport.Bottom - pixel.Y) / viewport.Height);
        return (share - new Vector2(0.5f)) * Screen.Size;
    }

    /// <summary>The canvas of the next picture, in pixels.</summary>
    public SKCanvas BeginPicture() => surface.CanvasOf(PixelSize);

    /// <summary>Hands what has been drawn to the driver, without showing it.</summary>
    public void Submit() => surface.Submit();

    public void ShowPicture()
    {
        surface.Flush();
        SDL_GL_SwapWindow(window);
    }

    /// <summary>Whether pictures wait for the display's refresh. They do, unless frames are being timed.</summary>
    public void WaitForDisplay(bool wait) => SDL_GL_SetSwapInterval(wait ? 1 : 0);

    /// <summary>Brings a minimised window back, so that the game can ask its player something.</summary>
    public void Restore()
    {
        SDL_RestoreWindow(window);
        SDL_RaiseWindow(window);
    }

    public void ShowHand(bool show)
    {
        if (show != showsHand)
            SDL_SetCursor(show ? hand : SDL_GetDefaultCursor());

        showsHand = show;
    }

    public void SetIcon(SKImage icon)
    {
        using var pixels = new SKBitmap(icon.Width, icon.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        icon.ReadPixels(pixels.Info, pixels.GetPixels());
        var format = SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
        var picture = SDL_CreateSurfaceFrom(icon.Width, icon.Height, format, pixels.GetPixels(), pixels.RowBytes);
        SDL_SetWindowIcon(window, picture);
        SDL_DestroySurface(picture);
    }

    public void Dispose()
    {
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    /// <summary>Picks the way to the display, before SDL reaches for one: for the window, or for a message box without one.</summary>
    internal static void ChooseDisplayDriver()
    {
        // Tried first, the Wayland driver asks its library for a display even where none is named, and where the runtime folder is
        // missing too (a root shell, a container) the library says so on the console at every start. Where no Wayland display is
        // named, X is the display there is, if any. A driver that the player names in SDL's own variable still wins.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
    }

    private static void StartVideo()
    {
        ChooseDisplayDriver();
        SDL_SetHint(SDL_HINT_APP_NAME, Title);
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");

        // Closing the window is a request that the game may answer with a question, not the end by itself.
        SDL_SetHint(SDL_HINT_QUIT_ON_LAST_WINDOW_CLOSE, "0");

        // An idle game sits beside other windows for hours: the first click counts, and the desktop keeps its effects.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_VIDEO_X11_NET_WM_BYPASS_COMPOSITOR, "0");

        // With XInput2 under a window manager an instant click, such as a touchpad's tap, arrives twice, and would buy twice.
        SDL_SetHint("SDL_VIDEO_X11_XINPUT2", "0");

        // Left to itself, SDL falls back on drivers that show nothing, and the game would run unseen.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
            throw new StartupException("There is no display to open a window on.") { HasDisplay = false };
    }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect usable;
        var scale = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &usable)
            ? ShareOfDisplay * Math.Min((float)usable.w / Screen.Width, (float)usable.h / Screen.Height)
            : 0.5f;

        // Whole steps of 9 by 16 leave no sliver of surround.
        var steps = (int)(scale * Screen.Height / 16);
        return (steps * 9, steps * 16);
    }
}
