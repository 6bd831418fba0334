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
        var tables = new Tables();
        foreach (var type in TableTypes)
        {
            var table = (Table)Activator.CreateInstance(type)!;
            Read(table is Localize ? CsvFile.In(contentFolder, "text") : [$"tables/{type.Name}.csv"], table.RowType, table.Append);
            tables.AddTable(type, table);
        }

        CheckStageRooms(tables);
        return tables;
    }

    /// <summary>Reads every file of colors/.</summary>
    public List<Config.TextColor> ReadColors()
    {
        var colors = new List<Config.TextColor>();
        var keys = new HashSet<string>();
        Read(CsvFile.In(contentFolder, "colors"), typeof(Config.TextColor), row =>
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

    private void Read(IEnumerable<string> files, Type rowType, Func<object, bool> append)
    {
        rowsRead[rowType] = [.. files.SelectMany(file => new CsvFile(contentFolder, file, Faults).Read(rowType))];
        foreach (var (row, source) in rowsRead[rowType])
        {
            if (!append(row))
                Duplicates.Add(new ContentFault(source, "an earlier row has the same key"));
        }
    }
}
