namespace Clinkworks.Engine;

/// <summary>A filled rectangle, which may be rounded, shaded and outlined.</summary>
public class Box : Graphic
{
    /// <summary>A radius that makes a pill or a disc of any box.</summary>
    public const float Round = 9999;

    public Box(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }

    /// <summary>When set, the fill runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public Box Outlined(Color color, float width)
    {
        (OutlineColor, OutlineWidth) = (color, width);
        return this;
    }

    protected override void Draw(Painter painter)
    {
        var rect = ArrangedRect;
        if (!painter.CanSee(rect))
            return;

        // The fill ends under the middle of the outline, so that no fringe of it shows outside.
        var (inside, radius) = (rect.Inset(OutlineWidth / 2), Math.Max(Radius - OutlineWidth / 2, 0));
        if (BottomColor is { } bottom)
            painter.Fill(inside, radius, Color, bottom);
        else if (Color.A > 0)
            painter.Fill(inside, radius, Color);

        if (OutlineWidth > 0)
            painter.Outline(rect, Radius, OutlineWidth, OutlineColor);
    }
}
