/*
 * Running canvases register here, and each BackToFront call filters and sorts them afresh by layer
 * depth, sorting order and tree position.
 */
namespace Clinkworks.Engine;

/// <summary>The one order in which the scene is drawn and, backwards, hit-tested.</summary>
internal sealed class CanvasStack
{
    private readonly List<Canvas> running = [];
    private readonly List<Canvas> sorted = [];

    /// <summary>
    /// A disabled canvas counts too, yet BackToFront leaves it out.
    /// </summary>
    public static bool IsSortedApart(Node node) => node.Canvas is { } canvas && (canvas.OverrideSorting || !canvas.Enabled);

    public void Add(Canvas canvas) => running.Add(canvas);

    public void Remove(Canvas canvas) => running.Remove(canvas);

    /// <summary>The visible canvases, back to front. The list is reused by the next call.</summary>
    public List<Canvas> BackToFront()
    {
        sorted.Clear();
        foreach (var canvas in running)
        {
            // Active flags switch before hooks run, so a canvas still listed may already be
            // inactive.
            if (canvas is { OverrideSorting: true, Node.ActiveInScene: true } && !IsUnderDisabledCanvas(canvas.Node))
                sorted.Add(canvas);
        }

        sorted.Sort(Compare);
        return sorted;
    }

    private static bool IsUnderDisabledCanvas(Node? node) =>
        node != null && (node.Canvas is { Enabled: false } || IsUnderDisabledCanvas(node.Parent));

    /// <summary>
    /// A canvas compared with itself must give 0, where the tree order would give -1.
    /// </summary>
    private static int Compare(Canvas a, Canvas b)
    {
        var order = (SortingLayer.Depth(a.SortingLayer), a.SortingOrder).CompareTo((SortingLayer.Depth(b.SortingLayer), b.SortingOrder));
        return order != 0 || a == b ? order : CompareTreeOrder(a.Node, b.Node);
    }

    private static int CompareTreeOrder(Node a, Node b)
    {
        if (b.IsWithin(a))
            return -1;

        if (a.IsWithin(b))
            return 1;

        // Climbs to siblings under the nearest common ancestor: for root/0/2 and root/1, a becomes
        // root/0, and 0 against 1 gives -1.
        while (!b.IsWithin(a.Parent!))
            a = a.Parent!;

        while (b.Parent != a.Parent)
            b = b.Parent!;

        return a.SiblingIndex.CompareTo(b.SiblingIndex);
    }
}
