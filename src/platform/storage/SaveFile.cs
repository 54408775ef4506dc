using Microsoft.Data.Sqlite;

namespace PlaitQuest.Platform;

/// <summary>save.db and its last good copy. A damaged file is set aside, never overwritten; a lost one returns.</summary>
internal sealed class SaveFile : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly string path;
    private readonly string goodCopy;
    private readonly SqliteConnection database;

    public SaveFile(string folder)
    {
        path = Path.Combine(folder, "save.db");
        goodCopy = Path.Combine(folder, "save.good.db");
        if (File.Exists(path))
            RefuseReadOnly(path);
        if (File.Exists(path) && !IsSound(path))
            Recover();
        else if (!File.Exists(path) && File.Exists(goodCopy))
            Restore();

        database = Open(path);
        Run(database, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL");
        Run(database, "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, value)");
        KeepGoodCopy();
    }

    public IEnumerable<(string Key, object Value)> ReadAll()
    {
        using var command = new SqliteCommand("SELECT key, value FROM prefs WHERE key IS NOT NULL", database);
        using var rows = command.ExecuteReader();
        while (rows.Read())
        {
            object? value = rows.GetValue(1) switch
            {
                long whole => (int)Math.Clamp(whole, int.MinValue, int.MaxValue),
                double real => (float)real,
                string text => text,
                _ => null,
            };
            if (value != null)
                yield return (rows.GetString(0), value);
        }
    }

    /// <summary>Writes the keys in one transaction; a key without a value is deleted.</summary>
    public void Write(IEnumerable<string> keys, Dictionary<string, object> values)
    {
        using var transaction = database.BeginTransaction();
        foreach (var key in keys)
        {
            var sql = values.TryGetValue(key, out var value)
                ? "INSERT OR REPLACE INTO prefs VALUES($key, $value)"
                : "DELETE FROM prefs WHERE key = $key";
            using var command = new SqliteCommand(sql, database, transaction);
            command.Parameters.AddWithValue("$key", key);
            if (value != null)
                command.Parameters.AddWithValue("$value", value);
            command.ExecuteNonQuery();
        }
        transaction.Commit();
    }

    public void Dispose()
    {
        KeepGoodCopy();
        database.Dispose();
    }

    private void Recover()
    {
        var hasCopy = File.Exists(goodCopy) && IsSound(goodCopy);
        var aside = DamagedFiles.SetAside(path, "-wal", "-shm");
        if (hasCopy)
            File.Copy(goodCopy, path);
        else if (File.Exists(goodCopy))
            DamagedFiles.SetAside(goodCopy);
        Log.Warning(
            $"save.db is damaged and was set aside as {Path.GetFileName(aside)}; "
                + (hasCopy ? "going on from the last good copy." : "starting afresh.")
        );
    }

    /// <summary>Brings back a save that has gone while its copy stayed, rather than start afresh over it.</summary>
    private void Restore()
    {
        // A journal left without its database belongs to no copy of it.
        foreach (var suffix in (string[])["-wal", "-shm"])
        {
            if (File.Exists(path + suffix))
                DamagedFiles.SetAside(path + suffix);
        }

        var hasCopy = IsSound(goodCopy);
        if (hasCopy)
            File.Copy(goodCopy, path);
        else
            DamagedFiles.SetAside(goodCopy);
        Log.Warning("save.db is missing; " + (hasCopy ? "going on from the last good copy." : "starting afresh."));
    }

    private void KeepGoodCopy()
    {
        var fresh = goodCopy + ".new";
        try
        {
            File.Delete(fresh);
            using var command = new SqliteCommand("VACUUM INTO $file", database);
            command.Parameters.AddWithValue("$file", fresh);
            command.ExecuteNonQuery();
            File.Move(fresh, goodCopy, overwrite: true);
        }
        catch (Exception error) when (error is SqliteException or IOException)
        {
            Log.Warning($"No spare copy of the save could be made: {error.Message}");

            // Half a copy beside the last whole one would only be in the way.
            try
            {
                File.Delete(fresh);
            }
            catch (Exception again) when (again is IOException or UnauthorizedAccessException) { }
        }
    }

    /// <summary>
    /// A save that can be read but not written, itself or through its journal, throws as it stands. SQLite would
    /// open it read-only without a word, leave journal files of its own beside it, and lose every win at the close.
    /// </summary>
    private static void RefuseReadOnly(string file)
    {
        foreach (var part in WithJournal(file))
        {
            try
            {
                File.OpenHandle(part, FileMode.Open, FileAccess.ReadWrite).Dispose();
            }
            catch (UnauthorizedAccessException)
            {
                // One that cannot be read either is refused for that, as in IsSound.
                File.OpenHandle(part).Dispose();
                var what = part == file ? "the save" : "the save's journal";
                throw new UnauthorizedAccessException($"{what} {part} cannot be written.");
            }
        }
    }

    private static bool IsSound(string file)
    {
        // A file or journal that cannot be read is neither sound nor damaged, and SQLite would not say which it means.
        foreach (var part in WithJournal(file))
            File.OpenHandle(part).Dispose();
        try
        {
            // Read-only, so that looking at a damaged file changes nothing in it.
            using var database = Open(file, SqliteOpenMode.ReadOnly);
            return Run(database, "PRAGMA quick_check") is "ok"
                && Run(database, "SELECT count(*) FROM pragma_table_info('prefs') WHERE name IN ('key', 'value')")
                    is 2L;
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            return false;
        }
    }

    /// <summary>The file and whichever files of its journal are there.</summary>
    private static string[] WithJournal(string file) =>
        [file, .. ((string[])[file + "-wal", file + "-shm"]).Where(File.Exists)];

    private static SqliteConnection Open(string file, SqliteOpenMode mode = SqliteOpenMode.ReadWriteCreate)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = file,
            Mode = mode,
            Pooling = false,
            DefaultTimeout = 1,
        };
        var connection = new SqliteConnection(settings.ToString());
        connection.Open();
        return connection;
    }

    private static object? Run(SqliteConnection database, string sql)
    {
        using var command = new SqliteCommand(sql, database);
        return command.ExecuteScalar();
    }
}
