namespace Clinkworks;

internal static class Placing
{
    /// <summary>Moves a node onto an anchor: under it, at its origin and at scale one.</summary>
    public static void PlaceUnder(this Node node, Node anchor)
    {
        node.SetParent(anchor);
        node.Position = Vector2.Zero;
        node.Scale = Vector2.One;
    }

    /// <summary>Mirrors a node (-1) or leaves it the right way round (1), keeping its size.</summary>
    public static void Face(this Node node, int side) => node.Scale = node.Scale with { X = Math.Abs(node.Scale.X) * side };
}
