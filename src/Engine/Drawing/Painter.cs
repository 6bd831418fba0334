using System.Diagnostics;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>What a node draws with. Rectangles are in the node's own space; group alpha and colour effects are applied for it.</summary>
public sealed class Painter : IDisposable
{
    private const int MostCachedBrushes = 512;

    private static readonly TimeSpan NewArtRation = TimeSpan.FromMilliseconds(5);
    private static readonly SKSamplingOptions Crisp = new(SKFilterMode.Nearest);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly Dictionary<(ColorEffect, Color), SKColorFilter> filters = [];
    private readonly Dictionary<(Color, Color, float, float), SKShader> gradients = [];
    private readonly SKPaint shapePaint = new() { IsAntialias = true };
    private readonly SKPaint imagePaint = new();
    private readonly SKRoundRect roundClip = new();
    private readonly Atlas atlas = new();
    private readonly List<SKRect> pieces = [];
    private readonly List<SKRect> cutPieces = [];
    private readonly Stamps stamps = new();
    private readonly SpriteBatch batch = new();
    private SKCanvas canvas = null!;
    private float? heldZoom;
    private TimeSpan spentOnNewArt;

    /// <summary>Pixels per logical unit that pictures and texts are prepared at.</summary>
    public float PixelScale { get; internal set; } = 1;

    /// <summary>From the space being drawn in to pixels.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal float Alpha { get; set; }

    internal ColorEffect Effect { get; set; }

    /// <summary>The pixels that can still be seen.</summary>
    internal Rect View { get; set; }

    internal float WindowScale { get; set; }

    /// <summary>Pixels that opaque art drawn later will hide; pictures are not drawn there.</summary>
    internal List<SKRect> Covers { get; } = [];

    internal float TextureQuality { get; set; }

    /// <summary>Whether art and texts that aren't ready are left for the next frame, once this frame's time for them is spent.</summary>
    internal bool RationsNewArt { get; set; }

    /// <summary>False once the frame's time for new art is spent; what isn't ready then waits for a later frame.</summary>
    internal bool HasTimeForNewArt => !RationsNewArt || spentOnNewArt <= NewArtRation;

    /// <summary>How much the nodes above have magnified this one. Brief swells don't count, or every pop would redraw its art.</summary>
    internal float Zoom => heldZoom ?? (Magnification > 1.25f ? Magnification : 1);

    private bool IsUpright => Matrix is { M12: 0, M21: 0, M22: < 0 };

    private float Magnification => float.Hypot(Matrix.M21, Matrix.M22) / WindowScale;

    /// <summary>The canvas, set to the node's space with y pointing down, for shapes that the painter has no word for.</summary>
    public SKCanvas Canvas
    {
        get
        {
            batch.Flush();
            return Placed;
        }
    }

    // The canvas in the node's space, for a draw that may join the gathered ones.
    private SKCanvas Placed
    {
        get
        {
            var m = Matrix;
            canvas.SetMatrix(new SKMatrix(m.M11, -m.M21, m.M31, m.M12, -m.M22, m.M32, 0, 0, 1));
            return canvas;
        }
    }

    /// <summary>A rectangle of the node's space on <see cref="Canvas"/>.</summary>
    public static SKRect ToSkia(Rect rect) => new(rect.Left, -rect.Top, rect.Right, -rect.Bottom);

    /// <summary>A paint for <see cref="Canvas"/>, good until the next call: a fill, or a line when given a width.</summary>
    public SKPaint Brush(Color color, float lineWidth = 0)
    {
        shapePaint.Shader = null;
        shapePaint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        shapePaint.ColorFilter = Filter(Color.White);
        shapePaint.IsStroke = lineWidth > 0;
        shapePaint.StrokeWidth = lineWidth;
        return shapePaint;
    }

    public bool CanSee(Rect rect) => rect.Transformed(Matrix).Overlaps(View);

    public void Fill(Rect rect, float radius, Color color) => DrawRounded(rect, radius, 0, color, color);

    /// <summary>Fills with a gradient from top to bottom.</summary>
    public void Fill(Rect rect, float radius, Color top, Color bottom) => DrawRounded(rect, radius, 0, top, bottom);

    /// <summary>Draws a line just inside the rectangle's edge.</summary>
    public void Outline(Rect rect, float radius, float width, Color color) =>
        DrawRounded(rect.Inset(width / 2), Math.Max(radius - width / 2, 0), width, color, color);

    public void Draw(Sprite sprite, Rect rect, Color tint)
    {
        if (rect.Width <= 0 || rect.Height <= 0 || !CanSee(rect))
            return;

        var stretch = rect.Size / sprite.Size;
        var raster = RasterOf(sprite, Math.Min(stretch.X, stretch.Y) * Zoom);
        if (raster.Picture == null)
            return;

        // The whole sprite was rounded to whole pixels, and the part with ink has its share of that.
        var rounding = raster.Area.Size / sprite.Size / 2;
        Draw(raster.Picture, new Rect(rect.Min + raster.Area.Min * stretch, raster.Area.Size * stretch), tint, rounding);
    }

    public void Dispose()
    {
        batch.Dispose();
        DropAll(filters);
        DropAll(gradients);
        shapePaint.Dispose();
        imagePaint.Dispose();
        roundClip.Dispose();
        stamps.Dispose();
        atlas.Dispose();
    }

    internal void Begin(SKCanvas target)
    {
        (canvas, spentOnNewArt) = (target, TimeSpan.Zero);
        stamps.BeginFrame();
        atlas.Prepare(target.Context, PixelScale, batch);
    }

    /// <summary>Draws what is still gathered, at the end of a frame.</summary>
    internal void Finish() => batch.Flush();

    /// <summary>Keeps the present zoom while a rig's bones stretch its pieces.</summary>
    internal void HoldZoom() => heldZoom = Zoom;

    internal void ReleaseZoom() => heldZoom = null;

    internal void Draw(Picture picture, Rect rect, Color tint, Vector2 rounding = default)
    {
        var pixels = rect.Transformed(Matrix);
        if (IsCovered(new SKRect(pixels.Left, pixels.Bottom, pixels.Right, pixels.Top)))
            return;

        var shrunk = pixels.Height < picture.Height * 0.5f;
        if (!atlas.Takes(picture.Width, picture.Height) && canvas.Context is GRContext context)
            picture.MoveToTexture(context, shrunk);

        var misfit = Vector2.Abs(pixels.Size - new Vector2(picture.Width, picture.Height)) - rounding;
        if (IsUpright && misfit is { X: < 0.05f, Y: < 0.05f })
        {
            // Pixel for pixel: snapping to the grid keeps it sharp.
            DrawOnGrid(picture, Vector2.Round(pixels.Min), mirrored: Matrix.M11 < 0, tint);
        }
        else if (shrunk)
        {
            Canvas.DrawImage(picture.Image, ToSkia(rect), Reduced, ImageBrush(tint));
        }
        else
        {
            DrawOn(Placed, picture, ToSkia(rect), Smooth, tint);
        }
    }

    /// <summary>Masks what follows until <see cref="EndClip"/>.</summary>
    internal void BeginClip(Rect rect, float radius)
    {
        batch.Flush();
        canvas.Save();
        if (radius > 0)
        {
            roundClip.SetRect(ToSkia(rect), radius, radius);
            Canvas.ClipRoundRect(roundClip, antialias: true);
        }
        else
        {
            Canvas.ClipRect(ToSkia(rect));
        }
    }

    internal void BeginClip(SKPath path)
    {
        batch.Flush();
        canvas.Save();
        Canvas.ClipPath(path, antialias: true);
    }

    internal void EndClip()
    {
        batch.Flush();
        canvas.Restore();
    }

    private static void DropAll<TKey, TValue>(Dictionary<TKey, TValue> cache) where TKey : notnull where TValue : IDisposable
    {
        foreach (var value in cache.Values)
            value.Dispose();

        cache.Clear();
    }

    private static TValue Remember<TKey, TValue>(Dictionary<TKey, TValue> cache, TKey key, TValue value)
        where TKey : notnull where TValue : IDisposable
    {
        // A colour that fades makes a new entry every frame.
        if (cache.Count >= MostCachedBrushes)
            DropAll(cache);

        return cache[key] = value;
    }

    private static float ToQuarter(float pixels) => MathF.Round(pixels * 4) / 4;

    private Raster RasterOf(Sprite sprite, float enlargement)
    {
        if (!RationsNewArt)
            return sprite.RasterFor(PixelScale * TextureQuality, enlargement, inAHurry: false);

        var start = Stopwatch.GetTimestamp();
        var raster = sprite.RasterFor(PixelScale * TextureQuality, enlargement, inAHurry: !HasTimeForNewArt);
        SpendOnNewArt(start);
        return raster;
    }

    /// <summary>Counts the time since a timestamp against the frame's time for new art.</summary>
    internal void SpendOnNewArt(long since)
    {
        if (RationsNewArt)
            spentOnNewArt += Stopwatch.GetElapsedTime(since);
    }

    private void DrawOnGrid(Picture picture, Vector2 corner, bool mirrored, Color tint)
    {
        canvas.SetMatrix(new SKMatrix(mirrored ? -1 : 1, 0, mirrored ? corner.X + picture.Width : corner.X, 0, 1, corner.Y, 0, 0, 1));
        DrawOn(canvas, picture, SKRect.Create(picture.Width, picture.Height), Crisp, tint);
    }

    private void DrawOn(SKCanvas target, Picture picture, SKRect rect, SKSamplingOptions sampling, Color tint)
    {
        if (picture.PlainColour == null && atlas.Holds(picture))
        {
            batch.Add(target, atlas.Texture!, picture.Place, rect, OpacityOf(tint), Filter(tint.WithAlpha(1)));
            return;
        }

        batch.Flush();
        var brush = ImageBrush(tint);
        if (picture.PlainColour is { } colour)
        {
            brush.Color = colour.WithAlpha(brush.Color.Alpha);
            DrawUncovered(target, rect, brush);
        }
        else if (picture.Patches is { } patches && IsUpright)
        {
            var place = SKMatrix.CreateScaleTranslation(rect.Width / picture.Width, rect.Height / picture.Height, rect.Left, rect.Top);
            foreach (var patch in patches)
                DrawUncovered(target, picture.Image, patch, place.MapRect(patch), sampling, brush);
        }
        else
        {
            DrawUncovered(target, picture.Image, SKRect.Create(picture.Width, picture.Height), rect, sampling, brush);
        }
    }

    private bool IsCovered(SKRect pixels)
    {
        foreach (var cover in Covers)
        {
            if (cover.Contains(pixels))
                return true;
        }

        return false;
    }

    /// <summary>Fills the parts of a rectangle that no cover hides.</summary>
    private void DrawUncovered(SKCanvas target, SKRect rect, SKPaint brush)
    {
        if (!CutIntoUncovered(target, rect))
        {
            target.DrawRect(rect, brush);
            return;
        }

        foreach (var part in pieces)
            target.DrawRect(part, brush);
    }

    /// <summary>Draws the parts of a picture that no cover hides.</summary>
    /// <remarks>
    /// Only a picture on the pixel grid is cut: the pieces of a smoothly scaled one would blend their pixels a shade apart.
    /// </remarks>
    private void DrawUncovered(SKCanvas target, SKImage image, SKRect source, SKRect rect, SKSamplingOptions sampling, SKPaint brush)
    {
        if (!sampling.Equals(Crisp) || !CutIntoUncovered(target, rect))
        {
            target.DrawImage(image, source, rect, sampling, brush);
            return;
        }

        var scale = new SKPoint(source.Width / rect.Width, source.Height / rect.Height);
        foreach (var part in pieces)
        {
            var from = new SKRect(source.Left + (part.Left - rect.Left) * scale.X, source.Top + (part.Top - rect.Top) * scale.Y,
                source.Left + (part.Right - rect.Left) * scale.X, source.Top + (part.Bottom - rect.Top) * scale.Y);
            target.DrawImage(image, from, part, sampling, brush);
        }
    }

    /// <summary>False when no cover hides any of the rectangle; else the parts that show are left in <see cref="pieces"/>.</summary>
    private bool CutIntoUncovered(SKCanvas target, SKRect rect)
    {
        if (Covers.Count == 0)
            return false;

        var toPixels = target.TotalMatrix;
        var whole = toPixels.MapRect(rect);
        pieces.Clear();
        pieces.Add(whole);
        foreach (var cover in Covers)
            CutAway(cover);

        if (pieces is [var only] && only == whole)
            return false;

        var fromPixels = toPixels.Invert();
        for (var i = 0; i < pieces.Count; i++)
            pieces[i] = fromPixels.MapRect(pieces[i]);

        return true;
    }

    // Each piece that a cover overlaps becomes the up to four strips of it round the cover.
    private void CutAway(SKRect cover)
    {
        cutPieces.Clear();
        foreach (var piece in pieces)
        {
            if (!piece.IntersectsWith(cover))
            {
                cutPieces.Add(piece);
                continue;
            }

            var middle = SKRect.Intersect(piece, cover);
            AddIfAny(new SKRect(piece.Left, piece.Top, piece.Right, middle.Top));
            AddIfAny(new SKRect(piece.Left, middle.Bottom, piece.Right, piece.Bottom));
            AddIfAny(new SKRect(piece.Left, middle.Top, middle.Left, middle.Bottom));
            AddIfAny(new SKRect(middle.Right, middle.Top, piece.Right, middle.Bottom));
        }

        pieces.Clear();
        pieces.AddRange(cutPieces);

        void AddIfAny(SKRect strip)
        {
            if (strip.Width > 0 && strip.Height > 0)
                cutPieces.Add(strip);
        }
    }

    private byte OpacityOf(Color tint) => Color.White.WithAlpha(tint.A * Alpha).ToSkia().Alpha;

    private SKPaint ImageBrush(Color tint)
    {
        imagePaint.Color = SKColors.White.WithAlpha(OpacityOf(tint));
        imagePaint.ColorFilter = Filter(tint.WithAlpha(1));
        return imagePaint;
    }

    private void DrawRounded(Rect rect, float radius, float lineWidth, Color top, Color bottom)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;

        radius = Math.Min(radius, Math.Min(rect.Width, rect.Height) / 2);
        if (TryStamp(rect, radius, lineWidth, top, bottom))
            return;

        var brush = Brush(top == bottom ? top : Color.White, lineWidth);
        if (top != bottom)
            brush.Shader = Gradient(top, bottom, rect);

        Canvas.DrawRoundRect(ToSkia(rect), radius, radius, brush);
    }

    private bool TryStamp(Rect rect, float radius, float lineWidth, Color top, Color bottom)
    {
        var (pixels, scale) = (rect.Transformed(Matrix), -Matrix.M22);
        if (!IsUpright || Math.Abs(Math.Abs(Matrix.M11) - scale) > 0.001f || !atlas.Takes(pixels.Width, pixels.Height))
            return false;

        var margin = MathF.Ceiling(lineWidth * scale / 2) + 1;
        var corner = new Vector2(MathF.Floor(pixels.Min.X) - margin, MathF.Floor(pixels.Min.Y) - margin);
        var shape = new Stamps.Shape(Vector2.Round((pixels.Min - corner) * 4) / 4, Vector2.Round(pixels.Size * 4) / 4,
            ToQuarter(radius * scale), MathF.Ceiling(lineWidth * scale * 8 - 0.01f) / 8, top.ToSkia(), bottom.ToSkia());
        if (stamps.Find(shape) is not { } stamp)
            return false;

        DrawOnGrid(stamp, corner, mirrored: false, Color.White);
        return true;
    }

    private SKColorFilter? Filter(Color tint)
    {
        if (tint == Color.White && Effect == ColorEffect.None)
            return null;

        if (filters.TryGetValue((Effect, tint), out var known))
            return known;

        // A full cache is emptied, and gathered draws may be holding one of its filters.
        batch.Flush();
        return Remember(filters, (Effect, tint), SKColorFilter.CreateColorMatrix(Effect.ToMatrix(tint)));
    }

    private SKShader Gradient(Color top, Color bottom, Rect rect)
    {
        var key = (top, bottom, rect.Top, rect.Bottom);
        return gradients.GetValueOrDefault(key) ?? Remember(gradients, key, SKShader.CreateLinearGradient(
            new SKPoint(0, -rect.Top), new SKPoint(0, -rect.Bottom), [top.ToSkia(), bottom.ToSkia()], SKShaderTileMode.Clamp));
    }
}
