namespace StudioTavlo;

/// <summary>A manager that makes its own object on first use and keeps it across scenes.</summary>
public abstract class Singleton<T> : Component
    where T : Component, new()
{
    private static readonly Lazy<T> LazyInstance = new(CreateSingleton);

    public static T Instance => LazyInstance.Value;

    private static T CreateSingleton()
    {
        var owner = World.Spawn(new SceneObject($"{typeof(T).Name} (Singleton)"));
        owner.KeepAcrossScenes();
        return owner.Add(new T());
    }
}
