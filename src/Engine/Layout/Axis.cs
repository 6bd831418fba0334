namespace Clinkworks.Engine;

/// <summary>A direction on screen. The values index a <see cref="Vector2"/>.</summary>
public enum Axis
{
    Horizontal,
    Vertical,
}
