namespace StudioTavlo;

/// <summary>Reusable copies of a template. A copy is free exactly while its own switch is off.</summary>
/// <typeparam name="T"><see cref="SceneObject"/>, or a component on the template's root.</typeparam>
public sealed class BasicPool<T>
    where T : Entity
{
    public BasicPool(Template template, SceneObject? parent, int capacity)
    {
        Template = template;
        Parent = parent;
        AddCapacity(capacity);
    }

    public Template Template { get; set; }
    public List<T> Objects { get; set; } = [];
    public SceneObject? Parent { get; }

    /// <summary>The first free copy, switched on; the pool grows by one when there is none.</summary>
    public T GetInstance()
    {
        if (GetAvailableObj() is { } free)
            return free;
        AddCapacity(1);
        return GetAvailableObj()!;
    }

    public T? GetAvailableObj()
    {
        var free = Objects.Find(static copy => IsFree(copy));
        free?.Owner.Active = true;
        return free;
    }

    public void AddCapacity(int capacity)
    {
        for (var i = 0; i < capacity; i++)
        {
            var copy = Template.Spawn(Parent);
            Objects.Add(copy as T ?? copy.Require<T>());
            copy.Active = false;
        }
    }

    /// <summary>Destroys up to that many free copies.</summary>
    public void RemoveCapacity(int capacity)
    {
        foreach (var free in Objects.Where(IsFree).Take(capacity).ToList())
        {
            Objects.Remove(free);
            free.Owner.Destroy();
        }
    }

    private static bool IsFree(T copy) => copy.Exists() && !copy.Owner.Active;
}
