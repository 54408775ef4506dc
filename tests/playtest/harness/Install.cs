namespace PlaitQuest.Playtest;

/// <summary>A temporary data folder. Playing it twice is a real restart: a new process on the same files.</summary>
public sealed class Install : IDisposable
{
    public string DataDir { get; } = Directory.CreateTempSubdirectory("plait-quest-").FullName;

    public void Play(Action<Game> script) => Play(new Setup(), script);

    public void Play(Setup setup, Action<Game> script)
    {
        var dataDir = DataDir;
        Isolated.Run(() => Game.Launch(dataDir, setup, script));
    }

    /// <summary>Another install with the same files.</summary>
    public Install Copy()
    {
        var copy = new Install();
        foreach (var file in Directory.GetFiles(DataDir, "*", SearchOption.AllDirectories))
        {
            var target = Path.Combine(copy.DataDir, Path.GetRelativePath(DataDir, file));
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(file, target);
        }
        return copy;
    }

    public void Dispose() => Directory.Delete(DataDir, recursive: true);
}
