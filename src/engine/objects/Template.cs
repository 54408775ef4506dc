namespace PlaitQuest.Engine;

/// <summary>A recipe for an object. Every copy is built afresh, so its references point into the copy itself.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name => name;

    /// <summary>A dormant copy, for setting up before it starts.</summary>
    public SceneObject Build()
    {
        var copy = build();
        copy.Origin = this;
        return copy;
    }

    /// <summary>A copy with its authored local pose under the parent, or at the top of the scene.</summary>
    public SceneObject Spawn(SceneObject? parent = null) =>
        parent is null ? World.Spawn(Build()) : parent.AddChild(Build());
}

/// <summary>A template known by a component on its root.</summary>
public sealed class Template<T>(string name, Func<T> build) : Template(name, () => build().Owner)
    where T : Component
{
    public new T Spawn(SceneObject? parent = null) => base.Spawn(parent).Require<T>();
}
