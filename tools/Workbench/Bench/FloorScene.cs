/*
 * Draws a fixed amount of work per frame through a GameWindow, so that its timings can stand
 * beside the game's. The images, font, paints and text blobs are made once and reused by each
 * Draw, which leaves only drawing in the measured frame. Draw brackets its work between
 * BeginPicture and ShowPicture, and the frame counter is the only state that changes from call to
 * call.
 */
using Clinkworks.Desktop;
using SkiaSharp;

namespace Clinkworks.Workbench;

/// <summary>The yardstick: 400 sprites, 60 outlined labels and 30 panels, drawn straight on the canvas with no engine or game.</summary>
public sealed class FloorScene : IDisposable
{
    private const int Sprites = 400;
    private const int Labels = 60;
    private const int Panels = 30;
    private const int SpriteKinds = 16;
    private const int SpriteSide = 64;

    private static readonly SKColor Ink = new(0x2B, 0x21, 0x40);

    private readonly SKImage[] images = [.. Enumerable.Range(0, SpriteKinds).Select(Disc)];
    private readonly SKFont font = new(SKTypeface.FromFile(Path.Combine(ContentFolder.Find(), "fonts", "Nunito-Black.ttf")), 20);
    private readonly SKPaint fill = new() { IsAntialias = true, Color = SKColors.Wheat };
    private readonly SKPaint line = new() { IsAntialias = true, Color = Ink, IsStroke = true, StrokeWidth = 4 };
    private readonly SKTextBlob[] texts;
    private int frame;

    /// <summary>
    /// The blobs are shaped here and not in a field initialiser because they need the font, which
    /// an initialiser cannot read.
    /// </summary>
    public FloorScene() => texts = [.. Enumerable.Range(0, Labels).Select(i => SKTextBlob.Create($"+{i * 37}.5k", font)!)];

    public void Draw(GameWindow window)
    {
        var (canvas, size) = (window.BeginPicture(), window.PixelSize);
        frame++;
        canvas.Clear(SKColors.SkyBlue);
        for (var i = 0; i < Panels; i++)
        {
            var panel = SKRect.Create(10 + i % 3 * 175, 10 + i / 3 * 94, 165, 84);
            canvas.DrawRoundRect(panel, 14, 14, fill);
            canvas.DrawRoundRect(panel, 14, 14, line);
        }

        for (var i = 0; i < Sprites; i++)
        {
            // Sprites drift right by 0.7 pixels a frame and wrap at the right edge, while y stays
            // put. The remainders need a window larger than one sprite both ways.
            var (x, y) = ((i * 53 + frame * 0.7f) % (size.Width - SpriteSide), i * 97 % (size.Height - SpriteSide));
            // Neighbours share an image, 25 in a row: sprite 24 uses image 0, sprite 25 image 1.
            canvas.DrawImage(images[i * SpriteKinds / Sprites], x, y, new SKSamplingOptions(SKFilterMode.Linear));
        }

        for (var i = 0; i < Labels; i++)
        {
            var (x, y) = (20 + i % 3 * 175, 40 + i / 3 * 46);
            // The outline goes first, so the fill covers its inner half and keeps the glyphs at
            // full weight.
            canvas.DrawText(texts[i], x, y, line);
            canvas.DrawText(texts[i], x, y, fill);
        }

        window.ShowPicture();
    }

    public void Dispose()
    {
        foreach (var part in (IDisposable[])[.. images, .. texts, font, fill, line])
            part.Dispose();
    }

    private static SKImage Disc(int kind)
    {
        using var surface = SKSurface.Create(new SKImageInfo(SpriteSide, SpriteSide, SKColorType.Rgba8888, SKAlphaType.Premul));
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.FromHsl(kind * 360f / SpriteKinds, 80, 60) };
        surface.Canvas.DrawCircle(SpriteSide / 2, SpriteSide / 2, SpriteSide / 2 - 2, paint);
        return surface.Snapshot();
    }
}
