using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>Pixels that are ready to draw, and where the <see cref="Atlas"/> keeps its copy of them.</summary>
internal sealed class Picture(SKImage image) : IDisposable
{
    public SKImage Image { get; } = image;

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

    public void Dispose()
    {
        IsDisposed = true;
        Image.Dispose();
    }
}
