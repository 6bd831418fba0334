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
        FollowScale(viewport.Height / Screen.Height);
        world.Root.EnsureLayout();
        var toPixels = Matrix3x2.CreateScale(painter.WindowScale, -painter.WindowScale);
        toPixels.Translation = new Vector2(viewport.MidX, viewport.MidY);

        var saved = canvas.Save();
        canvas.ClipRect(viewport);
        painter.Begin(canvas);
        painter.TextureQuality = world.TextureQuality;
        painter.View = new Rect(viewport.Left, viewport.Top, viewport.Width, viewport.Height);
        foreach (var layer in world.Canvases.BackToFront())
        {
            // A popup full of new portraits gets them over the first few frames of its entrance, instead of freezing before it.
            painter.RationsNewArt = isLive && layer.SortingLayer == SortingLayer.Popup;
            var above = layer.Node.Parent;
            DrawBranch(layer.Node, (above?.WorldMatrix ?? Matrix3x2.Identity) * toPixels, AlphaOf(above), EffectOf(above));
        }

        canvas.RestoreToCount(saved);
    }

    public void Dispose() => painter.Dispose();

    private static float AlphaOf(Node? node) => node == null ? 1 : node.Alpha * AlphaOf(node.Parent);

    private static ColorEffect EffectOf(Node? node) => node == null ? ColorEffect.None : node.Effect ?? EffectOf(node.Parent);

    // While the window is being dragged to a new size the old pictures are stretched; they are redrawn once it rests.
    private void FollowScale(float scale)
    {
        var isFirstFrame = painter.WindowScale == 0;
        framesAtThisScale = scale == painter.WindowScale ? Math.Min(framesAtThisScale + 1, FramesUntilResizeSettles) : 0;
        painter.WindowScale = scale;
        if (isFirstFrame || framesAtThisScale == FramesUntilResizeSettles)
            painter.PixelScale = scale;
    }

    private void DrawBranch(Node node, in Matrix3x2 parent, float alpha, ColorEffect effect)
    {
        alpha *= Math.Min(node.Alpha, 1);
        if (alpha < 0.004f || node.Scale.X == 0 || node.Scale.Y == 0)
            return;

        var matrix = node.LocalMatrix * parent;
        if (node.Squash != 1)
            matrix = Matrix3x2.CreateScale(node.Squash, node.ArrangedRect.Centre) * matrix;

        effect = node.Effect ?? effect;
        (painter.Matrix, painter.Alpha, painter.Effect) = (matrix, alpha, effect);
        if ((node.CullsBranch || node.Clips) && !painter.CanSee(node.ArrangedRect.Inset(node.Clips ? 0 : -CullMargin)))
            return;

        var view = painter.View;
        if (node.Clips)
        {
            painter.BeginClip(node.ArrangedRect, node.ClipRadius);
            painter.View = view.Intersect(node.ArrangedRect.Transformed(matrix));
        }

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
