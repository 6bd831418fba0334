namespace Clinkworks.Engine;

/// <summary>The logical screen. The host scales it to the window.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The screen in world coordinates.</summary>
    public static Rect Bounds => Rect.Around(Vector2.Zero, Size);
}
