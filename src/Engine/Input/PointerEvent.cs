namespace Clinkworks.Engine;

/// <summary>The pointer, in world coordinates.</summary>
/// <param name="Position">Where it is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it moved since the last event.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition, Vector2 Delta)
{
    /// <summary>The mouse is the only finger.</summary>
    public int Id => 0;

    public int ClickCount => 1;
}
