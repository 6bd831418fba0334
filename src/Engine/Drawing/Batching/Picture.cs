using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>Pixels that are ready to draw, and where the <see cref="Atlas"/> keeps its copy of them.</summary>
internal sealed class Picture(SKImage image) : IDisposable
{
    public SKImage Image { get; } = image;

    public int Width { get; } = image.Width;

    public int Height { get; } = image.Height;

    public bool IsDisposed { get; private set; }

    /// <summary>The filling of the atlas that <see cref="Place"/> belongs to.</summary>
    public int Edition { get; set; }

    /// <summary>Empty while the picture waits for its place.</summary>
    public SKRect Place { get; set; }

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
