using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>Pixels that are ready to draw, and where the <see cref="Atlas"/> keeps its copy of them.</summary>
internal sealed class Picture(SKImage image) : IDisposable
{
    public SKImage Image { get; private set; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    /// <summary>The parts that aren't clear; null to paint the whole.</summary>
    public SKRect[]? Patches { get; init; }

    /// <summary>Set when the picture is nothing but this colour.</summary>
    public SKColor? PlainColour { get; init; }

    public bool IsDisposed { get; private set; }

    /// <summary>The frame in which the atlas was last asked for it; null while the atlas doesn't know it.</summary>
    public int? LastDrawn { get; set; }

    /// <summary>Where it is in the atlas; empty when it isn't.</summary>
    public SKRect Place { get; set; }

    /// <summary>Whether <see cref="Image"/> also has its smaller sizes, for drawing it shrunk.</summary>
    private bool HasSmallerSizes { get; set; }

    /// <summary>
    /// Swaps the pixels in memory for a texture of the drawing context, which would otherwise keep a copy of its own while the
    /// picture is on the screen. The smaller sizes are made from the same pixels as before, so that a shrunk picture looks the same.
    /// </summary>
    public void MoveToTexture(GRContext context, bool shrunk)
    {
        if (Image.IsTextureBacked && (HasSmallerSizes || !shrunk))
            return;

        using var pixels = Image.IsTextureBacked ? ReadBack(context) : null;
        if ((pixels ?? Image).ToTextureImage(context, mipmapped: shrunk) is not { } texture)
            return;

        Image.Dispose();
        (Image, HasSmallerSizes) = (texture, shrunk);
    }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }

    private SKImage ReadBack(GRContext context)
    {
        var size = new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = SKSurface.Create(context, false, size);
        using var replacing = new SKPaint { BlendMode = SKBlendMode.Src };
        surface.Canvas.DrawImage(Image, 0, 0, SKSamplingOptions.Default, replacing);
        using var bitmap = new SKBitmap(size);
        surface.ReadPixels(size, bitmap.GetPixels(), bitmap.RowBytes, 0, 0);
        return SKImage.FromBitmap(bitmap);
    }
}
