/*
 * Scans a list from the start and returns the first entry whose name matches, or null; the default
 * comparison is case-sensitive, and among duplicates the earliest wins.
 */
namespace Mardune.Scriptables;

/// <summary>The search by name that all registries share.</summary>
internal static class RegistryLookup
{
    public static T? Named<T>(
        this IReadOnlyList<T> entries,
        string name,
        Func<T, string> nameOf,
        StringComparison comparison = StringComparison.Ordinal
    )
        where T : class
    {
        for (var i = 0; i < entries.Count; i++)
        {
            if (string.Equals(nameOf(entries[i]), name, comparison))
                return entries[i];
        }
        return null;
    }
}
