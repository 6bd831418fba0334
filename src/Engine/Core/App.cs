namespace Clinkworks.Engine;

/// <summary>What the game may ask of the program that hosts it.</summary>
public static class App
{
    public static string Version => World.Current.Options.Version;

    public static int SystemMemoryMegabytes => World.Current.Options.SystemMemoryMegabytes;

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate
    {
        get => World.Current.TargetFrameRate;
        set => World.Current.TargetFrameRate = value;
    }

    /// <summary>
    /// True while a still page hides the whole screen. New art and texts beneath the pages then come over several frames, as a
    /// popup's do, so that the page goes on moving.
    /// </summary>
    public static bool IsScreenHidden
    {
        get => World.Current.IsScreenHidden;
        set => World.Current.IsScreenHidden = value;
    }

    /// <summary>The resolution of the art: 1 is full, 0.5 is half.</summary>
    public static float TextureQuality
    {
        get => World.Current.TextureQuality;
        set => World.Current.TextureQuality = value;
    }

    /// <summary>
    /// Has the graphics driver prepare every kind of draw at the next frame, out of sight, so that no popup stutters the first time
    /// it opens, and the host hand back the memory that loading left behind. It takes a moment: ask while a still page covers the screen.
    /// </summary>
    public static void PrepareDrawing() => World.Current.WantsDrawingSamples = true;

    /// <summary>Asks the host to quit after this frame.</summary>
    public static void Quit() => World.Current.WantsToQuit = true;
}
