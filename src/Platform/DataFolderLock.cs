namespace Clinkworks.Platform;

/// <summary>Keeps a second copy of the game out of a data folder. The system frees the lock however the process ends.</summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "running.lock";

    private readonly FileStream? file;

    private DataFolderLock(FileStream? file) => this.file = file;

    /// <summary>
    /// Creates the folder if need be and takes it; null when another copy of the game has it. A folder that takes no new file
    /// is taken without a lock: no copy can write there, and the game itself tells the player why it cannot save.
    /// </summary>
    /// <exception cref="IOException">
    /// The folder takes new files but its lock cannot be taken (the lock is a folder, or cannot be opened), so that nothing
    /// would keep a second copy out.
    /// </exception>
    public static DataFolderLock? TryTake(string dataFolder)
    {
        var path = Path.Combine(dataFolder, FileName);
        try
        {
            Directory.CreateDirectory(dataFolder);
            return new DataFolderLock(new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None));
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
        catch (Exception error) when ((error is IOException or UnauthorizedAccessException) && !TakesNewFiles(dataFolder))
        {
            return new DataFolderLock(null);
        }
        catch (Exception error) when (error is UnauthorizedAccessException)
        {
            throw new IOException(error.Message, error);
        }
    }

    public void Dispose() => file?.Dispose();

    private static bool TakesNewFiles(string dataFolder)
    {
        try
        {
            using var probe = new FileStream(
                Path.Combine(dataFolder, $"{FileName}.{Guid.NewGuid():N}"), FileMode.CreateNew, FileAccess.Write, FileShare.None, 1,
                FileOptions.DeleteOnClose);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
