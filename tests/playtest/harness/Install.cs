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

    public void Dispose() => Directory.Delete(DataDir, recursive: true);
}
