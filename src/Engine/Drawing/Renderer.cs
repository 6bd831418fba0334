/*
 * Draws a world onto a Skia canvas, canvas layer by canvas layer from back to front. Draw starts
 * DrawNode at each layer's node; DrawNode paints a node, then sends its children through
 * DrawBranch, leaving out those sorted apart. Before a backdrop is painted, the FindCovers methods
 * walk what comes later and list in painter.Covers the pixels it will paint opaque. The painter is
 * shared state: matrix, alpha and effect are set anew for each node, while View and Covers must be
 * put back after use.
 */
using SkiaSharp;

namespace Clinkworks.Engine;

internal sealed class Renderer(World world) : IDisposable
{
    // Figures and balloons reach beyond the rectangle of the room that holds them.
    private const float CullMargin = 140;
    private const int FramesUntilResizeSettles = 8;

    private readonly Painter painter = new();
    private int framesAtThisScale;

    public void Draw(SKCanvas canvas, SKRect viewport, bool isLive)
    {
        // Comes before toPixels is built, which reads the WindowScale set here.
        FollowScale(viewport.Height / Screen.Height);
        world.Root.EnsureLayout();
        // The minus sign turns the world's upward y into the canvas's downward y. At scale 2 with
        // the viewport's middle at (800, 450), the world point (10, 20) lands on (820, 410).
        var toPixels = Matrix3x2.CreateScale(painter.WindowScale, -painter.WindowScale);
        toPixels.Translation = new Vector2(viewport.MidX, viewport.MidY);

        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        painter.Begin(canvas);
        painter.TextureQuality = world.TextureQuality;
        painter.View = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        var layers = world.Canvases.BackToFront();
        for (var i = 0; i < layers.Count; i++)
        {
            // A popup full of new portraits gets them over the first few frames of its entrance, instead of freezing before it.
            // The page that hides the screen is itself drawn at once, or its caption could wait behind the board's art.
            var isHidden = world.IsScreenHidden && SortingLayer.Depth(layers[i].SortingLayer) < SortingLayer.Depth(SortingLayer.Page);
            painter.RationsNewArt = isLive && (isHidden || layers[i].SortingLayer == SortingLayer.Popup);
            var above = layers[i].Node.Parent;
            if (layers[i].Node.IsBackdrop)
                FindCoversAbove(layers, i, toPixels);

            // A layer's node may sit deep in the tree, so what it would have inherited on the way
            // down is gathered from its ancestors here.
            DrawNode(layers[i].Node, PlacementOfParent(layers[i].Node, toPixels), AlphaOf(above), EffectOf(above));
            painter.Covers.Clear();
        }

        painter.Finish();
        canvas.RestoreToCount(saved);
    }

    /// <summary>Draws one of every kind of draw into the viewport, for the driver to prepare; what follows must cover it.</summary>
    public void DrawSamples(SKCanvas canvas, SKRect viewport)
    {
        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        painter.View = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        DrawingSamples.Draw(painter, canvas, painter.View);
        painter.Finish();
        canvas.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    private static float AlphaOf(Node? node) => node == null ? 1 : node.Alpha * AlphaOf(node.Parent);

    /// <summary>
    /// The nearest ancestor with an effect of its own wins; effects are not combined.
    /// </summary>
    private static ColorEffect EffectOf(Node? node) => node == null ? ColorEffect.None : node.Effect ?? EffectOf(node.Parent);

    // While the window is being dragged to a new size the old pictures are stretched; they are redrawn once it rests.
    private void FollowScale(float scale)
    {
        var isFirstFrame = painter.WindowScale == 0;
        // Any change of scale sets the count back to 0, so PixelScale follows on the eighth frame
        // in a row that repeats the scale. The cap keeps the count at that value from then on.
        framesAtThisScale = scale == painter.WindowScale ? Math.Min(framesAtThisScale + 1, FramesUntilResizeSettles) : 0;
        painter.WindowScale = scale;
        if (isFirstFrame || framesAtThisScale == FramesUntilResizeSettles)
            painter.PixelScale = scale;
    }

    private static Matrix3x2 PlacementOfParent(Node node, in Matrix3x2 toPixels) =>
        (node.Parent?.WorldMatrix ?? Matrix3x2.Identity) * toPixels;

    private static Matrix3x2 PlacementOf(Node node, in Matrix3x2 parent)
    {
        var matrix = node.LocalMatrix * parent;
        // The squash is the left factor, so it applies first, in the node's own space and about
        // its centre, which stays in place. Children inherit it through the matrix.
        return node.Squash == 1 ? matrix : Matrix3x2.CreateScale(node.Squash, node.ArrangedRect.Centre) * matrix;
    }

    /// <summary>
    /// Culling drops the children too, so only nodes that clip or that opt in are tested. A
    /// clipping node shows nothing outside its rectangle and gets no margin.
    /// </summary>
    private static bool IsCulled(Node node, in Matrix3x2 matrix, Rect view) =>
        (node.CullsBranch || node.Clips) && !node.ArrangedRect.Inset(node.Clips ? 0 : -CullMargin).Transformed(matrix).Overlaps(view);

    private void DrawBranch(Node node, in Matrix3x2 parent, float alpha, ColorEffect effect)
    {
        if (node.IsBackdrop)
        {
            // Covers found for the whole layer may already be listed and still hold for later
            // nodes, so only those added here are removed.
            var coveredAlready = painter.Covers.Count;
            FindCoversOver(node, parent, alpha);
            DrawNode(node, parent, alpha, effect);
            painter.Covers.RemoveRange(coveredAlready, painter.Covers.Count - coveredAlready);
        }
        else
        {
            DrawNode(node, parent, alpha, effect);
        }
    }

    // What the siblings drawn after a backdrop paint opaque, in whole pixels.
    private void FindCoversOver(Node backdrop, in Matrix3x2 parent, float alpha)
    {
        // The parent is never null: DrawBranch is only called for a node's children.
        var siblings = backdrop.Parent!.ChildList;
        for (var i = siblings.IndexOf(backdrop) + 1; i < siblings.Count; i++)
        {
            if (siblings[i].Active && !CanvasStack.IsSortedApart(siblings[i]))
                FindCovers(siblings[i], parent, alpha, painter.View);
        }
    }

    // What the canvases drawn after a backdrop canvas paint opaque. A popup's art may still be on its way, so popups hide nothing.
    private void FindCoversAbove(List<Canvas> layers, int backdrop, in Matrix3x2 toPixels)
    {
        for (var i = backdrop + 1; i < layers.Count; i++)
        {
            if (layers[i].SortingLayer != SortingLayer.Popup)
                FindCovers(layers[i].Node, PlacementOfParent(layers[i].Node, toPixels), AlphaOf(layers[i].Node.Parent), painter.View);
        }
    }

    private void FindCovers(Node node, in Matrix3x2 parent, float alpha, Rect view)
    {
        alpha *= Math.Min(node.Alpha, 1);
        var matrix = PlacementOf(node, parent);
        // Anything see-through rules out the whole branch, since alpha only falls further down. So
        // does a rounded clip, whose corners leave gaps that a rectangle cannot describe.
        if (alpha < 1 || node.Scale.X == 0 || node.Scale.Y == 0 || IsCulled(node, matrix, view) || node is { Clips: true, ClipRadius: > 0 })
            return;

        if (node.Clips)
            view = view.Intersect(node.ArrangedRect.Transformed(matrix));

        // Covers are upright rectangles, so a rotated or skewed node adds none. Its children are
        // still searched.
        if (node.OpaqueInside is { } inside && matrix is { M12: 0, M21: 0 } && node is not Graphic { Color.A: < 1 })
        {
            var cover = node.ArrangedRect.Inset(inside).Transformed(matrix).Intersect(view);
            // Edges round inwards so that a pixel covered in part is not counted: 10.3 to 20.8
            // becomes 11 to 20, and 10.3 to 10.9 becomes 11 to 10, which is dropped. In pixels,
            // Bottom is the smaller y and so becomes the top.
            var (left, top, right, bottom) =
                (MathF.Ceiling(cover.Left), MathF.Ceiling(cover.Bottom), MathF.Floor(cover.Right), MathF.Floor(cover.Top));
            if (right > left && bottom > top)
                painter.Covers.Add(new SKRect(left, top, right, bottom));
        }

        foreach (var child in node.ChildList)
        {
            if (child.Active && !CanvasStack.IsSortedApart(child))
                FindCovers(child, matrix, alpha, view);
        }
    }

    private void DrawNode(Node node, in Matrix3x2 parent, float alpha, ColorEffect effect)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (alpha < 0.004f || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var matrix = PlacementOf(node, parent);
        effect = node.Effect ?? effect;
        (painter.Matrix, painter.Alpha, painter.Effect) = (matrix, alpha, effect);
        if (IsCulled(node, matrix, painter.View))
            return;

        var view = painter.View;
        if (node.Clips)
        {
            painter.BeginClip(node.ArrangedRect, node.ClipRadius);
            // Narrowed so that descendants outside the clip are culled as well; the old view
            // returns after the children.
            painter.View = view.Intersect(node.ArrangedRect.Transformed(matrix));
        }

        // The node paints before its children, which therefore lie over it. The static lambda gets
        // its values as a pair, so no closure is allocated for each node.
        Log.Guard(static pair => pair.node.Paint(pair.painter), (node, painter));
        foreach (var child in node.ChildList)
        {
            if (child.Active && !CanvasStack.IsSortedApart(child))
                DrawBranch(child, matrix, alpha, effect);
        }

        if (node.Clips)
        {
            painter.EndClip();
            painter.View = view;
        }
    }
}
