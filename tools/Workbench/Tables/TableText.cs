namespace Clinkworks.Workbench;

/// <summary>A table as its CSV file should read. Formulas yield only numbers and keys, so nothing needs quoting.</summary>
public sealed record TableText(string File, string Text)
{
    public static TableText Of<TRow>(IEnumerable<TRow> rows)
        where TRow : struct
    {
        var columns = typeof(TRow).GetProperties();
        var header = string.Join(',', columns.Select(column => column.Name));
        var lines = rows.Select(row => string.Join(',', columns.Select(column => column.GetValue(row))));
        return new TableText($"tables/{typeof(TRow).Name[..^"Data".Length]}.csv", string.Join('\n', lines.Prepend(header)) + '\n');
    }
}
