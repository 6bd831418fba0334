namespace Clinkworks.Engine;

/// <summary>Frame time. It stands still between frames and has nothing to do with the wall clock.</summary>
public static class Time
{
    /// <summary>This frame's seconds, multiplied by <see cref="Scale"/>.</summary>
    public static float Delta => World.Current.Clock.Delta;

    /// <summary>This frame's seconds, unscaled.</summary>
    public static float RealDelta => World.Current.Clock.RealDelta;

    /// <summary>Scaled seconds of all frames so far.</summary>
    public static double Now => World.Current.Clock.Now;

    /// <summary>Unscaled seconds of all frames so far.</summary>
    public static double RealNow => World.Current.Clock.RealNow;

    public static long Frame => World.Current.Clock.Frame;

    /// <summary>How fast updates, waits, tweens and animations run; 1 is normal.</summary>
    public static float Scale
    {
        get => World.Current.Clock.Scale;
        set => World.Current.Clock.Scale = value;
    }
}
