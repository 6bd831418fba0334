namespace Clinkworks;

/// <summary>
/// Fades a list's cells towards an edge that has more behind it, so that the cell cut there reads as "more this way" and not
/// as a broken one. Cells away from the edges, and the edges of a list that is all in view, stay as they are.
/// </summary>
public sealed class EdgeFade : Component
{
    private const float FaintestAlpha = 0.25f;

    protected override void LateUpdate()
    {
        if (Node is not ScrollView view)
            return;

        var along = (int)view.Axis;
        var window = view.WorldRect;
        var (moreBefore, moreAfter) = (view.Offset > 1, view.Offset < view.MaxOffset - 1);
        foreach (var cell in view.Content.Children)
        {
            if (!cell.Active)
                continue;

            var rect = cell.WorldRect;
            var length = Math.Max(rect.Size[along], 1);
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
}
