using System.Text;
using System.Text.RegularExpressions;

namespace Clinkworks.Workbench;

public sealed partial class TextChecks : Checks
{
    private static readonly string[] TextColumns = ["name", "nickname", "title", "text", "desc", "desc_1", "desc_2"];

    public void TablesNameTextsThatExist()
    {
        foreach (var rowType in TableReader.TableTypes.Select(type => type.BaseType!.GenericTypeArguments[0]))
        {
            var columns = rowType.GetProperties().Where(column => TextColumns.Contains(column.Name)).ToList();
            foreach (var (row, at) in Content.Rows(rowType))
            {
                // Only a description may be left empty.
                foreach (var column in columns.Where(column => column.Name != "desc" || column.GetValue(row) is not ""))
                    NeedText(at, (string?)column.GetValue(row) ?? "");
            }
        }
    }

    public void EveryLanguageSaysWhatEnglishSays()
    {
        foreach (var (row, at) in Rows<LocalizeData>())
        {
            foreach (var language in Enum.GetValues<Config.Language>())
            {
                // A name's form, such as "str_room_gym.the", is left empty in a language that needs no such form.
                var text = row.In(language);
                if (row.idx.Contains('.', StringComparison.Ordinal) && string.IsNullOrEmpty(text))
                    continue;

                if (Need(at, !string.IsNullOrWhiteSpace(text), "language", language.ToString()))
                    Require(at, Placeholders(text!).SetEquals(Placeholders(row.en)), $"the placeholders of {language} differ from en");
            }
        }
    }

    public void TheFontsCanDrawEveryText()
    {
        foreach (var (row, at) in Rows<LocalizeData>())
        {
            var characters = Enum.GetValues<Config.Language>().SelectMany(language => (row.In(language) ?? "").EnumerateRunes());
            foreach (var character in characters.Where(character =>
                !Rune.IsControl(character) && !BreakMarks.Contains(character) && !Content.Fonts.CanDraw(character)))
                Need(at, exists: false, "glyph", $"U+{character.Value:X4} {character}");
        }
    }

    // The soft hyphen and the word joiner only tell the lines where they may or may not break: nothing draws them.
    private static readonly Rune[] BreakMarks = [new(0x00AD), new(0x2060)];

    // A placeholder may ask for a name's form or a count's word, which differ from language to language: "{0:the}", "{0:one|many}".
    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Groups[1].Success ? match.Groups[1].Value : match.Value)];

    [GeneratedRegex(@"\{([^{}:]*)(?::[^{}]*)?\}|([{}])")]
    private static partial Regex Placeholder();
}
