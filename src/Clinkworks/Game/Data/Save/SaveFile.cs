using Microsoft.Data.Sqlite;
using SQLitePCL;

namespace Clinkworks;

/// <summary>
/// The save on disk. Each operation either happens whole or leaves the file as it was and throws an error that
/// <see cref="IsFailure"/> knows.
/// </summary>
/// <param name="check">Refuses, by throwing a <see cref="FormatException"/>, another save that the game could not play.</param>
public sealed class SaveFile(string path, Action<SaveRecords>? check = null) : IDisposable
{
    private const string LogSuffix = "-wal";
    private const int ProbeBytes = 64 * 1024;
    private const string NewSuffix = ".new";

    // A save is read in a few milliseconds; a file that takes this long holds something else.
    private static readonly TimeSpan ReadLimit = TimeSpan.FromSeconds(5);

    private static readonly string[] JournalSuffixes = [LogSuffix, "-shm", "-journal"];

    private Sqlite? connection;

    // The game saves several times a second, so the connection stays open between saves.
    private Sqlite Connection => connection ??= OpenForPlay();

    public static bool IsFailure(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or FormatException or OverflowException;

    /// <summary>Makes the disk refuse every write, as a full disk or a read-only folder would; reading as it stands still works.</summary>
    public SaveProblem Fault { get; set; }

    /// <summary>
    /// Reads the save, or starts a new one where there is none. Missing tables and columns are added only if all of it can
    /// be read. A new player's record is written at once, so that a file with rows and no player is always a damaged one.
    /// </summary>
    public SaveRecords Load()
    {
        Close();

        // A read-only folder keeps a file that writes a log beside it from opening at all.
        if (Fault == SaveProblem.ReadOnly)
            throw new SqliteException("unable to open database file", raw.SQLITE_CANTOPEN);

        if (!File.Exists(path))
            CreateNew(path);

        var records = Read(path, check: null);
        if (records.IsNewPlayer)
            Write(records, [SaveDataType.UserData]);

        return records;
    }

    /// <summary>
    /// Reads the save where the folder cannot be written, as <see cref="Load"/> would but touching nothing. Only a file that
    /// holds all of itself, with no log of later writes beside it, can be read so.
    /// </summary>
    public SaveRecords LoadUnchanged()
    {
        Close();
        if (new FileInfo(path + LogSuffix) is { Exists: true, Length: > 0 })
            throw new IOException("The save's latest writes are in a log that this folder cannot open.");

        return Read(path, check: null, unchanged: true);
    }

    /// <summary>Makes a save that holds every table and no player, beside its place, and moves it there whole.</summary>
    public static void CreateNew(string path)
    {
        var made = path + NewSuffix;
        try
        {
            Delete(made);
            using (var db = new Sqlite(made))
            {
                using var transaction = db.Begin();
                SaveRecords.MakeTables(db);
                transaction.Commit();
            }

            File.Move(made, path);
        }
        finally
        {
            Delete(made);
        }
    }

    /// <summary>Tries the folder as a save would use it; throws what a save would meet.</summary>
    public void ProbeFolder()
    {
        ThrowFault();
        var probe = path + ".probe";
        try
        {
            // Enough to meet a disk that is full, and a folder that takes no new files.
            WriteToDisk(probe, new byte[ProbeBytes]);
        }
        finally
        {
            Delete(probe);
        }
    }

    /// <summary>Rewrites tables in one transaction.</summary>
    public void Write(SaveRecords records, IEnumerable<SaveDataType> tables)
    {
        try
        {
            ThrowFault();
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
            if (Read(candidate, check).IsNewPlayer)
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
            return Read(candidate, check);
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

    private void ThrowFault()
    {
        switch (Fault)
        {
            case SaveProblem.DiskFull: throw new SqliteException("database or disk is full", raw.SQLITE_FULL);
            case SaveProblem.ReadOnly: throw new SqliteException("attempt to write a readonly database", raw.SQLITE_READONLY);
            case SaveProblem.Refused: throw new SqliteException("disk I/O error", raw.SQLITE_IOERR);
        }
    }

    private static SaveRecords Read(string file, Action<SaveRecords>? check, bool unchanged = false)
    {
        // The game never leaves an empty file: one that is empty has lost what it held.
        if (new FileInfo(file) is { Exists: true, Length: 0 })
            throw new FormatException("The file is empty.");

        var hadLog = new FileInfo(file + LogSuffix) is { Exists: true, Length: > 0 };
        using var db = new Sqlite(file, unchanged);
        try
        {
            db.StopAfter(ReadLimit);
            using var transaction = db.Begin();
            var tables = db.CheckSchema(SaveRecords.TableNames);
            db.CheckIntegrity();
            var records = SaveRecords.Read(db, tables);
            check?.Invoke(records);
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
