/*
 * Turns one CSV file into boxed row structs by reflection. Read has ReadHeader match the first
 * line to the row type's properties, then ReadRow fills a row from each later line, cell by cell
 * through Parse. They share the column array, where null marks a header cell to skip. Faults go to
 * the caller's list while reading goes on, so a returned row may hold default values wherever a
 * fault was noted.
 */
using System.Globalization;
using System.Reflection;
using nietras.SeparatedValues;

namespace Kiv;

/// <summary>
/// Reads a CSV file into rows whose properties are named by its header. Lists are joined with ";", and "\n" in a text is a line break.
/// A row may end early when only texts remain.
/// </summary>
internal sealed class CsvFile(string contentFolder, string file, List<ContentFault> faults)
{
    /// <summary>
    /// The header arrives as an ordinary first row for ReadHeader to check, and rows of unequal
    /// length get through for ReadRow to judge.
    /// </summary>
    private static readonly SepReaderOptions Options = new(new Sep(','))
    {
        HasHeader = false,
        Unescape = true,
        DisableColCountCheck = true,
    };

    /// <summary>The CSV files of one content folder, in a fixed order.</summary>
    public static IEnumerable<string> In(string contentFolder, string folder)
    {
        var path = Path.Combine(contentFolder, folder);
        var files = Directory.Exists(path) ? Directory.GetFiles(path, "*.csv") : [];
        // GetFiles promises no order, and row order decides which of two duplicate keys wins.
        return files.Select(found => $"{folder}/{Path.GetFileName(found)}").Order(StringComparer.Ordinal);
    }

    /// <summary>The boxed rows of the file. Whatever cannot be read is added to the faults, and reading goes on.</summary>
    public List<(object Row, SourceLine Source)> Read(Type rowType)
    {
        var rows = new List<(object, SourceLine)>();
        var path = Path.Combine(contentFolder, file);
        if (!File.Exists(path))
        {
            Fault(0, "the file is missing");
            return rows;
        }

        using var reader = Options.FromText(File.ReadAllText(path));
        if (!reader.MoveNext())
        {
            Fault(0, "the file has no header");
            return rows;
        }

        var columns = ReadHeader(reader.Current, rowType);
        while (reader.MoveNext())
        {
            var line = reader.Current;
            if (!line.Span.IsWhiteSpace())
                rows.Add((ReadRow(line, columns, rowType), new SourceLine(file, line.LineNumberFrom)));
        }

        return rows;
    }

    private PropertyInfo?[] ReadHeader(SepReader.Row header, Type rowType)
    {
        var columns = new PropertyInfo?[header.ColCount];
        for (var i = 0; i < columns.Length; i++)
        {
            var name = header[i].ToString();
            var column = rowType.GetProperty(name);
            if (column == null)
                Fault(1, $"unknown column '{name}'");
            else if (columns.Contains(column))
                Fault(1, $"column '{name}' appears twice");
            else
                columns[i] = column;
        }

        // A misspelt column is reported twice: as unknown, and here as missing.
        foreach (var missing in rowType.GetProperties().Except(columns))
            Fault(1, $"column '{missing!.Name}' is missing");
        return columns;
    }

    private object ReadRow(SepReader.Row line, PropertyInfo?[] columns, Type rowType)
    {
        if (line.LineNumberToExcl > line.LineNumberFrom + 1)
            Fault(line.LineNumberFrom, "a quote is left open (write a line break as \\n)");
        else if (line.ColCount > columns.Length)
            Fault(line.LineNumberFrom, $"{line.ColCount} values for {columns.Length} columns");

        // The struct stays boxed so that each SetValue changes this same row and not a copy.
        var row = Activator.CreateInstance(rowType)!;
        for (var i = 0; i < columns.Length; i++)
        {
            if (columns[i] is not { } column)
                continue;

            // Cells past the row's end read as empty, which suits texts and lists but is a fault
            // for a number.
            var text = i < line.ColCount ? line[i].Span : [];
            if (Parse(text, column.PropertyType) is { } value)
                column.SetValue(row, value);
            else
                Fault(line.LineNumberFrom, $"'{text}' is not a valid {column.Name}");
        }

        return row;
    }

    /// <summary>
    /// Null means unreadable, never a value. Any type not named here is parsed as a list of int, so
    /// a property of a new type needs its own branch.
    /// </summary>
    private static object? Parse(ReadOnlySpan<char> text, Type type)
    {
        if (type == typeof(int))
            return ParseInt(text);
        if (type == typeof(string))
            return text.ToString().Replace("\\n", "\n", StringComparison.Ordinal);
        if (type == typeof(BigInteger))
            return BigInteger.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;
        if (type == typeof(Color))
            return Color.TryParse(text, out var color) ? color : null;
        return ParseList(text);
    }

    /// <summary>
    /// Surrounding spaces and a sign are accepted; a decimal point or a number beyond the int range
    /// yields null.
    /// </summary>
    private static int? ParseInt(ReadOnlySpan<char> text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>
    /// "1;2" gives [1, 2] and a blank cell an empty list, but "1;" gives null, since its empty last
    /// part is no number.
    /// </summary>
    private static int[]? ParseList(ReadOnlySpan<char> text)
    {
        if (text.IsWhiteSpace())
            return [];

        var numbers = new List<int>();
        foreach (var part in text.Split(';'))
        {
            if (ParseInt(text[part]) is not { } number)
                return null;
            numbers.Add(number);
        }

        return [.. numbers];
    }

    private void Fault(int line, string message) => faults.Add(new ContentFault(new SourceLine(file, line), message));
}
