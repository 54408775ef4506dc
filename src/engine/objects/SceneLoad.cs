namespace PlaitQuest.Engine;

/// <summary>A scene being built.</summary>
public sealed class SceneLoad
{
    // Each takes about a millisecond, and the bar still moves; a count rather than a time keeps a load's frames the same
    // on every machine.
    private const int RootsAFrame = 4;

    private readonly IEnumerator<SceneObject> recipe;
    private readonly bool spread;

    internal SceneLoad(int index, IEnumerable<SceneObject> roots, bool spread)
    {
        Index = index;
        recipe = roots.GetEnumerator();
        this.spread = spread;
    }

    public bool IsDone { get; private set; }

    /// <summary>0 to 1. The number of roots isn't known ahead, so each covers a share of what is left.</summary>
    public float Progress => IsDone ? 1 : 1 - MathF.Pow(0.8f, Roots.Count);

    internal int Index { get; }
    internal List<SceneObject> Roots { get; } = [];

    internal bool BuildMore()
    {
        while (recipe.MoveNext())
        {
            Roots.Add(recipe.Current);
            if (spread && Roots.Count % RootsAFrame == 0)
                return false;
        }
        return IsDone = true;
    }
}
