/*
 * Lays children end to end along one axis and fits them to the area on the other. PlaceChildren
 * compares the length from Tally with the area, gives spare room to growing children or squeezes
 * the shrinkable ones in a row, then moves a cursor on from the left or top edge.
 */
namespace Clinkworks.Engine;

/// <summary>A row (left to right) or a column (top to bottom).</summary>
public class Stack(Axis axis) : LayoutGroup
{
    private readonly int along = (int)axis;
    private readonly int across = 1 - (int)axis;

    internal override bool CanShrink => SizeDelta.X == 0;

    protected override Vector2 MeasureContent()
    {
        var content = Vector2.Zero;
        var gap = 0f;
        foreach (var child in ChildList)
        {
            if (!TakesPart(child))
                continue;

            var wanted = child.Measure();
            content[along] += gap + wanted[along];
            content[across] = Math.Max(content[across], wanted[across]);
            gap = Spacing;
        }

        return content + Padding.Total;
    }

    private protected override void PlaceChildren(Rect area)
    {
        var (taken, shares, shrinkable) = Tally();
        var spare = area.Size[along] - taken;
        // The fraction cut from each shrinkable length: 30 too long with 60 shrinkable gives 0.5.
        // The cap leaves at least a tenth of each.
        var squeeze = spare < 0 && shrinkable > 0 ? Math.Min(-spare / shrinkable, 0.9f) : 0;
        // The room, or overflow if negative, that growing and squeezing leave over. Alignment
        // splits it; Alignment.Y counts upwards while the cursor runs down, hence the 1 -
        // Alignment.Y below.
        var slack = shares > 0 && spare > 0 ? 0 : spare + squeeze * shrinkable;
        var cursor = slack * (axis == Axis.Horizontal ? Alignment.X : 1 - Alignment.Y);
        foreach (var child in ChildList)
        {
            if (!TakesPart(child))
                continue;

            var size = child.Measure();
            size[across] += area.Size[across] * child.AnchorSpan[across];
            // Growers split the spare length by weight: 90 spare with Grow 1 and 2 gives 30 and
            // 60.
            if (child.Grow > 0)
                size[along] = Math.Max(spare, 0) * child.Grow / shares;
            else if (child.CanShrink && axis == Axis.Horizontal)
                size.X *= 1 - squeeze;

            if (child.CanShrink && axis == Axis.Vertical)
                size.X = Math.Min(size.X, area.Width);

            var corner = area.Min + (area.Size - size) * Alignment;
            corner[along] = axis == Axis.Horizontal ? area.Left + cursor : area.Top - cursor - size.Y;
            Place(child, new Rect(corner, size));
            cursor += size[along] + Spacing;
        }
    }

    private (float Taken, float Shares, float Shrinkable) Tally()
    {
        // Starting at -Spacing cancels one gap, so three children count two. Growers count as zero
        // length here because they live on what is left.
        var (taken, shares, shrinkable) = (-Spacing, 0f, 0f);
        foreach (var child in ChildList)
        {
            if (!TakesPart(child))
                continue;

            var length = child.Grow > 0 ? 0 : child.Measure()[along];
            taken += length + Spacing;
            shares += child.Grow;
            shrinkable += child.CanShrink && axis == Axis.Horizontal ? length : 0;
        }

        return (taken, shares, shrinkable);
    }
}
