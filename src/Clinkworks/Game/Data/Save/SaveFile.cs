using Microsoft.Data.Sqlite;

namespace Clinkworks;

/// <summary>
/// The save on disk. Each operation either happens whole or leaves the file as it was and throws an error that
/// <see cref="IsFailure"/> knows.
/// </summary>
public sealed class SaveFile(string path) : IDisposable
{
    private const string LogSuffix = "-wal";

    private static readonly string[] JournalSuffixes = [LogSuffix, "-shm", "-journal"];

    private Sqlite? connection;

    // The game saves several times a second, so the connection stays open between saves.
    private Sqlite Connection => connection ??= OpenForPlay();

    public static bool IsFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or FormatException or OverflowException;

    /// <summary>Reads the save. Missing tables and columns are added only if all of it can be read.</summary>
    public SaveRecords Load()
    {
        Close();
        return Read(path);
    }

    /// <summary>Rewrites tables in one transaction.</summary>
    public void Write(SaveRecords records, IEnumerable<SaveDataType> tables)
    {
        try
        {
            using var transaction = Connection.Begin();
            foreach (var table in tables)
                records.Write(Connection, table);

            transaction.Commit();
        }
        catch
        {
            // Closing undoes whatever a failed rollback left open, and the next save starts clean.
            Close();
            throw;
        }
    }

    /// <summary>Leaves everything written so far in the one file, with no journal beside it.</summary>
    public void MakeWhole()
    {
        connection?.Checkpoint();
        Close();
    }

    public byte[] ReadBytes()
    {
        MakeWhole();
        return File.ReadAllBytes(path);
    }

    /// <summary>Puts another save in this one's place, provided that it loads and holds a player.</summary>
    public void Replace(byte[] bytes)
    {
        var candidate = path + ".incoming";
        try
        {
            Delete(candidate);
            WriteToDisk(candidate, bytes);
            if (Read(candidate).IsNewPlayer)
                throw new FormatException("The file holds no player.");

            MakeWhole();

            // What is left belongs to a damaged save, and must not be played back over the new one.
            DeleteJournals(path);
            File.Move(candidate, path, overwrite: true);
        }
        finally
        {
            Delete(candidate);
        }
    }

    /// <summary>Reads another save without putting it in this one's place; throws as <see cref="Load"/> does.</summary>
    public SaveRecords Peek(byte[] bytes)
    {
        var candidate = path + ".peek";
        try
        {
            Delete(candidate);
            WriteToDisk(candidate, bytes);
            return Read(candidate);
        }
        finally
        {
            Delete(candidate);
        }
    }

    public void Dispose() => Close();

    private void Close()
    {
        connection?.Dispose();
        connection = null;
    }

    private Sqlite OpenForPlay()
    {
        var db = new Sqlite(path);
        try
        {
            db.UseWriteAheadLog();
            return db;
        }
        catch
        {
            db.Dispose();
            throw;
        }
    }

    private static SaveRecords Read(string file)
    {
        var hadLog = new FileInfo(file + LogSuffix) is { Exists: true, Length: > 0 };
        using var db = new Sqlite(file);
        try
        {
            using var transaction = db.Begin();
            db.CheckIntegrity();
            var records = SaveRecords.Read(db);
            transaction.Commit();
            return records;
        }
        catch when (hadLog)
        {
            db.KeepLogOnClose();
            throw;
        }
    }

    private static void WriteToDisk(string file, byte[] bytes)
    {
        using var stream = File.Create(file);
        stream.Write(bytes);
        stream.Flush(flushToDisk: true);
    }

    private static void Delete(string file)
    {
        File.Delete(file);
        DeleteJournals(file);
    }

    private static void DeleteJournals(string file)
    {
        foreach (var suffix in JournalSuffixes)
            File.Delete(file + suffix);
    }
}
