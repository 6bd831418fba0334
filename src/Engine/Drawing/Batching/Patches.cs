using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>Finds what is worth painting of a large picture: a clear pixel costs a slow renderer as much as any other.</summary>
internal static class Patches
{
    private const int Cell = 16;
    private const int SmallestArea = 160 * 160;

    /// <summary>Rectangles that hold all of a picture's ink, or null when it is too small for that to pay.</summary>
    public static SKRect[]? Of(ReadOnlySpan<uint> pixels, int stride, SKRectI picture)
    {
        if (picture.Width * picture.Height < SmallestArea)
            return null;

        var patches = new List<SKRect>();
        for (var y = 0; y < picture.Height; y += Cell)
        {
            for (var x = 0; x < picture.Width; x += Cell)
            {
                var left = x;
                while (x < picture.Width && HasInk(pixels, stride, picture, x, y))
                    x += Cell;

                if (x > left)
                    Add(patches, new SKRect(left, y, Math.Min(x, picture.Width), Math.Min(y + Cell, picture.Height)));
            }
        }

        return [.. patches];
    }

    /// <summary>The colour of a picture that is one opaque colour all over.</summary>
    public static SKColor? PlainColourOf(SKBitmap bitmap, ReadOnlySpan<uint> pixels) =>
        bitmap.GetPixel(0, 0) is { Alpha: byte.MaxValue } colour && !pixels.ContainsAnyExcept(pixels[0]) ? colour : null;

    // A pixel beyond the cell counts too, because smoothing spreads it.
    private static bool HasInk(ReadOnlySpan<uint> pixels, int stride, SKRectI picture, int x, int y)
    {
        var cell = SKRectI.Intersect(SKRectI.Create(picture.Left + x - 1, picture.Top + y - 1, Cell + 2, Cell + 2), picture);
        for (var row = cell.Top; row < cell.Bottom; row++)
        {
            if (pixels.Slice(row * stride + cell.Left, cell.Width).ContainsAnyExcept(0u))
                return true;
        }

        return false;
    }

    private static void Add(List<SKRect> patches, SKRect run)
    {
        var above = patches.FindLastIndex(patch => patch.Bottom == run.Top && patch.Left == run.Left && patch.Right == run.Right);
        if (above < 0)
            patches.Add(run);
        else
            patches[above] = patches[above] with { Bottom = run.Bottom };
    }
}
