using System.IO.Hashing;
using System.Runtime.InteropServices;
using System.Xml;
using System.Xml.Linq;

namespace Clinkworks.Engine;

/// <summary>The art folder. A file's address is its top folder and its name, whatever folders lie between.</summary>
public sealed class ArtLibrary : IDisposable
{
    private readonly Dictionary<string, string> drawings = [];
    private readonly Dictionary<string, string> clipFiles = [];
    private readonly Dictionary<string, Sprite> sprites = [];
    private readonly Dictionary<string, RigData> rigs = [];
    private readonly DrawingCache drawingCache;
    private Task? filling;
    private volatile bool closing;

    /// <param name="cacheFile">Where the drawings read are kept for the next start, or null to keep none.</param>
    public ArtLibrary(string folder, string? cacheFile = null)
    {
        drawingCache = cacheFile == null ? new DrawingCache() : new DrawingCache(cacheFile);
        if (!Directory.Exists(folder))
            return;

        foreach (var atlas in Directory.EnumerateDirectories(folder))
        {
            foreach (var file in Directory.EnumerateFiles(atlas, "*", SearchOption.AllDirectories))
            {
                var index = Path.GetExtension(file) switch { ".svg" => drawings, ".anim" => clipFiles, _ => null };
                index?[$"{Path.GetFileName(atlas)}/{Path.GetFileNameWithoutExtension(file)}"] = file;
            }
        }
    }

    public IEnumerable<string> Addresses => drawings.Keys;

    /// <summary>Addresses that were asked for and do not exist.</summary>
    public HashSet<string> Missing { get; } = [];

    public bool Contains(string address) => drawings.ContainsKey(address);

    public Sprite? FindSprite(string address)
    {
        if (sprites.TryGetValue(address, out var sprite) || !Contains(address))
            return sprite;

        return sprites[address] = new Sprite(address, SizeOf(address), drawingCache, () => RigReader.AtRest(Read(address)));
    }

    public RigData? FindRig(string address)
    {
        if (rigs.TryGetValue(address, out var rig) || !Contains(address))
            return rig;

        var document = Read(address);
        var clipFile = clipFiles.GetValueOrDefault((string?)document.Attribute("data-clips") ?? address);
        return rigs[address] = RigReader.Read(address, document, clipFile == null ? [] : File.ReadAllLines(clipFile), drawingCache);
    }

    /// <summary>
    /// Records, on a core of its own, every drawing that the cache file lacks, so that the next start and the first opening of each
    /// screen play recordings back instead of reading SVG. Does nothing without a cache file.
    /// </summary>
    public void FillCacheInBackground()
    {
        if (drawingCache.IsKept && filling == null)
            filling = Task.Factory.StartNew(() => RecordEveryDrawing(), TaskCreationOptions.LongRunning);
    }

    public void Dispose()
    {
        closing = true;
        filling?.Wait();
        foreach (var sprite in sprites.Values.Concat(rigs.Values.SelectMany(rig => rig.Sprites)))
            sprite.DropRasters();

        drawingCache.Dispose();
    }

    /// <summary>Records every drawing that the cache file lacks, and marks the file as holding all of this art.</summary>
    /// <returns>False when the file could not be kept, or the recording was cut short.</returns>
    /// <remarks>Works from its own copies of the files, since the library's sprites and rigs belong to the game's thread.</remarks>
    public bool RecordEveryDrawing()
    {
        var addresses = drawings.Keys.Order(StringComparer.Ordinal).ToArray();
        UInt128 art;
        try
        {
            art = FingerprintOf(addresses);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            return false;
        }

        if (drawingCache.HasMark(art))
            return true;

        foreach (var address in addresses)
        {
            try
            {
                foreach (var text in LayerTextsOf(address))
                {
                    if (closing || !drawingCache.IsKept)
                        return false;

                    drawingCache.Keep(text);
                }
            }
            catch (Exception)
            {
                // A drawing that cannot be read is reported where it is drawn, and by the content check.
            }
        }

        if (closing)
            return false;

        drawingCache.Mark(art);
        return drawingCache.HasMark(art);
    }

    // The art and the code that cuts it into layers: while both are the same, every drawing is in the file already.
    private UInt128 FingerprintOf(string[] addresses)
    {
        var hash = new XxHash128();
        hash.Append(typeof(ArtLibrary).Assembly.ManifestModule.ModuleVersionId.ToByteArray());
        foreach (var address in addresses)
        {
            hash.Append(MemoryMarshal.AsBytes(address.AsSpan()));
            hash.Append(File.ReadAllBytes(FileOf(address)));
        }

        return hash.GetCurrentHashAsUInt128();
    }

    // What drawing the address would draw: the still picture, and the pieces when it is a rig.
    private IEnumerable<string> LayerTextsOf(string address)
    {
        var document = Read(address);
        var rig = document.DescendantsAndSelf().Any(RigReader.IsJoint) ? RigReader.Read(address, Read(address), [], drawingCache) : null;
        var still = new Sprite(address, Vector2.One, drawingCache, () => RigReader.AtRest(document));
        return still.LayerTexts().Concat(rig?.Pieces.SelectMany(piece => piece.Sprite.LayerTexts()) ?? []);
    }

    private string FileOf(string address) =>
        drawings.GetValueOrDefault(address) ?? throw new FileNotFoundException($"No art at \"{address}\".");

    // A list of a hundred portraits asks for a hundred sizes, and only the drawing's own tag holds one, or else its family's.
    private Vector2 SizeOf(string address)
    {
        using var reader = XmlReader.Create(FileOf(address), new XmlReaderSettings { DtdProcessing = DtdProcessing.Ignore });
        reader.MoveToContent();
        var (width, height, family) = (reader.GetAttribute("width"), reader.GetAttribute("height"), reader.GetAttribute("data-extends"));
        if (width != null && height != null)
            return new Vector2(XmlConvert.ToSingle(width), XmlConvert.ToSingle(height));

        var inherited = SizeOf(family ?? throw new InvalidDataException($"\"{address}\" has no size."));
        return new Vector2(
            width == null ? inherited.X : XmlConvert.ToSingle(width), height == null ? inherited.Y : XmlConvert.ToSingle(height));
    }

    private XElement Read(string address)
    {
        var document = XElement.Load(FileOf(address));
        return (string?)document.Attribute("data-extends") is { } parent ? SvgDocument.Extend(Read(parent), document) : document;
    }
}
