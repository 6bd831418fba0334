using System.Xml.Linq;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>A vector picture, turned into pixels at the size that it is drawn at, on first use.</summary>
public sealed class Sprite
{
    private const int LargestSide = 3072;

    private readonly List<(float Enlargement, Raster Raster)> rasters = [];
    private readonly DrawingCache drawings;
    private readonly Func<XElement>[] layers;
    private float pixelScale;

    internal Sprite(string address, Vector2 size, DrawingCache drawings, params Func<XElement>[] layers) =>
        (Address, Size, this.drawings, this.layers) = (address, size, drawings, layers);

    public string Address { get; }

    /// <summary>The file's name without its atlas.</summary>
    public string Name => Address[(Address.IndexOf('/') + 1)..];

    /// <summary>The native size in logical units.</summary>
    public Vector2 Size { get; }

    /// <summary>The sprite at an address such as "ui/Lock", or null when there is none.</summary>
    public static Sprite? Find(string address) => World.Current.Art.FindSprite(address);

    /// <summary>The sprite at an address; a missing one is noted for the content tools and draws nothing.</summary>
    public static Sprite? Get(string address)
    {
        var sprite = Find(address);
        if (sprite == null && World.Current.Art.Missing.Add(address))
            Log.Warning($"There is no art at \"{address}\".");

        return sprite;
    }

    /// <summary>The whole picture as a new image, for a host that shows it outside the scene.</summary>
    public SKImage ToImage(float scale)
    {
        using var bitmap = new SKBitmap((int)(Size.X * scale), (int)(Size.Y * scale), SKColorType.Rgba8888, SKAlphaType.Premul);
        Raster.Render(drawings, layers, bitmap, new Vector2(scale));
        return SKImage.FromBitmap(bitmap);
    }

    /// <summary>This picture with another of the same size painted over it.</summary>
    internal Sprite Under(Sprite other) => new(Address, Size, drawings, [.. layers, .. other.layers]);

    /// <summary>The pixels for a size. When in a hurry, those of another size do, and a picture that was never shown waits.</summary>
    internal Raster RasterFor(float scale, float enlargement, bool inAHurry)
    {
        inAHurry &= scale == pixelScale || rasters.Count == 0;
        if (scale != pixelScale)
            DropRasters();

        pixelScale = scale;

        // Half-octave steps, so that a sprite shown at many sizes is rasterised at few.
        enlargement = float.Exp2(MathF.Ceiling(float.Log2(enlargement) * 2 - 0.2f) / 2);
        foreach (var cached in rasters)
        {
            if (cached.Enlargement == enlargement)
                return cached.Raster;
        }

        if (inAHurry)
            return rasters.Count > 0 ? rasters[^1].Raster : default;

        var raster = Raster.Of(Address, drawings, layers, Size, Math.Min(scale * enlargement, LargestSide / Math.Max(Size.X, Size.Y)));
        rasters.Add((enlargement, raster));
        return raster;
    }

    /// <summary>Each layer as the drawing cache knows it.</summary>
    internal IEnumerable<string> LayerTexts() => layers.Select(layer => Raster.TextOf(layer()));

    internal void DropRasters()
    {
        rasters.ForEach(cached => cached.Raster.Picture?.Dispose());
        rasters.Clear();
    }
}
