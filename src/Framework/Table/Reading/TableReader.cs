using Clinkworks;

namespace Kiv;

/// <summary>Builds the tables and the named colours from the content folder, noting every fault instead of stopping at the first.</summary>
public sealed class TableReader(string contentFolder)
{
    private readonly Dictionary<Type, List<(object Row, SourceLine Source)>> rowsRead = [];

    /// <summary>Every table class that the game reads.</summary>
    public static IReadOnlyList<Type> TableTypes { get; } =
    [
        .. typeof(Table).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(Table)) && !type.IsAbstract && type != typeof(SampleTable))
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    /// <summary>What could not be read. A game must not start while there is any.</summary>
    public List<ContentFault> Faults { get; } = [];

    /// <summary>Rows whose key an earlier row has. They do no harm in play, where the first one wins.</summary>
    public List<ContentFault> Duplicates { get; } = [];

    /// <summary>The rows of a row type that were read, in table order, and where each came from.</summary>
    public IReadOnlyList<(object Row, SourceLine Source)> RowsOf(Type rowType) => rowsRead[rowType];

    /// <summary>Reads tables/NAME.csv for each table, and every file of text/ for <see cref="Localize"/>.</summary>
    public Tables ReadTables()
    {
        // The files are read on every core at once, beside the opening window, and join the tables in a fixed order, so that the
        // faults are listed alike at every start.
        var tables = TableTypes.Select(type => (Table)Activator.CreateInstance(type)!).ToArray();
        var read = new (List<(object Row, SourceLine Source)> Rows, List<ContentFault> Faults)[tables.Length];
        Parallel.For(0, tables.Length, i =>
            read[i] = ReadRows(tables[i] is Localize ? CsvFile.In(contentFolder, "text") : [$"tables/{tables[i].GetType().Name}.csv"],
                tables[i].RowType));

        var result = new Tables();
        for (var i = 0; i < tables.Length; i++)
        {
            Keep(read[i], tables[i].RowType, tables[i].Append);
            result.AddTable(tables[i].GetType(), tables[i]);
        }

        CheckStageRooms(result);
        return result;
    }

    /// <summary>Reads every file of colors/.</summary>
    public List<Config.TextColor> ReadColors()
    {
        var colors = new List<Config.TextColor>();
        var keys = new HashSet<string>();
        Keep(ReadRows(CsvFile.In(contentFolder, "colors"), typeof(Config.TextColor)), typeof(Config.TextColor), row =>
        {
            colors.Add((Config.TextColor)row);
            return keys.Add(colors[^1].key_string);
        });
        return colors;
    }

    public void ThrowIfFaulty()
    {
        if (Faults.Count > 0)
            throw new InvalidDataException($"The game's content cannot be read:\n{string.Join('\n', Faults)}");
    }

    // A stage that names a room the tables lack would start a game that breaks as its board is built. The whole check
    // looks up a few hundred keys, while the tables are read beside the opening window.
    private void CheckStageRooms(Tables tables)
    {
        var rooms = tables.GetTable<RoomInfo>();
        foreach (var (row, source) in rowsRead[typeof(StageInfoData)])
        {
            if (!rooms.Contains(((StageInfoData)row).object_idx))
                Faults.Add(new ContentFault(source, $"{nameof(RoomInfo)} has no row {((StageInfoData)row).object_idx}"));
        }
    }

    // Touches nothing shared, so that tables can be read side by side.
    private (List<(object Row, SourceLine Source)> Rows, List<ContentFault> Faults) ReadRows(IEnumerable<string> files, Type rowType)
    {
        var faults = new List<ContentFault>();
        return ([.. files.SelectMany(file => new CsvFile(contentFolder, file, faults).Read(rowType))], faults);
    }

    private void Keep((List<(object Row, SourceLine Source)> Rows, List<ContentFault> Faults) read, Type rowType, Func<object, bool> append)
    {
        Faults.AddRange(read.Faults);
        rowsRead[rowType] = read.Rows;
        foreach (var (row, source) in read.Rows)
        {
            if (!append(row))
                Duplicates.Add(new ContentFault(source, "an earlier row has the same key"));
        }
    }
}
