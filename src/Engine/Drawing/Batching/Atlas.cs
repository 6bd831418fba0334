using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>
/// One texture with a copy of every small picture in use. Neighbouring draws from one texture reach the driver as a single call,
/// and on a busy board the calls cost more than the pixels. Once full, it is packed afresh with only what is still being drawn.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Border = 1;
    private const int ShelfStep = 8;
    private const int SmallSide = 2048;
    private const int LargeSide = 4096;
    private const int MostCopiesInAFrame = 64;
    private const int FramesUntilStale = 10;

    // A screen with more art than fits would otherwise repack it every frame.
    private const int FewestFramesBetweenPackings = 60;

    private readonly Queue<Picture> waiting = [];
    private readonly List<Picture> placed = [];
    private readonly Dictionary<int, SKPointI> shelfEnds = [];
    private readonly SKPaint replacing = new() { BlendMode = SKBlendMode.Src };
    private GRRecordingContext? context;
    private SKSurface? surface;
    private int side;
    private int shelvesHeight;
    private int frame;
    private int packedInFrame;

    /// <summary>Null when drawing into memory, where an atlas saves nothing.</summary>
    public SKImage? Texture { get; private set; }

    public bool Takes(float width, float height) =>
        Texture != null && width <= side / 8 && height <= side / 8 && width * height <= side * side / 256;

    /// <summary>Whether <see cref="Texture"/> holds a picture. A small one that it lacks is copied in soon, if there is room.</summary>
    public bool Holds(Picture picture)
    {
        if (!Takes(picture.Width, picture.Height))
            return false;

        if (picture.LastDrawn == null)
            waiting.Enqueue(picture);

        picture.LastDrawn = frame;
        return !picture.Place.IsEmpty;
    }

    /// <summary>Copies in pictures that are waiting. Between frames, so that no draw is still reading the texture.</summary>
    /// <param name="drawsFromIt">Lets go of the texture before it is drawn into or replaced.</param>
    public void Prepare(GRRecordingContext? target, float pixelScale, SpriteBatch drawsFromIt)
    {
        frame++;
        var wantedSide = pixelScale > 1 ? LargeSide : SmallSide;
        if (target != context || wantedSide != side)
        {
            drawsFromIt.Forget();
            Close();
            (context, side) = (target, wantedSide);
            StartTexture();
        }

        if (surface == null || (waiting.Count == 0 && Texture != null))
            return;

        // Drawing on a surface while a snapshot of it lives would copy the whole texture.
        drawsFromIt.Forget();
        Texture?.Dispose();
        if (!CopyInWaiting() && frame - packedInFrame >= FewestFramesBetweenPackings)
            Repack();

        Texture = surface.Snapshot();
    }

    public void Dispose()
    {
        Close();
        replacing.Dispose();
    }

    private static void Forget(Picture picture) => (picture.LastDrawn, picture.Place) = (null, SKRect.Empty);

    private bool IsStale(Picture picture) => picture.IsDisposed || frame - picture.LastDrawn > FramesUntilStale;

    private void Close()
    {
        foreach (var picture in placed.Concat(waiting))
            Forget(picture);

        placed.Clear();
        waiting.Clear();
        Texture?.Dispose();
        surface?.Dispose();
        (Texture, surface) = (null, null);
    }

    private void StartTexture()
    {
        if (context != null)
            surface = SKSurface.Create(context, true, new SKImageInfo(side, side, SKColorType.Rgba8888), 0, GRSurfaceOrigin.TopLeft);

        shelfEnds.Clear();
        (shelvesHeight, packedInFrame) = (0, frame);
    }

    /// <summary>False when one found no room.</summary>
    private bool CopyInWaiting()
    {
        for (var copies = 0; copies < MostCopiesInAFrame && waiting.TryPeek(out var picture); waiting.Dequeue())
        {
            if (IsStale(picture))
            {
                Forget(picture);
                continue;
            }

            if (!TryPlace(picture))
                return false;

            // A slightly larger copy underneath repeats the edge, so that smoothing doesn't mix in the neighbours.
            surface!.Canvas.DrawImage(picture.Image, SKRect.Inflate(picture.Place, Border, Border), SKSamplingOptions.Default, replacing);
            surface.Canvas.DrawImage(picture.Image, picture.Place, SKSamplingOptions.Default, replacing);
            copies++;
        }

        return true;
    }

    private void Repack()
    {
        using var oldSurface = surface!;
        using var old = oldSurface.Snapshot();
        var pictures = placed.ToArray();
        placed.Clear();
        StartTexture();
        foreach (var picture in pictures)
        {
            var from = SKRect.Inflate(picture.Place, Border, Border);
            if (IsStale(picture) || !TryPlace(picture))
                Forget(picture);
            else
                surface!.Canvas.DrawImage(old, from, SKRect.Inflate(picture.Place, Border, Border), SKSamplingOptions.Default, replacing);
        }
    }

    private bool TryPlace(Picture picture)
    {
        var (width, height) = (picture.Width + 2 * Border, (picture.Height + 2 * Border + ShelfStep - 1) / ShelfStep * ShelfStep);
        if (!shelfEnds.TryGetValue(height, out var corner) || corner.X + width > side)
        {
            if (shelvesHeight + height > side)
                return false;

            corner = new SKPointI(0, shelvesHeight);
            shelvesHeight += height;
        }

        shelfEnds[height] = corner with { X = corner.X + width };
        picture.Place = SKRect.Create(corner.X + Border, corner.Y + Border, picture.Width, picture.Height);
        placed.Add(picture);
        return true;
    }
}
