using System.Buffers;
using System.IO.Hashing;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Text;
using Microsoft.Win32.SafeHandles;
using SkiaSharp;
using Svg.Skia;

namespace Clinkworks.Engine;

/// <summary>
/// Reads SVG into pictures, and can keep what it read in a file for the next start: reading SVG is most of what a start costs, and a
/// recorded picture plays back the same strokes. A drawing whose recording would paint otherwise is read afresh every time.
/// </summary>
internal sealed class DrawingCache : IDisposable
{
    // Each change of the art adds to the file. Past this it is emptied and filled again.
    private const long LargestFile = 32 << 20;
    private const int KeyLength = 16;
    private const int RecordHead = KeyLength + sizeof(int) + KeyLength;
    private const int LargestTrialSide = 256;

    // The SVG reader keeps caches of its own, and tests draw on several threads.
    private static readonly Lock Reader = new();

    // Guards the index and the file alone, so that playing a recording back never waits for a drawing being read on another core.
    private readonly Lock filing = new();

    // The SVG reader's version is read from what this assembly was built against, so that a start that finds every drawing in the
    // file never loads the reader at all.
    private static readonly byte[] Heading = Encoding.UTF8.GetBytes(
        $"Clinkworks drawings 2, Skia {SkiaSharpVersion.Native}, SVG {ReaderVersion}\n");

    // Where each drawing's recording lies in the file. A length of 0 marks a drawing that is always read afresh.
    private readonly Dictionary<UInt128, (long Offset, int Length)> index = [];

    // Written without a buffer, so that a full disk fails the one write that meets it and nothing is left to fail later.
    private volatile SafeFileHandle? file;
    private long end;

    // Checking every record of a full file takes a while, so the index is read on another core while the game starts, and the first
    // look into it waits for that. What went wrong there is told on the thread that looks, where the game's log is.
    private Task<Exception?>? opening;

    /// <summary>Reads every drawing afresh and keeps nothing.</summary>
    public DrawingCache()
    {
    }

    /// <summary>Keeps recordings in a file, which is made when missing and emptied when it cannot be trusted.</summary>
    public DrawingCache(string path)
    {
        try
        {
            file = File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.Read);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            GiveUp(failure);
            return;
        }

        var opened = file;
        opening = Task.Run(() =>
        {
            try
            {
                lock (filing)
                    Open(opened);
                return null;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                return failure;
            }
        });
    }

    /// <summary>Paints an SVG document onto a canvas.</summary>
    /// <exception cref="InvalidDataException">The document is not a drawing.</exception>
    public void Draw(SKCanvas canvas, string svg)
    {
        var key = IsKept ? KeyOf(svg) : default;
        using var recorded = Recorded(key);
        if (recorded != null)
        {
            canvas.DrawPicture(recorded);
            return;
        }

        lock (Reader)
            ReadAndDraw(canvas, svg, key);
    }

    /// <summary>True while recordings are kept in a file.</summary>
    public bool IsKept
    {
        get
        {
            AwaitIndex();
            return file != null;
        }
    }

    /// <summary>Whether the file holds a mark, such as one that says which art it has recorded all of.</summary>
    public bool HasMark(UInt128 mark)
    {
        AwaitIndex();
        lock (filing)
            return file != null && index.ContainsKey(mark);
    }

    /// <summary>Adds a mark, as a record with nothing in it. A mark hashes something other than a drawing, so it is no drawing's key.</summary>
    public void Mark(UInt128 mark) => Write(mark, []);

    /// <summary>Records a drawing that the file lacks, without painting it anywhere.</summary>
    /// <exception cref="InvalidDataException">The document is not a drawing.</exception>
    public void Keep(string svg)
    {
        var key = KeyOf(svg);
        if (Lacks(key))
        {
            lock (Reader)
                ReadAndDraw(null, svg, key);
        }
    }

    public void Dispose()
    {
        AwaitIndex();
        lock (filing)
        {
            var closing = file;
            file = null;
            closing?.Dispose();
        }
    }

    // On its own, so that a start that plays back recordings only does not load the SVG reader.
    [MethodImpl(MethodImplOptions.NoInlining)]
    private void ReadAndDraw(SKCanvas? canvas, string svg, UInt128 key)
    {
        using var reader = new SKSvg();
        var picture = reader.FromSvg(svg) ?? throw new InvalidDataException("It is not a drawing.");
        if (Lacks(key))
            Record(key, picture);

        canvas?.DrawPicture(picture);
    }

    private bool Lacks(UInt128 key)
    {
        AwaitIndex();
        lock (filing)
            return file != null && !index.ContainsKey(key);
    }

    private static Version? ReaderVersion =>
        typeof(DrawingCache).Assembly.GetReferencedAssemblies().FirstOrDefault(name => name.Name == "Svg.Skia")?.Version;

    // Nobody forges a drawing, so a fast hash does. A cryptographic one would load a whole library for it.
    private static UInt128 KeyOf(string svg) => XxHash128.HashToUInt128(MemoryMarshal.AsBytes(svg.AsSpan()));

    private static UInt128 CheckOf(ReadOnlySpan<byte> data) => XxHash128.HashToUInt128(data);

    // Reads the index, and cuts the file back to its last sound record: a game killed while writing leaves half a record.
    private void Open(SafeFileHandle opened)
    {
        var size = RandomAccess.GetLength(opened);
        var content = new byte[size > LargestFile ? 0 : size];
        if (RandomAccess.Read(opened, content, 0) < content.Length || !content.AsSpan().StartsWith(Heading))
        {
            RandomAccess.SetLength(opened, 0);
            RandomAccess.Write(opened, Heading, 0);
            end = Heading.Length;
            return;
        }

        var at = Heading.Length;
        while (content.Length - at >= RecordHead)
        {
            var head = content.AsSpan(at, RecordHead);
            var length = BitConverter.ToInt32(head[KeyLength..]);
            var start = at + RecordHead;
            var check = MemoryMarshal.Read<UInt128>(head[(KeyLength + sizeof(int))..]);
            if (length < 0 || length > content.Length - start || CheckOf(content.AsSpan(start, length)) != check)
                break;

            index[MemoryMarshal.Read<UInt128>(head)] = (start, length);
            at = start + length;
        }

        RandomAccess.SetLength(opened, at);
        end = at;
    }

    private SKPicture? Recorded(UInt128 key)
    {
        byte[] buffer;
        int length;
        AwaitIndex();
        lock (filing)
        {
            if (file == null || !index.TryGetValue(key, out var place) || place.Length == 0)
                return null;

            (buffer, length) = (ArrayPool<byte>.Shared.Rent(place.Length), place.Length);
            try
            {
                if (RandomAccess.Read(file, buffer.AsSpan(0, length), place.Offset) < length)
                    length = 0;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                GiveUp(failure);
                length = 0;
            }
        }

        try
        {
            return length > 0 ? SKPicture.Deserialize(buffer.AsSpan(0, length)) : null;
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
    }

    private void Record(UInt128 key, SKPicture picture)
    {
        using var data = picture.Serialize();
        var recording = data.AsSpan();
        using (var copy = SKPicture.Deserialize(recording))
        {
            if (copy == null || !PaintsAlike(picture, copy))
                recording = [];
        }

        Write(key, recording);
    }

    private void Write(UInt128 key, ReadOnlySpan<byte> recording)
    {
        var record = new byte[RecordHead + recording.Length];
        MemoryMarshal.Write(record, key);
        BitConverter.TryWriteBytes(record.AsSpan(KeyLength), recording.Length);
        MemoryMarshal.Write(record.AsSpan(KeyLength + sizeof(int)), CheckOf(recording));
        recording.CopyTo(record.AsSpan(RecordHead));
        AwaitIndex();
        lock (filing)
        {
            if (file == null || index.ContainsKey(key))
                return;

            try
            {
                RandomAccess.Write(file, record, end);
                index[key] = (end + RecordHead, recording.Length);
                end += record.Length;
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                GiveUp(failure);
            }
        }
    }

    // Some of what SVG can say, such as how a fading gradient blends, does not survive the recording. The trial is at the drawing's
    // own size, so that a small part that goes wrong is not lost in a thumbnail.
    private static bool PaintsAlike(SKPicture picture, SKPicture copy)
    {
        var bounds = picture.CullRect;
        var scale = Math.Min(1, LargestTrialSide / Math.Max(Math.Max(bounds.Width, bounds.Height), 1));
        var size = new SKSizeI((int)MathF.Ceiling(bounds.Width * scale) + 1, (int)MathF.Ceiling(bounds.Height * scale) + 1);
        using var first = Trial(picture, bounds, scale, size);
        using var second = Trial(copy, bounds, scale, size);
        return first.GetPixelSpan().SequenceEqual(second.GetPixelSpan());
    }

    private static SKBitmap Trial(SKPicture picture, SKRect bounds, float scale, SKSizeI size)
    {
        var bitmap = new SKBitmap(size.Width, size.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        canvas.Translate(-bounds.Left, -bounds.Top);
        canvas.DrawPicture(picture);
        return bitmap;
    }

    private void AwaitIndex()
    {
        if (opening?.GetAwaiter().GetResult() is { } failure && Interlocked.Exchange(ref opening, null) != null)
        {
            lock (filing)
                GiveUp(failure);
        }
    }

    // A cache that cannot be read or written costs only speed.
    // Called with the filing lock held, or before anyone else can see the cache.
    private void GiveUp(Exception failure)
    {
        Log.Warning($"Drawings will be read afresh at every start: {failure.Message}");
        Dispose();
        index.Clear();
    }
}
