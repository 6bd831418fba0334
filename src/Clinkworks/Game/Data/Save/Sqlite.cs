using System.Diagnostics;
using System.Text.RegularExpressions;
using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Clinkworks;

/// <summary>An open save database: one table for each record class, read whole and rewritten whole.</summary>
public sealed partial class Sqlite : IDisposable
{
    public const string FileName = "MasterNew.db";

    // A save runs on the frame loop: better to fail and try again with the next one than to freeze behind another program's lock.
    private const int LockWaitSeconds = 1;

    // How many steps of the database engine pass between two looks at the time.
    private const int ProgressSteps = 1000;

    private readonly SqliteConnection dbNewConnection;

    // Held here, so that the collector leaves alone what the database engine calls.
    private delegate_progress? timeIsUp;

    /// <param name="unchanged">
    /// Opens the file only to read it, as it stands on a disk that nothing writes to, without the log and its index beside it.
    /// </param>
    public Sqlite(string path, bool unchanged = false)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = unchanged ? $"{new Uri(Path.GetFullPath(path)).AbsoluteUri}?immutable=1" : path,
            Mode = unchanged ? SqliteOpenMode.ReadOnly : SqliteOpenMode.ReadWriteCreate,
            Pooling = false,
            DefaultTimeout = LockWaitSeconds,
        };
        dbNewConnection = new SqliteConnection(settings.ToString());
        dbNewConnection.Open();

        // A save holds data. Whatever code a file brings along (a view, a trigger) is refused before it is read, and this
        // keeps such code from calling anything that could reach outside the file meanwhile.
        try
        {
            raw.sqlite3_db_config(dbNewConnection.Handle, raw.SQLITE_DBCONFIG_DEFENSIVE, 1, out _);
            Run("PRAGMA trusted_schema = OFF");
        }
        catch
        {
            dbNewConnection.Dispose();
            throw;
        }
    }

    /// <summary>The path of the save file.</summary>
    public static string GetNewConStr() => Path.Combine(World.Current.DataFolder, FileName);

    /// <summary>
    /// Start-up step: makes sure that the save file exists. A new one holds every table and no player; it is written beside
    /// its place and moved there whole, so that the game never leaves an empty or half-made file behind.
    /// </summary>
    public static IEnumerator<Wait> Create()
    {
        var path = GetNewConStr();
        try
        {
            if (!File.Exists(path))
            {
                Directory.CreateDirectory(World.Current.DataFolder);
                SaveFile.CreateNew(path);
            }
        }
        catch (Exception error) when (SaveFile.IsFailure(error))
        {
            // The load finds no file next, and the player is told what is wrong with the folder.
            Log.Warning($"Cannot create the save file: {error.Message}");
        }

        yield break;
    }

    /// <summary>
    /// Lists what the file holds besides plain tables, and the tables that the game reads; throws when the file holds code,
    /// or something other than a plain table under a name that the game reads.
    /// </summary>
    /// <exception cref="FormatException">The file is not a save of this game.</exception>
    public HashSet<string> CheckSchema(IReadOnlySet<string> tablesRead)
    {
        var tables = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using var command = Command("SELECT type, name, tbl_name, ifnull(sql, '') FROM sqlite_schema");
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            var (type, name, table, sql) = (row.GetString(0), row.GetString(1), row.GetString(2), row.GetString(3));
            var isPlainTable = type == "table" && !sql.StartsWith("CREATE VIRTUAL", StringComparison.OrdinalIgnoreCase);
            if (type is "view" or "trigger")
                throw new FormatException($"The file holds a {type}, {name}.");

            if (tablesRead.Contains(name) && !isPlainTable)
                throw new FormatException($"{name} is not a plain table.");

            // A rule of the table's own (a check, a unique or strict column, a default) could refuse what the game writes,
            // and every later save with it: the game's tables are nothing but named, typed columns.
            if (tablesRead.Contains(name) && !OnlyColumns().IsMatch(sql))
                throw new FormatException($"{name} holds rules of its own.");

            // So could a unique or computed index on one of them. The game makes none; a plain one only speeds a look-up.
            if (type == "index" && tablesRead.Contains(table) && sql.Length > 0 && !PlainIndex().IsMatch(sql))
                throw new FormatException($"{name} holds a rule of its own on {table}.");

            if (type == "index" && !tablesRead.Contains(table) && tablesRead.Contains(name))
                throw new FormatException($"{name} is not a plain table.");

            if (isPlainTable)
                tables.Add(name);
        }

        return tables;
    }

    [GeneratedRegex("""^CREATE TABLE\s+("?)\w+\1\s*\(\s*("?)\w+\2(\s+\w+)?(\s*,\s*("?)\w+\5(\s+\w+)?)*\s*\)$""", RegexOptions.IgnoreCase)]
    private static partial Regex OnlyColumns();

    [GeneratedRegex("""^CREATE INDEX\s+"?\w+"?\s+ON\s+"?\w+"?\s*\(\s*"?\w+"?(\s+(ASC|DESC))?(\s*,\s*"?\w+"?(\s+(ASC|DESC))?)*\s*\)$""", RegexOptions.IgnoreCase)]
    private static partial Regex PlainIndex();

    /// <summary>Makes every statement from now on fail once the time is up, so that no file can hold the game up for long.</summary>
    public void StopAfter(TimeSpan limit)
    {
        var end = Stopwatch.GetTimestamp() + (long)(limit.TotalSeconds * Stopwatch.Frequency);
        timeIsUp = _ => Stopwatch.GetTimestamp() > end ? 1 : 0;
        raw.sqlite3_progress_handler(dbNewConnection.Handle, ProgressSteps, timeIsUp, null);
    }

    /// <summary>True when the table holds at least one row.</summary>
    public bool HasRows(string table) => Run($"SELECT EXISTS (SELECT 1 FROM \"{table.Replace("\"", "\"\"", StringComparison.Ordinal)}\")") is 1L;

    public T? Load<T>(KeptColumns? kept = null) where T : class, IReadOnlyData, new() => LoadCollector<T>(kept).FirstOrDefault();

    /// <summary>Every row of a table, which is first created or given the columns that it lacks.</summary>
    /// <param name="kept">Receives, for each record, the values of the columns that the record class does not have.</param>
    public List<T> LoadCollector<T>(KeptColumns? kept = null) where T : IReadOnlyData, new()
    {
        var unknown = Prepare<T>();
        var known = Schema<T>.Columns.Count;
        var records = new List<T>();
        using var command = Command(unknown.Count == 0 || kept is null
            ? Schema<T>.Select
            : $"SELECT {Schema<T>.Names}, {Quoted(unknown)} FROM {Schema<T>.Table} ORDER BY rowid");
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            var record = new T();
            for (var i = 0; i < known; i++)
                Schema<T>.Columns[i].FromStored(record, row.GetValue(i));

            if (row.FieldCount > known)
                kept!.Keep(record, [.. unknown.Select((name, i) => (name, row.GetValue(known + i)))]);

            records.Add(record);
        }

        return records;
    }

    public void Save<T>(T? record, KeptColumns? kept = null) where T : class, IReadOnlyData =>
        SaveCollector<T>(record is null ? [] : [record], kept);

    /// <param name="kept">The values of columns that the game does not know, which go back into the rows they came from.</param>
    public void SaveCollector<T>(IEnumerable<T> records, KeptColumns? kept = null) where T : IReadOnlyData
    {
        Run(Schema<T>.Delete);
        using var insert = Command(Schema<T>.Insert);
        foreach (var record in records)
        {
            if (kept?.Of(record) is { Count: > 0 } others)
            {
                InsertWith(record, others);
                continue;
            }

            insert.Parameters.Clear();
            AddColumns(insert, record);
            insert.ExecuteNonQuery();
        }
    }

    /// <summary>Everything done until the answer is committed reaches the file together; disposing it first undoes it all.</summary>
    public SqliteTransaction Begin() => dbNewConnection.BeginTransaction();

    /// <summary>Looks for damage that reading the rows would not meet, but a later write would.</summary>
    public void CheckIntegrity()
    {
        if (Run("PRAGMA quick_check(1)") is string verdict and not "ok")
            throw new FormatException(verdict);
    }

    /// <summary>
    /// Commits go to a log beside the file from now on. That is a hundred times cheaper than rewriting the file, and neither
    /// a crash nor a power cut can leave half a commit behind.
    /// </summary>
    public void UseWriteAheadLog() => Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");

    /// <summary>Moves the log into the file, so that the file is whole by itself.</summary>
    public void Checkpoint()
    {
        if (Run("PRAGMA wal_checkpoint(TRUNCATE)") is not 0L)
            throw new IOException("Another program is reading the save file.");
    }

    /// <summary>Stops the closing of the connection from moving the log into the file.</summary>
    public void KeepLogOnClose() => raw.sqlite3_db_config(dbNewConnection.Handle, raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

    public void Dispose() => dbNewConnection.Dispose();

    /// <summary>Creates the table or adds the columns that it lacks; answers the columns that the record class does not have.</summary>
    private List<string> Prepare<T>() where T : IReadOnlyData
    {
        var present = ColumnNames(Schema<T>.Table);
        if (present.Count == 0)
        {
            Run(Schema<T>.Create);
            return [];
        }

        foreach (var column in Schema<T>.Columns.Where(column => !present.Contains(column.Name)))
            Run($"ALTER TABLE {Schema<T>.Table} ADD COLUMN {column.Declaration}");

        return [.. present.Where(name => !Schema<T>.Columns.Any(column => column.Name.Equals(name, StringComparison.OrdinalIgnoreCase)))];
    }

    private static void AddColumns<T>(SqliteCommand insert, T record) where T : IReadOnlyData
    {
        foreach (var column in Schema<T>.Columns)
            insert.Parameters.AddWithValue($"${column.Name}", column.ToStored(record));
    }

    private void InsertWith<T>(T record, IReadOnlyList<(string Name, object Value)> others) where T : IReadOnlyData
    {
        // A file put in the save's place since the record was read may lack the column; the value still has a place then.
        var present = ColumnNames(Schema<T>.Table);
        foreach (var (name, _) in others.Where(other => !present.Contains(other.Name)))
            Run($"ALTER TABLE {Schema<T>.Table} ADD COLUMN \"{name}\"");

        var values = others.Select((_, i) => $"$kept{i}");
        using var insert = Command(
            $"INSERT INTO {Schema<T>.Table} ({Schema<T>.Names}, {Quoted(others.Select(other => other.Name))}) "
            + $"VALUES ({Schema<T>.Parameters}, {string.Join(", ", values)})");
        AddColumns(insert, record);
        for (var i = 0; i < others.Count; i++)
            insert.Parameters.AddWithValue($"$kept{i}", others[i].Value);

        insert.ExecuteNonQuery();
    }

    // Only names of letters, digits and underscores get past the check of the schema, so quoting them is enough.
    private static string Quoted(IEnumerable<string> names) => string.Join(", ", names.Select(name => $"\"{name}\""));

    private HashSet<string> ColumnNames(string table)
    {
        var names = new HashSet<string>(StringComparer.OrdinalIgnoreCase);
        using var command = Command($"PRAGMA table_info({table})");
        using var row = command.ExecuteReader();
        while (row.Read())
        {
            names.Add(row.GetString(row.GetOrdinal("name")));
        }

        return names;
    }

    private object? Run(string sql)
    {
        using var command = Command(sql);
        return command.ExecuteScalar();
    }

    private SqliteCommand Command(string sql)
    {
        var command = dbNewConnection.CreateCommand();
        command.CommandText = sql;
        return command;
    }
}
