using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>
/// One of every kind of draw that the painter makes, under every kind of mask, in the colours, fades and effects that it meets.
/// A graphics driver prepares each kind the first time that it sees it, and a popup that meets many at once would stutter.
/// </summary>
internal static class DrawingSamples
{
    private const int Side = 64;
    private const int Odd = 45;
    private const float Fade = 0.5f;

    private static readonly Color Tint = new(1, 0.8f, 0.4f);

    public static void Draw(Painter painter, SKCanvas canvas, Rect view)
    {
        // The driver tells apart textures whose sides are powers of two.
        using var pictures = new Pictures([
            .. new (int, int)[] { (Side, Side), (Side, Odd), (Odd, Side), (Odd, Odd) }.Select(size => new Picture(Disc(size))),
            new Picture(Disc((Side, Side))) { Patches = [SKRect.Create(Side / 2, Side)] },
            new Picture(Disc((Side, Side))) { PlainColour = SKColors.Wheat }]);

        // The atlas copies in the pictures it was asked for at the start of the next frame, so the second round draws from it.
        for (var round = 0; round < 2; round++)
        {
            painter.Begin(canvas);
            foreach (var fade in (float[])[1, Fade])
            {
                foreach (var effect in (ColorEffect[])[ColorEffect.None, ColorEffect.Greyscale])
                {
                    foreach (var mask in Enum.GetValues<Mask>())
                        DrawMasked(painter, view, mask, fade, effect, pictures.All);
                }
            }
        }
    }

    private enum Mask
    {
        None,
        Rectangle,
        RoundedRectangle,
        Wedge,
    }

    private static void DrawMasked(Painter painter, Rect view, Mask mask, float fade, ColorEffect effect, Picture[] pictures)
    {
        var upright = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(view.Left, view.Top);
        (painter.Matrix, painter.Alpha, painter.Effect) = (upright, fade, effect);
        var area = new Rect(0, -4 * Side, 4 * Side, 4 * Side);
        BeginMask(painter, mask, area);
        foreach (var matrix in (Matrix3x2[])[upright, Matrix3x2.CreateScale(-1, 1) * upright, Matrix3x2.CreateRotation(0.2f) * upright])
        {
            painter.Matrix = matrix;
            DrawShapes(painter);
            foreach (var picture in pictures)
                DrawPicture(painter, picture);
        }

        if (mask != Mask.None)
            painter.EndClip();
    }

    private static void BeginMask(Painter painter, Mask mask, Rect area)
    {
        switch (mask)
        {
            case Mask.Rectangle:
                painter.BeginClip(area, 0);
                break;
            case Mask.RoundedRectangle:
                painter.BeginClip(area, Side / 4);
                break;
            case Mask.Wedge:
                using (var wedge = new SKPathBuilder())
                {
                    wedge.MoveTo(Side, Side);
                    wedge.ArcTo(Painter.ToSkia(area), -90, 250, forceMoveTo: false);
                    using var path = wedge.Detach();
                    painter.BeginClip(path);
                }

                break;
        }
    }

    // Small shapes are stamped from pictures; large ones, and turned ones, are drawn as shapes.
    private static void DrawShapes(Painter painter)
    {
        foreach (var rect in (Rect[])[new Rect(0, -Side, Side, Side / 2), new Rect(0, -3 * Side, 3 * Side, 3 * Side)])
        {
            foreach (var color in (Color[])[Color.White, Tint.WithAlpha(Fade)])
            {
                painter.Fill(rect, 0, color);
                painter.Fill(rect, Side / 8, color);
                painter.Fill(rect, Side / 8, color, Tint);
                painter.Outline(rect, Side / 8, 3, color);
            }
        }

        painter.Canvas.DrawArc(SKRect.Create(Side, Side), -90, 250, useCenter: true, painter.Brush(Tint));
        using var outer = new SKRoundRect(SKRect.Create(2 * Side, 2 * Side), Side / 4);
        using var hole = new SKRoundRect(SKRect.Create(Side / 2, Side / 2, Side, Side), Side / 4);
        painter.Canvas.DrawRoundRectDifference(outer, hole, painter.Brush(Tint.WithAlpha(Fade)));
    }

    // Pixel for pixel, stretched, and shrunk to under a half, each plain and tinted.
    private static void DrawPicture(Painter painter, Picture picture)
    {
        foreach (var tint in (Color[])[Color.White, Tint, Tint.WithAlpha(Fade)])
        {
            painter.Draw(picture, new Rect(0, -Side, Side, Side), tint);
            painter.Draw(picture, new Rect(0, -Side * 1.7f, Side * 1.7f, Side * 1.7f), tint);
            painter.Draw(picture, new Rect(0, -Side / 3, Side / 3, Side / 3), tint);
        }
    }

    private static SKImage Disc((int Width, int Height) size)
    {
        using var surface = SKSurface.Create(new SKImageInfo(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColors.Coral };
        surface.Canvas.DrawOval(SKRect.Create(size.Width, size.Height), paint);
        return surface.Snapshot();
    }

    private sealed record Pictures(Picture[] All) : IDisposable
    {
        public void Dispose() => Array.ForEach(All, picture => picture.Dispose());
    }
}
