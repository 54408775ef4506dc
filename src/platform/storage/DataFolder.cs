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
            throw new LaunchException($"The data folder {path} cannot be used: {error.Message}");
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

    private static FileStream Lock(string path)
    {
        var file = Path.Combine(path, "lock");
        try
        {
            return new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException) when (File.Exists(file))
        {
            throw new LaunchException($"Plait Quest is already running on the data folder {path}.");
        }
    }
}
