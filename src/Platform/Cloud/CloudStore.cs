using Microsoft.Data.Sqlite;

namespace Clinkworks.Platform;

/// <summary>One copy for each user in an SQLite file; the last write wins. Safe to call from several threads.</summary>
public sealed class CloudStore(string path)
{
    public const string FileName = "CloudSave.db";

    public void Put(string userId, long saveDate, byte[] file)
    {
        using var connection = Open();
        using var command = connection.CreateCommand();
        command.CommandText = "INSERT OR REPLACE INTO Saves (UserId, SaveDate, File) VALUES ($user, $date, $file)";
        command.Parameters.AddWithValue("$user", userId);
        command.Parameters.AddWithValue("$date", saveDate);
        command.Parameters.AddWithValue("$file", file);
        command.ExecuteNonQuery();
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
}
