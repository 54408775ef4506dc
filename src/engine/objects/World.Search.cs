/*
 * Answers queries about the live tree by walking the roots in order and handing each admitted one
 * to its own subtree search. Find stops at the first match, while FindAll fills a new list through
 * CollectAll.
 */
namespace PlaitQuest.Engine;

// Searches go depth first and skip inactive objects unless told otherwise.
public static partial class World
{
    public static T? Find<T>(bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if ((includeInactive || root.Active) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        CollectAll(found, includeInactive);
        return found;
    }

    /// <summary>Appends to a list of the caller's, for searches that must not allocate.</summary>
    public static void CollectAll<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var root in RootList)
        {
            if (includeInactive || root.Active)
                root.CollectInChildren(found, includeInactive);
        }
    }

    /// <summary>
    /// Lazy: the roots are walked while the caller enumerates, and a change to RootList midway
    /// makes the next move throw. Copy the result first, as FindAllWithTag does, before spawning or
    /// destroying roots.
    /// </summary>
    public static IEnumerable<SceneObject> Objects(bool includeInactive = false) =>
        RootList
            .Where(root => includeInactive || root.Active)
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    public static List<SceneObject> FindAllWithTag(string tag) => [.. Objects().Where(found => found.Tag == tag)];
}
