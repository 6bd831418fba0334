/*
 * Stores a corner and a size and derives edges, centre and anchor points from them on each read.
 * Values are immutable, so Inset, Moved and Intersect return new rectangles.
 */
namespace Clinkworks.Engine;

/// <summary>An upright rectangle, y up; <paramref name="Min"/> is its lower left corner.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float left, float bottom, float width, float height) : this(new Vector2(left, bottom), new Vector2(width, height)) { }

    public Vector2 Max => Min + Size;

    public Vector2 Centre => Min + Size / 2;

    public float Left => Min.X;

    public float Right => Min.X + Size.X;

    public float Bottom => Min.Y;

    public float Top => Min.Y + Size.Y;

    public float Width => Size.X;

    public float Height => Size.Y;

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    /// <summary>The point at an <see cref="Anchor"/>.</summary>
    public Vector2 At(Vector2 anchor) => Min + Size * anchor;

    /// <summary>
    /// The left and bottom edges count as inside, the right and top ones don't, so a point on the
    /// edge shared by two neighbours belongs to one of them.
    /// </summary>
    public bool Contains(Vector2 point) => point.X >= Left && point.X < Right && point.Y >= Bottom && point.Y < Top;

    /// <summary>
    /// Strict comparisons keep rectangles that merely touch from overlapping.
    /// </summary>
    public bool Overlaps(Rect other) => Left < other.Right && other.Left < Right && Bottom < other.Top && other.Bottom < Top;

    public Rect Inset(float all) => Inset(new Insets(all));

    /// <summary>
    /// The corner moves by the left and bottom insets only, while the size loses the total.
    /// Negative insets grow the rectangle.
    /// </summary>
    public Rect Inset(Insets insets) => new(Min + new Vector2(insets.Left, insets.Bottom), Size - insets.Total);

    public Rect Moved(float x, float y) => this with { Min = Min + new Vector2(x, y) };

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Rectangles that lie apart would get a negative size, so it is clamped: spans 0 to 2 and
        // 5 to 9 give 2 - 5 = -3, hence 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The smallest upright rectangle that holds this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix) => Around(
        Vector2.Transform(Centre, matrix),
        Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width) + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height));
}
