using System.Diagnostics;

namespace PlaitQuest.Engine;

/// <summary>A scene being built.</summary>
public sealed class SceneLoad
{
    // Enough for the bar to move and the window to stay alive, with the frame's own work, in under a frame.
    private static readonly TimeSpan BuildTimeAFrame = TimeSpan.FromMilliseconds(10);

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

    /// <summary>Builds all that is left, or, for a load that is spread, at least one root and as many as a frame allows.</summary>
    internal bool BuildMore()
    {
        var began = Stopwatch.GetTimestamp();
        while (recipe.MoveNext())
        {
            Roots.Add(recipe.Current);
            if (spread && Stopwatch.GetElapsedTime(began) >= BuildTimeAFrame)
                return false;
        }
        return IsDone = true;
    }
}
