/*
 * Sorts a list by pairing each key with its item's index and ordering those pairs, so that equal
 * keys fall back on their old order.
 */
using System.Runtime.InteropServices;

namespace PlaitQuest.Engine;

internal static class StableSort
{
    /// <summary>Sorts in place, keeping the order of equals. One pass when the list is already sorted.</summary>
    public static void SortStably<T, TKey>(this List<T> list, Func<T, TKey> keyOf)
        where TKey : IComparable<TKey>
    {
        if (IsSorted(list, keyOf))
            return;
        using var keys = Scratch<(TKey, int)>.Borrow();
        for (var i = 0; i < list.Count; i++)
            keys.List.Add((keyOf(list[i]), i));
        // Moves the items along with their pairs: keys 2, 1, 1 become (1, 1), (1, 2), (2, 0),
        // which puts the second item first.
        CollectionsMarshal.AsSpan(keys.List).Sort(CollectionsMarshal.AsSpan(list));
    }

    private static bool IsSorted<T, TKey>(List<T> list, Func<T, TKey> keyOf)
        where TKey : IComparable<TKey>
    {
        for (var i = 1; i < list.Count; i++)
        {
            if (keyOf(list[i - 1]).CompareTo(keyOf(list[i])) > 0)
                return false;
        }
        return true;
    }
}
