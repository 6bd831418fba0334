namespace Clinkworks.Engine;

/// <summary>What the player did in this frame.</summary>
public static class Input
{
    /// <summary>In world coordinates.</summary>
    public static Vector2 PointerPosition => Queue.Position;

    public static bool PointerWentDown => Queue.WentDown;

    public static bool PointerWentUp => Queue.WentUp;

    public static bool BackWasReleased => Queue.BackWasReleased;

    /// <summary>The button or toggle under the latest press; null when that press was on anything else.</summary>
    public static Selectable? Selected => Queue.Selected;

    private static InputQueue Queue => World.Current.Input;
}
