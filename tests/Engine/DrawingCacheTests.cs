/*
 * Checks that ArtLibrary's cache file changes only speed, never the picture. Each test paints
 * drawings without a cache, paints them again with one, and compares hashes of the pixels. In
 * between, the file is left alone, tampered with, damaged or made unwritable. The file's length
 * shows whether anything was recorded anew.
 */
using SkiaSharp;

namespace Clinkworks.Tests;

public sealed class DrawingCacheTests : IDisposable
{
    // A room, a prisoner, and two drawings with a fading gradient, which does not survive being recorded.
    private static readonly string[] Addresses = ["rooms/Room_Barber", "rigs/Prisoner", "ui/Surround", "jailer/Card_41406"];

    private const int KeyLength = 16;

    private readonly string art = Path.Combine(ContentFolder.Find(), "art");
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("drawings-");

    private string CacheFile => Path.Combine(folder.FullName, "drawings.cache");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AStartFromTheFilePaintsWhatReadingTheDrawingsPaints()
    {
        var read = Paint(cacheFile: null);
        // The first start with the file records the drawings, and the second finds them there and
        // must add nothing.
        Assert.Equal(read, Paint(CacheFile));
        var recorded = new FileInfo(CacheFile).Length;
        Assert.Equal(read, Paint(CacheFile));
        Assert.Equal(recorded, new FileInfo(CacheFile).Length);
    }

    [Fact]
    public void AStartPlaysTheRecordingsBack()
    {
        var read = Paint(cacheFile: null);
        Paint(CacheFile);

        // With the first two recordings trading keys, a start that plays them back paints one drawing in another's place.
        var file = File.ReadAllBytes(CacheFile);
        var first = Array.IndexOf(file, (byte)'\n') + 1;
        // After the header line, an entry is a key, the length of its data, 16 more bytes and the
        // data. With 100 bytes of data the second entry begins 136 bytes after the first.
        var second = first + KeyLength + sizeof(int) + KeyLength + BitConverter.ToInt32(file, first + KeyLength);
        // The range makes a copy, so this key survives being overwritten on the next line.
        var key = file[first..(first + KeyLength)];
        file.AsSpan(second, KeyLength).CopyTo(file.AsSpan(first));
        key.CopyTo(file, second);
        File.WriteAllBytes(CacheFile, file);
        // Equal pictures would mean that the file was not used at all, which the other tests could
        // not tell.
        Assert.NotEqual(read, Paint(CacheFile));
    }

    [Fact]
    public void ADiskThatIsFullCostsOnlySpeed()
    {
        // A Linux device that refuses every write as if the disk were full. Systems without it
        // skip the test.
        const string full = "/dev/full";
        if (!File.Exists(full))
            return;

        Assert.Equal(Paint(cacheFile: null), Paint(full));
    }

    [Fact]
    public void AHalfWrittenOrForeignFileIsCutBackOrEmptied()
    {
        var read = Paint(cacheFile: null);
        Paint(CacheFile);
        var whole = File.ReadAllBytes(CacheFile);
        // The seven bytes cut off are replaced by seven others, so the length alone does not give
        // the damage away.
        File.WriteAllBytes(CacheFile, [.. whole[..^7], .. "garbage"u8]);
        Assert.Equal(read, Paint(CacheFile));
        Assert.Equal(whole.Length, new FileInfo(CacheFile).Length);

        // This header is 20 bytes long, as many as are dropped from the real file. Recording
        // afresh must give the first file again, byte for byte.
        File.WriteAllBytes(CacheFile, [.. "Another game's file\n"u8, .. whole[20..]]);
        Assert.Equal(read, Paint(CacheFile));
        Assert.Equal(whole, File.ReadAllBytes(CacheFile));
    }

    [Fact]
    public void AFileWithEveryDrawingRecordedIsLeftAsItIs()
    {
        // The figures and the effects, drawings with joints and without, in a library small enough to record whole.
        var small = Path.Combine(folder.FullName, "art");
        foreach (var atlas in new[] { "rigs", "fx" })
        {
            foreach (var file in Directory.EnumerateFiles(Path.Combine(art, atlas), "*", SearchOption.AllDirectories))
            {
                // The path below the atlas is kept, since drawings are found by their address.
                var copy = Path.Combine(small, atlas, Path.GetRelativePath(Path.Combine(art, atlas), file));
                Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
                File.Copy(file, copy);
            }
        }

        var read = PaintWhole(small, cacheFile: null);
        // The library is disposed of before the file is measured.
        using (var library = new ArtLibrary(small, CacheFile))
            library.RecordEveryDrawing();

        var recorded = new FileInfo(CacheFile).Length;
        Assert.Equal(read, PaintWhole(small, CacheFile));
        using (var library = new ArtLibrary(small, CacheFile))
            library.RecordEveryDrawing();

        // Neither painting from a complete file nor recording a second time may make it grow.
        Assert.Equal(recorded, new FileInfo(CacheFile).Length);
    }

    // Every drawing is painted at once at a size that is not its own, as the game does with a scaled window.
    private List<string> Paint(string? cacheFile)
    {
        using var library = new ArtLibrary(art, cacheFile);
        // The list is filled before the library is disposed of.
        return [.. Addresses.Select(address => PictureOf(address, library.FindSprite(address)))];
    }

    private static List<string> PaintWhole(string artFolder, string? cacheFile)
    {
        using var library = new ArtLibrary(artFolder, cacheFile);
        // Sorted, so that two libraries give lists that can be compared item by item.
        return [.. library.Addresses.Order(StringComparer.Ordinal).Select(address => PictureOf(address, library.FindSprite(address)))];
    }

    private static string PictureOf(string name, Sprite? sprite)
    {
        using var image = (sprite ?? throw new InvalidOperationException($"No art at {name}.")).ToImage(1.3f);
        using var pixels = image.PeekPixels();
        // The name goes with the hash, so a failed comparison shows which drawing differs.
        return $"{name} {Convert.ToHexString(System.Security.Cryptography.SHA256.HashData(pixels.GetPixelSpan()))}";
    }
}
