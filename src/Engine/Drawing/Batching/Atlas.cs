using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>
/// One texture with a copy of every small picture in use. Neighbouring draws from one texture reach the driver as a single call,
/// and on a busy board the calls cost more than the pixels. When it is full it is emptied, and fills again with what is still drawn.
/// </summary>
internal sealed class Atlas : IDisposable
{
    private const int Gap = 2;
    private const int ShelfStep = 8;
    private const int SmallSide = 2048;
    private const int LargeSide = 4096;

    private readonly List<Picture> waiting = [];
    private readonly Dictionary<int, SKPointI> shelfEnds = [];
    private GRRecordingContext? context;
    private SKSurface? surface;
    private int side;
    private int shelvesHeight;
    private int edition;

    /// <summary>Null when drawing into memory, where an atlas saves nothing.</summary>
    public SKImage? Texture { get; private set; }

    public bool Takes(float width, float height) => Texture != null && width <= side / 8 && height <= side / 8;

    /// <summary>Whether <see cref="Texture"/> holds a picture. A small one that it lacks is there from the next frame on.</summary>
    public bool Holds(Picture picture)
    {
        if (!Takes(picture.Width, picture.Height))
            return false;

        if (picture.Edition == edition)
            return !picture.Place.IsEmpty;

        (picture.Edition, picture.Place) = (edition, SKRect.Empty);
        waiting.Add(picture);
        return false;
    }

    /// <summary>Copies in the pictures that are waiting. Between frames, so that no draw is still reading the texture.</summary>
    public void Prepare(GRRecordingContext? target, float pixelScale)
    {
        var wantedSide = pixelScale > 1 ? LargeSide : SmallSide;
        if (target != context || wantedSide != side)
            Open(target, wantedSide);

        if (surface == null || (waiting.Count == 0 && Texture != null))
            return;

        // Drawing on a surface while a snapshot of it lives would copy the whole texture.
        Texture?.Dispose();
        foreach (var picture in waiting)
        {
            if (!picture.IsDisposed)
                CopyIn(picture, surface.Canvas);
        }

        waiting.Clear();
        Texture = surface.Snapshot();
    }

    public void Dispose()
    {
        Texture?.Dispose();
        surface?.Dispose();
        (Texture, surface) = (null, null);
    }

    private void Open(GRRecordingContext? target, int newSide)
    {
        Dispose();
        (context, side) = (target, newSide);
        if (target != null)
            surface = SKSurface.Create(target, true, new SKImageInfo(side, side, SKColorType.Rgba8888), 0, GRSurfaceOrigin.TopLeft);

        Empty();
    }

    private void Empty()
    {
        edition++;
        shelfEnds.Clear();
        shelvesHeight = Gap;
        surface?.Canvas.Clear();
    }

    private void CopyIn(Picture picture, SKCanvas canvas)
    {
        var height = (picture.Height + Gap + ShelfStep - 1) / ShelfStep * ShelfStep;
        if (!shelfEnds.TryGetValue(height, out var corner) || corner.X + picture.Width + Gap > side)
        {
            if (shelvesHeight + height > side)
                Empty();

            corner = new SKPointI(Gap, shelvesHeight);
            shelvesHeight += height;
        }

        shelfEnds[height] = corner with { X = corner.X + picture.Width + Gap };
        (picture.Edition, picture.Place) = (edition, SKRect.Create(corner.X, corner.Y, picture.Width, picture.Height));
        canvas.DrawImage(picture.Image, corner.X, corner.Y, SKSamplingOptions.Default);
    }
}
