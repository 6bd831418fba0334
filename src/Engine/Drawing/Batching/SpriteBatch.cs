using System.Runtime.InteropServices;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>
/// Gathers neighbouring draws from one texture into a single list of triangles. Handing the renderer a draw costs more than the pixels
/// of a small picture, and a busy board shows a thousand of them.
/// </summary>
/// <remarks>The drawing library takes such lists only as arrays of their exact length, so this hands them over itself.</remarks>
internal sealed unsafe partial class SpriteBatch : IDisposable
{
    private const string Library = "libSkiaSharp";

    // The corners of a quad are numbered in 16 bits.
    private const int MostQuads = ushort.MaxValue / 4;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private static readonly ushort[] Corners = MakeCorners();

    private readonly SKPaint paint = new();
    private SKPoint[] positions = new SKPoint[4 * 256];
    private SKPoint[] sources = new SKPoint[4 * 256];
    private int quads;
    private SKCanvas? target;
    private SKImage? image;
    private SKColorFilter? filter;
    private byte alpha;
    private SKImage? shaderImage;
    private SKShader? shader;

    /// <summary>Adds a draw of part of an image. What was gathered is drawn first when this one cannot join it.</summary>
    public void Add(SKCanvas canvas, SKImage from, SKRect source, SKRect rect, byte opacity, SKColorFilter? colouring)
    {
        if (canvas != target || from != image || colouring != filter || opacity != alpha || quads == MostQuads)
            Flush();

        (target, image, filter, alpha) = (canvas, from, colouring, opacity);
        if (4 * (quads + 1) > positions.Length)
        {
            Array.Resize(ref positions, positions.Length * 2);
            Array.Resize(ref sources, sources.Length * 2);
        }

        var toPixels = canvas.TotalMatrix;
        var at = 4 * quads++;
        positions[at] = toPixels.MapPoint(rect.Left, rect.Top);
        positions[at + 1] = toPixels.MapPoint(rect.Right, rect.Top);
        positions[at + 2] = toPixels.MapPoint(rect.Right, rect.Bottom);
        positions[at + 3] = toPixels.MapPoint(rect.Left, rect.Bottom);
        sources[at] = new SKPoint(source.Left, source.Top);
        sources[at + 1] = new SKPoint(source.Right, source.Top);
        sources[at + 2] = new SKPoint(source.Right, source.Bottom);
        sources[at + 3] = new SKPoint(source.Left, source.Bottom);
    }

    /// <summary>Draws what was gathered. Call before anything else is drawn, clipped or changed on the canvas.</summary>
    public void Flush()
    {
        if (quads == 0)
            return;

        if (shaderImage != image)
        {
            shader?.Dispose();
            (shader, shaderImage) = (image!.ToShader(SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, Smooth), image);
        }

        (paint.Shader, paint.ColorFilter, paint.Color) = (shader, filter, SKColors.White.WithAlpha(alpha));
        var saved = target!.Save();
        target.ResetMatrix();
        fixed (SKPoint* corners = positions, from = sources)
        fixed (ushort* order = Corners)
        {
            var triangles = MakeVertices(SKVertexMode.Triangles, 4 * quads, corners, from, null, 6 * quads, order);
            DrawVertices(target.Handle, triangles, SKBlendMode.Modulate, paint.Handle);
            ReleaseVertices(triangles);
        }

        target.RestoreToCount(saved);
        (quads, target, image, filter) = (0, null, null, null);
        (paint.Shader, paint.ColorFilter) = (null, null);
    }

    /// <summary>Lets go of the texture, which is about to be drawn into. Nothing should be left gathered: it is dropped.</summary>
    public void Forget()
    {
        (quads, target, image, filter) = (0, null, null, null);
        paint.Shader = null;
        shader?.Dispose();
        (shader, shaderImage) = (null, null);
    }

    public void Dispose()
    {
        Forget();
        paint.Dispose();
    }

    private static ushort[] MakeCorners()
    {
        var corners = new ushort[6 * MostQuads];
        for (var quad = 0; quad < MostQuads; quad++)
        {
            var (first, at) = ((ushort)(4 * quad), 6 * quad);
            (corners[at], corners[at + 1], corners[at + 2]) = (first, (ushort)(first + 1), (ushort)(first + 2));
            (corners[at + 3], corners[at + 4], corners[at + 5]) = (first, (ushort)(first + 2), (ushort)(first + 3));
        }

        return corners;
    }

    [LibraryImport(Library, EntryPoint = "sk_vertices_make_copy")]
    private static partial IntPtr MakeVertices(
        SKVertexMode mode, int vertexCount, SKPoint* positions, SKPoint* texs, uint* colors, int indexCount, ushort* indices);

    [LibraryImport(Library, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(IntPtr canvas, IntPtr vertices, SKBlendMode mode, IntPtr paint);

    [LibraryImport(Library, EntryPoint = "sk_vertices_unref")]
    private static partial void ReleaseVertices(IntPtr vertices);
}
