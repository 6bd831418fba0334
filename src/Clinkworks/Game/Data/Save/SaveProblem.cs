using Microsoft.Data.Sqlite;

namespace Clinkworks;

/// <summary>Why the save file cannot be written, in the terms that the player is told.</summary>
public enum SaveProblem
{
    None,

    /// <summary>The disk has no room left.</summary>
    DiskFull,

    /// <summary>The folder or the file may be read but not written.</summary>
    ReadOnly,

    /// <summary>The file refuses writes for another reason: a faulty disk, or another program holding it.</summary>
    Refused,
}

public static class SaveProblems
{
    // The system's own numbers for a full disk and a read-only file system, on Linux and macOS and on Windows.
    private const int NoSpace = 28;
    private const int ReadOnlyFileSystem = 30;
    private const int WindowsDiskFull = 0x70;
    private const int WindowsHandleDiskFull = 0x27;
    private const int WindowsWriteProtect = 0x13;

    /// <summary>What a failed write or a failed start says about the folder; null when it is the file's content that is at fault.</summary>
    public static SaveProblem? Of(Exception error) => error switch
    {
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_FULL } => SaveProblem.DiskFull,
        SqliteException { SqliteErrorCode: SQLitePCL.raw.SQLITE_READONLY or SQLitePCL.raw.SQLITE_PERM } => SaveProblem.ReadOnly,
        SqliteException
        {
            SqliteErrorCode: SQLitePCL.raw.SQLITE_CANTOPEN or SQLitePCL.raw.SQLITE_IOERR or SQLitePCL.raw.SQLITE_BUSY
                or SQLitePCL.raw.SQLITE_LOCKED,
        } => SaveProblem.Refused,
        UnauthorizedAccessException => SaveProblem.ReadOnly,
        IOException io => (io.HResult & 0xFFFF) switch
        {
            NoSpace or WindowsDiskFull or WindowsHandleDiskFull => SaveProblem.DiskFull,
            ReadOnlyFileSystem or WindowsWriteProtect => SaveProblem.ReadOnly,
            _ => SaveProblem.Refused,
        },
        _ => null,
    };

    /// <summary>The text key that names the problem, as the start of a sentence.</summary>
    public static string CauseKey(this SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "str_save_folder_full",
        SaveProblem.ReadOnly => "str_save_folder_readonly",
        _ => "str_save_folder_refused",
    };

    /// <summary>The text key of what the player can do about the problem before starting again.</summary>
    public static string RemedyKey(this SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "str_save_folder_fix_full",
        SaveProblem.ReadOnly => "str_save_folder_fix_readonly",
        _ => "str_save_folder_fix_refused",
    };

    /// <summary>The text key of the problem's one line, which takes the time of the last save.</summary>
    public static string UnsavedKey(this SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "str_save_unsaved_full",
        SaveProblem.ReadOnly => "str_save_unsaved_readonly",
        _ => "str_save_unsaved_refused",
    };
}
