namespace PlaitQuest;

/// <summary>A manager of which the scene holds exactly one.</summary>
public abstract class Singleton<T> : Component
    where T : Component
{
    private static T? cached;

    /// <summary>The scene's one. Callers that may run without it test <see cref="mInstance"/> instead.</summary>
    public static T instance
    {
        get => mInstance!;
        set => cached = value;
    }

    /// <summary>The scene's one, or null when no active object carries it.</summary>
    public static T? mInstance
    {
        get => cached.Exists() ? cached : cached = Search();
        set => cached = value;
    }

    private static T? Search()
    {
        using var found = Scratch<T>.Borrow();
        World.CollectAll(found.List);
        if (found.List.Count <= 1)
            return found.List.FirstOrDefault();

        Log.Error($"You have more than one {typeof(T).Name} in the scene. You only need 1, it's a singleton!");
        foreach (var duplicate in found.List)
            duplicate.Owner.Destroy();
        return null;
    }
}
