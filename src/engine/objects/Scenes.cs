namespace PlaitQuest.Engine;

/// <summary>The game's scenes in order. A scene is a recipe for its root objects.</summary>
public static class Scenes
{
    private static readonly List<(string Name, Func<IEnumerable<SceneObject>> Build)> Known = [];
    private static SceneLoad? loading;

    /// <summary>Raised after the new scene's creation steps.</summary>
    public static event Action? Loaded;

    public static int CurrentIndex { get; private set; } = -1;
    public static string CurrentName => CurrentIndex < 0 ? "" : Known[CurrentIndex].Name;

    public static void Register(string name, Func<IEnumerable<SceneObject>> build) => Known.Add((name, build));

    /// <summary>Replaces the scene at the start of the next frame.</summary>
    public static void Load(int index) => loading = new SceneLoad(index, Known[index].Build(), spread: false);

    public static void Load(string name) => Load(IndexOf(name));

    /// <summary>Replaces the scene inside this call; for the host, between frames.</summary>
    public static void LoadNow(int index)
    {
        Load(index);
        ContinueLoading();
    }

    /// <summary>Builds one root a frame while the present scene goes on, then replaces it.</summary>
    public static SceneLoad LoadInBackground(string name)
    {
        var index = IndexOf(name);
        return loading = new SceneLoad(index, Known[index].Build(), spread: true);
    }

    internal static void ContinueLoading()
    {
        if (loading is not { } load || !load.BuildMore())
            return;
        loading = null;
        foreach (var root in World.RootList.FindAll(root => !root.OutlivesScene))
            root.DestroyNow();
        CurrentIndex = load.Index;
        World.SpawnTogether(load.Roots);
        Loaded?.Invoke();
    }

    private static int IndexOf(string name) =>
        Known.FindIndex(scene => scene.Name == name) is >= 0 and var index
            ? index
            : throw new ArgumentException($"There is no scene named {name}.");
}
