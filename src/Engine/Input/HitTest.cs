/*
 * Finds the frontmost node at a world point by searching against the drawing order: front canvases
 * first, last children first, and a node only after its children. Each step down turns the point
 * into the next node's own coordinates, and the first hit ends the search.
 */
namespace Clinkworks.Engine;

internal static class HitTest
{
    public static Node? Find(World world, Vector2 point)
    {
        if (!Screen.Bounds.Contains(point))
            return null;

        world.Root.EnsureLayout();
        var canvases = world.Canvases.BackToFront();
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            var node = canvases[i].Node;
            if (Matrix3x2.Invert(node.Parent?.WorldMatrix ?? Matrix3x2.Identity, out var back)
                && !IsIgnored(node.Parent)
                && FindInBranch(node, Vector2.Transform(point, back)) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The search starts at the canvas's node, so ancestors that ignore the pointer must be checked
    /// separately.
    /// </summary>
    private static bool IsIgnored(Node? node) => node != null && (node.IgnoresPointer || IsIgnored(node.Parent));

    private static Node? FindInBranch(Node node, Vector2 inParent)
    {
        // A matrix without an inverse, as with a scale of 0, leaves no area to hit.
        if (node.IgnoresPointer || !Matrix3x2.Invert(node.LocalMatrix, out var back))
            return null;

        var local = Vector2.Transform(inParent, back);
        if (node.Clips && !node.ArrangedRect.Contains(local))
            return null;

        for (var i = node.ChildList.Count - 1; i >= 0; i--)
        {
            var child = node.ChildList[i];
            if (child.Active && !CanvasStack.IsSortedApart(child) && FindInBranch(child, local) is { } found)
                return found;
        }

        return node.IsHitAt(local) ? node : null;
    }
}
