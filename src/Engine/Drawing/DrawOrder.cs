namespace Clinkworks.Engine;

/// <summary>One node as the screen paints it.</summary>
/// <param name="Matrix">From the node's space to world space.</param>
/// <param name="View">The part of the screen that the masks above it leave open.</param>
/// <param name="Shown">Its rectangle in world space, cut to <paramref name="View"/>.</param>
/// <param name="Alpha">Its opacity and that of all above it.</param>
public readonly record struct DrawnNode(Node Node, Matrix3x2 Matrix, Rect View, Rect Shown, float Alpha);

/// <summary>The scene in the order the renderer paints it, so that a tool can tell what lies over what.</summary>
public static class DrawOrder
{
    private const float CullMargin = 140;

    /// <summary>Every node that would be painted now, back to front; a later one is drawn over an earlier one.</summary>
    public static List<DrawnNode> Of(World world)
    {
        world.Root.EnsureLayout();
        var drawn = new List<DrawnNode>();
        foreach (var canvas in world.Canvases.BackToFront())
        {
            var node = canvas.Node;
            Walk(node, node.Parent?.WorldMatrix ?? Matrix3x2.Identity, AlphaOf(node.Parent), Screen.Bounds, drawn);
        }

        return drawn;
    }

    private static float AlphaOf(Node? node) => node == null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static void Walk(Node node, in Matrix3x2 parent, float alpha, Rect view, List<DrawnNode> drawn)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (alpha < 0.004f || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var matrix = node.LocalMatrix * parent;
        var rect = node.ArrangedRect.Transformed(matrix);
        if ((node.CullsBranch || node.Clips) && !node.ArrangedRect.Inset(node.Clips ? 0 : -CullMargin).Transformed(matrix).Overlaps(view))
            return;

        if (node.Clips)
            view = view.Intersect(rect);

        drawn.Add(new DrawnNode(node, matrix, view, rect.Intersect(view), alpha));
        foreach (var child in node.ChildList)
        {
            if (child.Active && !CanvasStack.IsSortedApart(child))
                Walk(child, matrix, alpha, view, drawn);
        }
    }
}
