using Microsoft.Data.Sqlite;

namespace PlaitQuest.Platform;

/// <summary>The folder that holds one player's save, settings and logs, locked against a second game.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream folderLock;

    private DataFolder(string path)
    {
        Directory.CreateDirectory(path);
        folderLock = Lock(path);
        Files = new FolderFiles(path);
        Logs = new Logs(Files.PathOf("logs"));
        Settings = Settings.LoadOrCreate(Files);
        Prefs = new SavedPrefs(path);
    }

    public static string DefaultPath =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "plait-quest"
        );

    public FolderFiles Files { get; }
    public Logs Logs { get; }
    public Settings Settings { get; }
    public SavedPrefs Prefs { get; }

    public static DataFolder Open(string path)
    {
        try
        {
            // Named in full, so that a refusal says which folder it means.
            path = Path.GetFullPath(path);
            return new DataFolder(path);
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or SqliteException or ArgumentException)
        {
            var reason = IsDiskFull(path, error) ? "its disk is full." : error.Message;
            throw new LaunchException($"The data folder {path} cannot be used: {reason}");
        }
    }

    /// <summary>Puts the frame's writes on the disk.</summary>
    public void Commit()
    {
        Prefs.Commit();
        Logs.Flush();
    }

    public void Dispose()
    {
        Prefs.Dispose();
        Logs.Dispose();
        folderLock.Dispose();
    }

    /// <summary>
    /// SQLite calls a journal that cannot grow an I/O error, so that is taken to be a full disk when the disk has no
    /// room left that a page of the journal would fit in.
    /// </summary>
    private static bool IsDiskFull(string path, Exception error)
    {
        const int ioError = 10;
        const int full = 13;
        const int journalPage = 32 << 10;
        if (error is not SqliteException { SqliteErrorCode: ioError or full } sqlite)
            return false;
        try
        {
            return sqlite.SqliteErrorCode == full || new DriveInfo(path).AvailableFreeSpace < journalPage;
        }
        catch (Exception unknown) when (unknown is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Any refusal but a lock that another game holds, such as a read-only disk, gives its own reason.</summary>
    private static FileStream Lock(string path)
    {
        try
        {
            return new FileStream(
                Path.Combine(path, "lock"),
                FileMode.OpenOrCreate,
                FileAccess.ReadWrite,
                FileShare.None
            );
        }
        catch (IOException error) when (IsHeldElsewhere(error))
        {
            throw new LaunchException($"Plait Quest is already running on the data folder {path}.");
        }
    }

    /// <summary>The error of a file that another handle holds without sharing: a lock that would block.</summary>
    private static bool IsHeldElsewhere(IOException error)
    {
        const int sharingViolation = unchecked((int)0x80070020);
        const int wouldBlock = 11;
        const int wouldBlockOnApple = 35;
        return error.HResult
            == (
                OperatingSystem.IsWindows() ? sharingViolation
                : OperatingSystem.IsMacOS() ? wouldBlockOnApple
                : wouldBlock
            );
    }
}
