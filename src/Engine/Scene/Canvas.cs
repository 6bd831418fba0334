namespace Clinkworks.Engine;

/// <summary>
/// Lifts its node's branch out of the tree's drawing order, and out of any mask above it, into a sorting layer.
/// A disabled canvas hides its branch, whose components go on running.
/// </summary>
/// <param name="layer">A <see cref="Engine.SortingLayer"/>; null takes that of the canvas above.</param>
/// <param name="order">Within a layer, higher orders draw later; equal ones draw in tree order.</param>
public sealed class Canvas(string? layer = null, int order = 0) : Component
{
    public string SortingLayer
    {
        get => field ?? Node.Parent?.GetInParents<Canvas>()?.SortingLayer ?? Engine.SortingLayer.Default;
        set;
    } = layer;

    public int SortingOrder { get; set; } = order;

    /// <summary>When false the branch keeps its place in the canvas above.</summary>
    public bool OverrideSorting { get; set; } = true;

    protected override void OnActivate() => World.Current.Canvases.Add(this);

    protected override void OnDeactivate() => World.Current.Canvases.Remove(this);
}
