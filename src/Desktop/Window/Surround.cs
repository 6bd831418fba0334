using SkiaSharp;

namespace Clinkworks.Desktop;

/// <summary>The painting that fills the window beside, or above and below, the game's screen.</summary>
internal sealed class Surround(Sprite painting) : IDisposable
{
    public static readonly SKColor Ink = new(0x2B, 0x21, 0x40);

    private const float FrameWidth = 5;
    private const float ScaleStep = 0.25f;
    private const float LargestScale = 2;

    private SKImage? image;
    private float imageScale;

    public void Draw(SKCanvas canvas, SKSizeI window, SKRectI viewport)
    {
        // The ink that the window is cleared with is left showing as a frame, and is all that a narrow margin gets.
        var frame = MathF.Ceiling(FrameWidth * viewport.Height / Screen.Height);
        if (viewport.Left > frame)
        {
            DrawPart(canvas, window, new SKRect(0, 0, viewport.Left - frame, window.Height));
            DrawPart(canvas, window, new SKRect(viewport.Right + frame, 0, window.Width, window.Height));
        }
        else if (viewport.Top > frame)
        {
            DrawPart(canvas, window, new SKRect(0, 0, window.Width, viewport.Top - frame));
            DrawPart(canvas, window, new SKRect(0, viewport.Bottom + frame, window.Width, window.Height));
        }
        else
        {
            Dispose();
        }
    }

    public void Dispose()
    {
        image?.Dispose();
        image = null;
    }

    private void DrawPart(SKCanvas canvas, SKSizeI window, SKRect part)
    {
        var scale = Math.Max(window.Width / painting.Size.X, window.Height / painting.Size.Y);
        var size = painting.Size * scale;
        canvas.Save();
        canvas.ClipRect(part);
        canvas.DrawImage(ImageFor(scale), SKRect.Create((window.Width - size.X) / 2, (window.Height - size.Y) / 2, size.X, size.Y),
            new SKSamplingOptions(SKFilterMode.Linear));
        canvas.Restore();
    }

    // In steps, so that dragging the window's edge repaints it a few times rather than every frame.
    private SKImage ImageFor(float scale)
    {
        scale = Math.Min(LargestScale, MathF.Ceiling(scale / ScaleStep) * ScaleStep);
        if (scale != imageScale)
            Dispose();

        imageScale = scale;
        return image ??= painting.ToImage(scale);
    }
}
