namespace PlaitQuest;

/// <summary>A component that is found in the present scene, or else made there.</summary>
public abstract class ComponentSingleton<T> : Component
    where T : Component, new()
{
    private static T? cached;

    public static T Instance =>
        cached.Exists()
            ? cached
            : cached = World.Find<T>() ?? World.Spawn(new SceneObject(typeof(T).Name)).Add(new T());
}
