namespace Clinkworks.Engine;

/// <summary>A node that draws something in a colour.</summary>
public abstract class Graphic : Node
{
    /// <summary>The fill of a box or label; the tint of a picture.</summary>
    public Color Color { get; set; } = Color.White;
}
