namespace Clinkworks;

/// <summary>
/// Fades a list's cells towards an edge that has more behind it, so that the cell cut there reads as "more this way" and not
/// as a broken one. Cells away from the edges, and the edges of a list that is all in view, stay as they are.
/// </summary>
public sealed class EdgeFade : Component
{
    private const float FaintestAlpha = 0.25f;

    /// <summary>
    /// A cell longer than this share of the window is a section, such as a shop's heading over its tiles: its own parts fade
    /// instead, so that a heading in full view stays bright above the row that the edge cuts.
    /// </summary>
    public float SectionShare { get; init; } = float.PositiveInfinity;

    protected override void LateUpdate()
    {
        if (Node is not ScrollView view)
            return;

        // By index: a list's cells are walked every frame, and an enumerator through the interface would be garbage each time.
        var cells = view.Content.Children;
        for (var i = 0; i < cells.Count; i++)
        {
            if (cells[i].Active)
                Fade(view, cells[i]);
        }
    }

    private void Fade(ScrollView view, Node cell)
    {
        var along = (int)view.Axis;
        var window = view.WorldRect;
        var rect = cell.WorldRect;
        var length = Math.Max(rect.Size[along], 1);
        if (length > window.Size[along] * SectionShare && cell.Children.Count > 0)
        {
            cell.Alpha = 1;
            var parts = cell.Children;
            for (var i = 0; i < parts.Count; i++)
            {
                if (parts[i].Active)
                    Fade(view, parts[i]);
            }

            return;
        }

        var (moreBefore, moreAfter) = (view.Offset > 1, view.Offset < view.MaxOffset - 1);
        var middle = rect.Centre[along];
        // The far end of a vertical list is its bottom, which is the lower y: the world's y goes up.
        var (start, end) = view.Axis == Axis.Vertical ? (window.Max.Y, window.Min.Y) : (window.Min.X, window.Max.X);
        var room = float.MaxValue;
        if (moreBefore)
            room = Math.Min(room, Math.Abs(middle - start));
        if (moreAfter)
            room = Math.Min(room, Math.Abs(end - middle));

        var cut = (view.Axis == Axis.Vertical ? (middle > start || middle < end) : (middle < start || middle > end)) ? 0 : room;
        cell.Alpha = room == float.MaxValue ? 1 : float.Lerp(FaintestAlpha, 1, Math.Clamp(cut / length, 0, 1));
    }
}
