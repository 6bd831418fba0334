using Microsoft.Data.Sqlite;

namespace Clinkworks.Platform;

/// <summary>
/// One copy for each user in an SQLite file; the last write wins. Safe to call from several threads. The file is readable by
/// its owner only, as the secrets that guard it are, and together the copies never pass <paramref name="limitBytes"/>.
/// </summary>
public sealed class CloudStore(string path, long limitBytes = long.MaxValue)
{
    public const string FileName = "CloudSave.db";

    private const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    private const UnixFileMode Shared = UnixFileMode.GroupRead | UnixFileMode.GroupWrite | UnixFileMode.GroupExecute
        | UnixFileMode.OtherRead | UnixFileMode.OtherWrite | UnixFileMode.OtherExecute;

    private readonly Lock writing = new();
    private bool prepared;

    /// <summary>Keeps a copy; false, storing nothing, when it would take the store past its limit.</summary>
    public bool Put(string userId, long saveDate, byte[] file)
    {
        // One writer at a time, so that two uploads cannot both see room for one.
        lock (writing)
        {
            using var connection = Open();
            using var transaction = connection.BeginTransaction();
            using var command = connection.CreateCommand();
            command.CommandText = "SELECT COALESCE(SUM(LENGTH(File)), 0) FROM Saves WHERE UserId <> $user";
            command.Parameters.AddWithValue("$user", userId);
            if ((long)command.ExecuteScalar()! > limitBytes - file.Length)
                return false;

            command.CommandText = "INSERT OR REPLACE INTO Saves (UserId, SaveDate, File) VALUES ($user, $date, $file)";
            command.Parameters.AddWithValue("$date", saveDate);
            command.Parameters.AddWithValue("$file", file);
            command.ExecuteNonQuery();
            transaction.Commit();
            return true;
        }
    }

    public Items? Find(string userId)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "SELECT File, SaveDate FROM Saves WHERE UserId = $user";
        command.Parameters.AddWithValue("$user", userId);
        using var row = command.ExecuteReader();
        return row.Read() ? new Items(Convert.ToBase64String(row.GetFieldValue<byte[]>(0)), row.GetInt64(1), userId) : null;
    }

    private SqliteConnection Open()
    {
        Prepare();
        var connection = new SqliteConnection(new SqliteConnectionStringBuilder { DataSource = path, Pooling = false }.ToString());
        try
        {
            connection.Open();
            using var command = connection.CreateCommand();
            command.CommandText =
                "CREATE TABLE IF NOT EXISTS Saves (UserId TEXT PRIMARY KEY, SaveDate INTEGER NOT NULL, File BLOB NOT NULL)";
            command.ExecuteNonQuery();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    // SQLite would make the file readable by everyone on the machine, and gives its journal the file's own permissions. A
    // store that cannot be made or tightened here is left for SQLite to open or to refuse.
    private void Prepare()
    {
        if (prepared || OperatingSystem.IsWindows())
            return;

        lock (writing)
        {
            try
            {
                if (!File.Exists(path))
                {
                    var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, UnixCreateMode = OwnerOnly };
                    new FileStream(path, options).Dispose();
                }
                else if (File.GetUnixFileMode(path) is var mode && (mode & Shared) != 0)
                {
                    File.SetUnixFileMode(path, mode & ~Shared);
                }
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // SQLite names the fault when it opens the file.
            }

            prepared = true;
        }
    }
}
