namespace PlaitQuest.Content;

/// <summary>The roots of a scene that is being built, so that a later one can be wired to those before it.</summary>
public sealed class SceneParts
{
    private readonly List<SceneObject> roots = [];

    public SceneObject Add(SceneObject root)
    {
        roots.Add(root);
        return root;
    }

    /// <summary>A root that is nothing but its components.</summary>
    public SceneObject Add(string name, params IEnumerable<Component> components)
    {
        var root = new SceneObject(name);
        foreach (var component in components)
            root.Add(component);
        return Add(root);
    }

    /// <summary>The first component of this type, active or not.</summary>
    public T Require<T>(Func<T, bool>? match = null)
        where T : class =>
        roots.SelectMany(root => root.GetAllInChildren<T>(includeInactive: true)).FirstOrDefault(match ?? (_ => true))
        ?? throw new InvalidOperationException($"The scene has no {typeof(T).Name} yet.");
}
