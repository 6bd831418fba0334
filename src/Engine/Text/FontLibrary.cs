using System.Text;
using SkiaSharp;

namespace Clinkworks.Engine;

/// <summary>The fonts folder: a main face per weight, and every other file as a fall-back for the characters that they lack.</summary>
public sealed class FontLibrary(string folder) : IDisposable
{
    private static readonly string[] MainFaces = ["Nunito-ExtraBold.ttf", "Nunito-Black.ttf"];

    private readonly Dictionary<string, SKFont> opened = [];
    private readonly Dictionary<(FontWeight, Rune), Glyph> glyphs = [];
    // Japanese and Chinese set the ellipsis in the middle of the line, among their characters; their faces lack it, so the main
    // face's dots rise there.
    private const string CentredInHanzi = "…‥";
    private const float HanziMiddleRise = 0.3f;

    private string preferred = "";
    private bool prefersItsMarks;

    /// <summary>Counts changes of preference, so that labels know to draw again.</summary>
    internal int Revision { get; private set; }

    internal TextLayout Layout => field ??= new TextLayout(this);

    private string[] FallBacks =>
        field ??= [.. Directory.EnumerateFiles(folder, "*.ttf").Select(file => Path.GetFileName(file)).Except(MainFaces).Order()];

    /// <summary>
    /// Tries the fall-back whose file name holds this text first: Chinese characters are drawn differently from land to land.
    /// With <paramref name="forItsMarks"/> the ellipsis sits in the middle of the line, as it does among Chinese characters.
    /// </summary>
    public void Prefer(string namePart, bool forItsMarks = false)
    {
        if (preferred == namePart && prefersItsMarks == forItsMarks)
            return;

        (preferred, prefersItsMarks) = (namePart, forItsMarks);
        glyphs.Clear();
        Revision++;
    }

    /// <summary>Whether any font can draw a character.</summary>
    public bool CanDraw(Rune character) => Find(character, FontWeight.Bold).Id != 0;

    public void Dispose()
    {
        foreach (var font in opened.Values)
        {
            var typeface = font.Typeface;
            font.Dispose();
            typeface.Dispose();
        }
    }

    internal Glyph Find(Rune character, FontWeight weight) =>
        glyphs.TryGetValue((weight, character), out var glyph) ? glyph : glyphs[(weight, character)] = Search(character, weight);

    private Glyph Search(Rune character, FontWeight weight)
    {
        const float measuringSize = 100;
        var main = MainFaces[(int)weight];
        var files = FallBacks.OrderByDescending(file => file.Contains(preferred, StringComparison.Ordinal)).Prepend(main);
        var font = files.Select(Open).FirstOrDefault(candidate => candidate.ContainsGlyph(character.Value)) ?? Open(main);
        var id = font.GetGlyph(character.Value);
        font.Size = measuringSize;
        var rises = prefersItsMarks && character.IsBmp && CentredInHanzi.Contains((char)character.Value);
        return new Glyph(font, id, font.MeasureText([id]) / measuringSize, rises ? HanziMiddleRise : 0);
    }

    private SKFont Open(string file) =>
        opened.GetValueOrDefault(file) ?? (opened[file] = new SKFont(SKTypeface.FromFile(Path.Combine(folder, file)))
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,
        });

    /// <summary>A character's shape; its advance, and how far it sits above the baseline, are for a font size of 1.</summary>
    internal readonly record struct Glyph(SKFont Font, ushort Id, float Advance, float Rise = 0);
}
