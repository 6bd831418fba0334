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
                var text = row.In(language);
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
            foreach (var character in characters.Where(character => !Rune.IsControl(character) && !Content.Fonts.CanDraw(character)))
                Need(at, exists: false, "glyph", $"U+{character.Value:X4} {character}");
        }
    }

    private static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{[^{}]*\}|[{}]")]
    private static partial Regex Placeholder();
}
