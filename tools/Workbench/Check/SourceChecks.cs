/*
 * Searches the C# source for string literals that name texts, art, colors, sounds and table rows,
 * and requires each name to exist in the content. Each public method pairs one pattern with one
 * check and hands both to ForEach, which runs the pattern over the shared Lines. Without a source
 * folder Lines is empty, so all of these checks pass.
 */
using System.Text.RegularExpressions;

namespace Clinkworks.Workbench;

/// <summary>Names that the code spells out in full must exist. A published game has no source beside it, and so nothing to check.</summary>
public sealed partial class SourceChecks : Checks
{
    /// <summary>
    /// Filled on first use and kept, so the files are read once for all the checks of this
    /// instance. Only lines that begin with "//" are left out: a literal in a comment after code is
    /// still checked. The index counts from 0, hence the 1 added for the line number.
    /// </summary>
    private List<(string Text, SourceLine At)> Lines => field ??=
    [
        .. from file in Content.FilesUnder("../src", "*.cs")
        from line in File.ReadLines(file).Index()
        where line.Item.Contains('"') && !line.Item.TrimStart().StartsWith("//", StringComparison.Ordinal)
        select (line.Item, new SourceLine(Content.Relative(file), line.Index + 1)),
    ];

    public void Texts() => ForEach(TextKey(), NeedText);

    public void Art() => ForEach(ArtAddress(), (at, address) => NeedArt(at, address));

    /// <summary>
    /// Either folder will do, but a missing icon is reported under dynamic/.
    /// </summary>
    public void Icons() => ForEach(IconName(), (at, name) =>
        Need(at, Content.Art.Contains($"dynamic/{name}") || Content.Art.Contains($"jailer/{name}"), "art", $"dynamic/{name}"));

    public void Colors() => ForEach(ColorKey(), NeedColor);

    public void Sounds() => ForEach(SoundKey(), NeedSound);

    public void Defines() => ForEach(DefineKey(), (at, key) => NeedRow(at, Table<Define>(), key));

    public void Gates() => ForEach(GateKey(), (at, key) => NeedRow(at, Table<ContentsOpen>(), key));

    // A name that ends in "_" or has something added to it is only a stem.
    private void ForEach(Regex literal, Action<SourceLine, string> need)
    {
        foreach (var (text, at) in Lines)
        {
            foreach (Match match in literal.Matches(text))
            {
                var name = match.Groups[1].Value;
                // In "str_room_" + id both tests would skip the name, while "str_room" + id is
                // caught by the plus sign alone. A plus sign on the next line is not seen.
                if (!name.EndsWith('_') && text.AsSpan(match.Index + match.Length).TrimStart() is not ['+', ..])
                    need(at, name);
            }
        }
    }

    [GeneratedRegex("\"(str_\\w+)\"")]
    private static partial Regex TextKey();

    /// <summary>
    /// The name after the folder may hold only letters, digits and underscores, so an interpolated
    /// address such as "ui/{name}" does not match.
    /// </summary>
    [GeneratedRegex("\"((?:ui|fx|pictures|rigs|rooms|dynamic|card|shop|target|jailer|book|bg)/\\w+)\"")]
    private static partial Regex ArtAddress();

    [GeneratedRegex("\"(Dy[nm]amic_\\w+)\"")]
    private static partial Regex IconName();

    [GeneratedRegex("GetColor\\(\"(\\w+)\"")]
    private static partial Regex ColorKey();

    [GeneratedRegex("Play(?:Sound|BGM)\\(\"(\\w+)\"")]
    private static partial Regex SoundKey();

    [GeneratedRegex("(?:DefineValue|<Define>\\(\\)\\.GetData)\\(\"(\\w+)\"")]
    private static partial Regex DefineKey();

    [GeneratedRegex("(?:OpenStage|<ContentsOpen>\\(\\)\\.GetData)\\(\"(\\w+)\"")]
    private static partial Regex GateKey();
}
