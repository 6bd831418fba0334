using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>A sprite's pixels with the empty margins cut off, and the area of the sprite that they cover.</summary>
internal readonly record struct Raster(Picture? Picture, Rect Area)
{
    public static Raster Of(string address, DrawingCache drawings, Func<XElement>[] layers, Vector2 size, float scale)
    {
        // The drawing fills whole pixels. A half-covered last column would become a dark band when a strip is stretched.
        var pixelSize = Vector2.Max(Vector2.Round(size * scale), Vector2.One);
        var fit = pixelSize / size;
        using var bitmap = new SKBitmap((int)pixelSize.X, (int)pixelSize.Y, SKColorType.Rgba8888, SKAlphaType.Premul);
        try
        {
            Render(drawings, layers, bitmap, fit);
        }
        catch (Exception failure)
        {
            Log.Error($"The art at \"{address}\" could not be drawn: {failure.Message}");
            return default;
        }

        var ink = InkBounds(bitmap);
        if (ink.IsEmpty)
            return default;

        using var pixels = bitmap.PeekPixels();
        using var subset = pixels.ExtractSubset(ink)!;
        var area = new Rect(ink.Left / fit.X, size.Y - ink.Bottom / fit.Y, ink.Width / fit.X, ink.Height / fit.Y);
        var picture = new Picture(SKImage.FromPixelCopy(subset))
        {
            Patches = Patches.Of(PixelsOf(bitmap), bitmap.Width, ink),
            PlainColour = Patches.PlainColourOf(bitmap, PixelsOf(bitmap)),
        };
        return new Raster(picture, area);
    }

    public static void Render(DrawingCache drawings, Func<XElement>[] layers, SKBitmap bitmap, Vector2 scale)
    {
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale.X, scale.Y);
        foreach (var layer in layers)
            drawings.Draw(canvas, TextOf(layer()));
    }

    /// <summary>A layer as the drawing cache knows it.</summary>
    public static string TextOf(XElement layer) => layer.ToString(SaveOptions.DisableFormatting);

    private static ReadOnlySpan<uint> PixelsOf(SKBitmap bitmap) => MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan());

    private static SKRectI InkBounds(SKBitmap bitmap)
    {
        var (width, height) = (bitmap.Width, bitmap.Height);
        var pixels = PixelsOf(bitmap);
        var (left, top, right, bottom) = (width, height, -1, -1);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            var first = row.IndexOfAnyExcept(0u);
            if (first >= 0)
                (left, top, right, bottom) = (Math.Min(left, first), Math.Min(top, y), Math.Max(right, row.LastIndexOfAnyExcept(0u)), y);
        }

        // One clear pixel is left all round, so that turned edges stay smooth.
        return right < 0
            ? SKRectI.Empty
            : new SKRectI(Math.Max(left - 1, 0), Math.Max(top - 1, 0), Math.Min(right + 2, width), Math.Min(bottom + 2, height));
    }
}
