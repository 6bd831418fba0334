using System.Text;

namespace Clinkworks.Engine;

/// <summary>Reads colour tags and breaks text into lines. One is shared by all labels, so that laying out allocates nothing.</summary>
internal sealed class TextLayout(FontLibrary fonts)
{
    public const float LineHeight = 1.2f;

    private const int LongestUnit = 4;
    private const string NeverStartsALine = "、。，．！？：；）」』】ー…ぁぃぅぇぉっゃゅょァィゥェォッャュョ!?,.:;)%";
    private const string NeverEndsALine = "（「『【(";

    private readonly Stack<Color> colours = new();

    public List<Letter> Letters { get; } = [];

    public List<Line> Lines { get; } = [];

    /// <summary>The widest line, for a font size of 1.</summary>
    public float Width { get; private set; }

    public void Read(ReadOnlySpan<char> text, FontWeight weight)
    {
        Letters.Clear();
        colours.Clear();
        while (!text.IsEmpty)
        {
            var length = ReadTag(text);
            if (length == 0)
            {
                Rune.DecodeFromUtf16(text, out var character, out length);
                Letters.Add(new Letter(character, fonts.Find(character, weight), colours.Count > 0 ? colours.Peek() : null));
            }

            text = text[length..];
        }
    }

    /// <summary>Breaks the letters into lines of a width given in font sizes. A word is never cut: it makes its line too wide.</summary>
    public void Wrap(float limit)
    {
        Lines.Clear();
        Width = 0;
        var (start, lastBreak, width) = (0, 0, 0f);
        for (var i = 0; i < Letters.Count; i++)
        {
            if (Letters[i].Character.Value == '\n')
            {
                AddLine(start, i);
                (start, lastBreak, width) = (i + 1, 0, 0);
                continue;
            }

            if (i > start && MayBreakBefore(i))
                lastBreak = i;

            width += Letters[i].Glyph.Advance;
            if (width > limit && lastBreak > start && Letters[i].Character.Value != ' ')
            {
                AddLine(start, lastBreak);
                (start, width) = (lastBreak, Measure(lastBreak, i + 1));
            }
        }

        AddLine(start, Letters.Count);
    }

    // Japanese and Chinese have no spaces and break between any two characters; Korean breaks at its spaces.
    private static bool BreaksAnywhere(int character) => character is >= 0x3000 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;

    private bool MayBreakBefore(int index)
    {
        var (before, after) = (Letters[index - 1].Character.Value, Letters[index].Character.Value);
        return after != ' ' && !NeverStartsALine.Contains((char)after) && !NeverEndsALine.Contains((char)before)
            && (before == ' ' || FollowsAJoint(index) || BreaksAnywhere(before) || BreaksAnywhere(after));
    }

    // A compound word breaks after its hyphen and a file's path after a folder; "2-3", "10/20" and "5/min" stay whole.
    private bool FollowsAJoint(int index) =>
        index > 2 && !char.IsAsciiDigit((char)Letters[index].Character.Value) && Letters[index - 1].Character.Value switch
        {
            '-' => true,
            '/' or '\\' => Letters.Count - index > LongestUnit,
            _ => false,
        };

    private int ReadTag(ReadOnlySpan<char> text)
    {
        var end = text[0] == '<' ? text.IndexOf('>') : -1;
        if (end < 0)
            return 0;

        var tag = text[1..end];
        if (tag is "/color")
            colours.TryPop(out _);
        else if (Color.TryParse(tag.StartsWith("color=") ? tag["color=".Length..] : tag, out var colour))
            colours.Push(colour);
        else
            return 0;

        return end + 1;
    }

    private void AddLine(int start, int end)
    {
        while (end > start && Letters[end - 1].Character.Value == ' ')
            end--;

        Lines.Add(new Line(start, end, Measure(start, end)));
        Width = Math.Max(Width, Lines[^1].Width);
    }

    private float Measure(int start, int end)
    {
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Letters[i].Glyph.Advance;

        return width;
    }

    public readonly record struct Letter(Rune Character, FontLibrary.Glyph Glyph, Color? Colour);

    public readonly record struct Line(int Start, int End, float Width);
}
