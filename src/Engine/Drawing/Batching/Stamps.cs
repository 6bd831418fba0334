using System.Runtime.InteropServices;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>Pictures of the boxes that are drawn again and again, so that they can share the atlas with the art between them.</summary>
internal sealed class Stamps : IDisposable
{
    // A box that is growing or fading is a new shape every frame, and not worth a picture.
    private const int UsesUntilStamped = 12;

    // Small ones count even when they only come back now and then, as a walker's pips do.
    private const float SmallSide = 32;
    private const int MostShapes = 4096;
    private const int MostNewInAFrame = 24;

    private readonly Dictionary<Shape, (int Uses, int LastFrame, Picture? Picture)> shapes = new(MostShapes);
    private int frame;
    private int newInThisFrame;

    public void BeginFrame()
    {
        (frame, newInThisFrame) = (frame + 1, 0);
        if (shapes.Count >= MostShapes)
            Dispose();
    }

    /// <summary>The shape's picture, once it has earned one.</summary>
    public Picture? Find(in Shape shape)
    {
        ref var entry = ref CollectionsMarshal.GetValueRefOrAddDefault(shapes, shape, out _);
        if (frame - entry.LastFrame > 1 && Math.Max(shape.Size.X, shape.Size.Y) > SmallSide)
            entry.Uses = 0;

        entry.LastFrame = frame;
        if (entry.Picture == null && ++entry.Uses >= UsesUntilStamped && newInThisFrame++ < MostNewInAFrame)
            entry.Picture = Draw(shape);

        return entry.Picture;
    }

    public void Dispose()
    {
        foreach (var (_, _, picture) in shapes.Values)
            picture?.Dispose();

        shapes.Clear();
    }

    private static Picture Draw(in Shape shape)
    {
        var rect = SKRect.Create(shape.Corner.X, shape.Corner.Y, shape.Size.X, shape.Size.Y);
        var (width, height) = (MathF.Ceiling(rect.Right + shape.LineWidth / 2), MathF.Ceiling(rect.Bottom + shape.LineWidth / 2));
        using var surface = SKSurface.Create(new SKImageInfo((int)width + 1, (int)height + 1, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var shading = SKShader.CreateLinearGradient(
            new SKPoint(0, rect.Top), new SKPoint(0, rect.Bottom), [shape.Top, shape.Bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { IsAntialias = true, Shader = shading };
        (paint.IsStroke, paint.StrokeWidth) = (shape.LineWidth > 0, shape.LineWidth);
        surface.Canvas.DrawRoundRect(rect, shape.Radius, shape.Radius, paint);
        return new Picture(surface.Snapshot());
    }

    /// <summary>A box in pixels, from the upper left corner of its picture. With a line width it is only the line.</summary>
    public readonly record struct Shape(Vector2 Corner, Vector2 Size, float Radius, float LineWidth, SKColor Top, SKColor Bottom);
}
