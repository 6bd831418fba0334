using System.Diagnostics;
using SkiaSharp;

namespace Clinkworks.Engine;

// Outlined text takes three passes, so it is drawn into a picture when it changes and the picture is drawn every frame.
public sealed partial class Label
{
    // Where the baseline lies below the middle of a line, so that capitals and digits look centred.
    private const float BaselineDrop = 0.35f;
    private const float ShadowDrop = 0.07f;

    private (Vector2 Box, float Scale, Color Color, int FontRevision) drawnFor;
    private Picture? picture;
    private Rect pictureArea;

    protected override void Draw(Painter painter)
    {
        var box = ArrangedRect;
        if (string.IsNullOrEmpty(Text) || !painter.CanSee(box.Inset(-FontSize)))
            return;

        var scale = painter.PixelScale * MathF.Ceiling(painter.Zoom * 2) / 2;
        var colour = Color.WithAlpha(1);
        var wanted = (box.Size, scale, colour, World.Current.Fonts.Revision);

        // A new size can wait for the ration, but an old text or colour would be wrong, and a popup's title or a button without
        // its words would be no popup or button at all.
        var isStale = picture != null && (drawnFor == default || drawnFor.Color != colour);
        if (drawnFor != wanted && (isStale || painter.HasTimeForNewArt || (picture == null && ShowsAtOnce)))
        {
            drawnFor = wanted;
            var start = Stopwatch.GetTimestamp();
            Redraw(box.Size, scale);
            painter.SpendOnNewArt(start);
        }

        if (picture != null)
            painter.Draw(picture, pictureArea.Moved(box.Left, box.Bottom), Color.White.WithAlpha(Color.A));
    }

    /// <summary>Lets go of the drawn text, which lives outside the managed heap; the scene calls it when the label is destroyed.</summary>
    public void Dispose()
    {
        picture?.Dispose();
        picture = null;
    }

    private void Redraw(Vector2 box, float scale)
    {
        var layout = World.Current.Fonts.Layout;
        var size = FitInto(layout, box);
        var text = new Vector2(layout.Width + 2 * OutlineReach, layout.Lines.Count * TextLayout.LineHeight) * size;
        var margin = MathF.Ceiling(size * 0.25f * scale);
        var (width, height) = ((int)MathF.Ceiling(text.X * scale + 2 * margin), (int)MathF.Ceiling(text.Y * scale + 2 * margin));
        var corner = (box - text) * Alignment;
        pictureArea = new Rect(corner.X - margin / scale, corner.Y + text.Y + (margin - height) / scale, width / scale, height / scale);

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        var pixels = size * scale;
        surface.Canvas.Translate(margin + OutlineReach * pixels, margin);
        if (Outline is { } outline)
        {
            (paint.Style, paint.StrokeWidth) = (SKPaintStyle.StrokeAndFill, 2 * OutlineReach * pixels);
            DrawLines(surface.Canvas, layout, pixels, paint, outline, MathF.Round(ShadowDrop * pixels));
            DrawLines(surface.Canvas, layout, pixels, paint, outline, 0);
            paint.Style = SKPaintStyle.Fill;
        }

        DrawLines(surface.Canvas, layout, pixels, paint, null, 0);
        picture?.Dispose();
        picture = new Picture(surface.Snapshot());
    }

    private void DrawLines(SKCanvas canvas, TextLayout layout, float pixels, SKPaint paint, Color? onlyColour, float drop)
    {
        using var builder = new SKTextBlobBuilder();
        var typed = (int)MathF.Ceiling(layout.Letters.Count * Typed);
        for (var row = 0; row < layout.Lines.Count; row++)
        {
            var line = layout.Lines[row] with { End = Math.Min(layout.Lines[row].End, typed) };
            var x = (layout.Width - line.Width) * Alignment.X * pixels;
            var baseline = MathF.Round(((row + 0.5f) * TextLayout.LineHeight + BaselineDrop) * pixels) + drop;
            for (int start = line.Start, end; start < line.End; start = end)
            {
                var first = layout.Letters[start];
                for (end = start; end < line.End && layout.Letters[end].Glyph.Font == first.Glyph.Font
                    && layout.Letters[end].Colour == first.Colour && layout.Letters[end].Glyph.Rise == first.Glyph.Rise;)
                    end++;

                first.Glyph.Font.Size = pixels;
                var run = builder.AllocateRawHorizontalRun(first.Glyph.Font, end - start, baseline - MathF.Round(first.Glyph.Rise * pixels));
                for (var i = start; i < end; x += layout.Letters[i++].Glyph.Advance * pixels)
                    (run.Glyphs[i - start], run.Positions[i - start]) = (layout.Letters[i].Glyph.Id, x);

                using var blob = builder.Build();
                paint.Color = (onlyColour ?? first.Colour ?? Color.WithAlpha(1)).ToSkia();
                canvas.DrawText(blob, 0, 0, paint);
            }
        }
    }
}
