using Microsoft.Data.Sqlite;

namespace PlaitQuest.Platform;

/// <summary>The key-value store on SQLite. All writes since the last commit reach the disk together or not at all.</summary>
public sealed class SavedPrefs : MemoryPrefs, IDisposable
{
    private readonly SaveFile file;
    private readonly HashSet<string> changed = [];
    private bool isFailing;

    public SavedPrefs(string folder)
    {
        file = new SaveFile(folder);
        foreach (var (key, value) in file.ReadAll())
            Values[key] = value;
    }

    public void Commit()
    {
        if (changed.Count == 0)
            return;
        try
        {
            file.Write(changed, Values);
            changed.Clear();
            isFailing = false;
        }
        catch (SqliteException error)
        {
            // A full disk may clear up: keep the changes for the next frame, and say so only once.
            if (!isFailing)
                Log.Error($"Progress could not be saved: {error.Message}");
            isFailing = true;
        }
    }

    public void Dispose()
    {
        Commit();
        file.Dispose();
    }

    protected override void OnChanged(string key) => changed.Add(key);
}
