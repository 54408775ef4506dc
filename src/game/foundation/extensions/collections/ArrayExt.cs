/*
 * Gives arrays the static methods of System.Array as instance-style calls, plus sorting by key,
 * shuffling and random picks. Sorts pass their selectors to KeyOrder for a comparison, and Shuffle
 * hands over to IListExt.ShuffleWith with this class's own generator. Reverse and Shuffle change
 * the receiver and return that same array, so a caller who needs the old order must copy first.
 */
using System.Collections.ObjectModel;

// Not imported everywhere: several of these share a name with a library query but behave differently.
namespace Mardune.Collections;

/// <summary>Short forms for work on arrays, in place unless a new array is the result.</summary>
public static class ArrayExt
{
    /// <summary>
    /// One instance serves all element types, since the class is not generic; ElementAtRandom draws
    /// through Rng instead.
    /// </summary>
    private static readonly Random Generator = Rng.NewGenerator();

    extension<T>(T[] array)
    {
        public ReadOnlyCollection<T> AsReadOnly() => Array.AsReadOnly(array);

        public bool Exists(Predicate<T> match) => Array.Exists(array, match);

        public bool TrueForAll(Predicate<T> match) => Array.TrueForAll(array, match);

        // A miss gives default, which for value types looks like a real element, such as 0 in an
        // int array; FindIndex tells the two apart.
        public T? Find(Predicate<T> match) => Array.Find(array, match);

        public T? FindLast(Predicate<T> match) => Array.FindLast(array, match);

        public T[] FindAll(Predicate<T> match) => Array.FindAll(array, match);

        public int FindIndex(Predicate<T> match) => Array.FindIndex(array, match);

        public int FindIndex(int startIndex, Predicate<T> match) => Array.FindIndex(array, startIndex, match);

        public int FindIndex(int startIndex, int count, Predicate<T> match) =>
            Array.FindIndex(array, startIndex, count, match);

        // act receives the index of the first match and is not called when nothing matches.
        public void FindIndex(Predicate<T> match, Action<int> act)
        {
            if (Array.FindIndex(array, match) is >= 0 and var index)
                act(index);
        }

        public int FindLastIndex(Predicate<T> match) => Array.FindLastIndex(array, match);

        public int FindLastIndex(int startIndex, Predicate<T> match) => Array.FindLastIndex(array, startIndex, match);

        public int FindLastIndex(int startIndex, int count, Predicate<T> match) =>
            Array.FindLastIndex(array, startIndex, count, match);

        public void ForEach(Action<T> action) => Array.ForEach(array, action);

        public void ForEach(Action<T, int> action) => array.ForEachWithIndex(action);

        public T[] Reverse() => array.Reverse(0, array.Length);

        public T[] Reverse(int index, int length)
        {
            Array.Reverse(array, index, length);
            return array;
        }

        // Throws on an empty array, as Last does.
        public T First() => array[0];

        public T Last() => array[^1];

        public T[] Shuffle() => array.ShuffleWith<T[], T>(Generator);

        public void Sort() => Array.Sort(array);

        public void Sort(Comparison<T> comparison) => Array.Sort(array, comparison);

        // Array.Sort is not stable, so elements with equal keys may change their relative order.
        public void Sort<TKey>(Func<T, TKey> selector) => Array.Sort(array, KeyOrder.Ascending(selector));

        public void SortDescending<TKey>(Func<T, TKey> selector) => Array.Sort(array, KeyOrder.Descending(selector));

        // Both keys must share the type TKey; the second decides only between equal first keys.
        public void Sort<TKey>(Func<T, TKey> selector1, Func<T, TKey> selector2) =>
            Array.Sort(array, KeyOrder.Ascending(selector1).Then(selector2));
    }

    extension(Array array)
    {
        // Resets elements to their default from index to the end: with length 5 and index 2, three
        // are cleared. The array keeps its length.
        public void Clear(int index = 0) => Array.Clear(array, index, array.Length - index);

        public void Clear(int index, int length) => Array.Clear(array, index, length);

        public int IndexOf(object? value, int startIndex = 0) => Array.IndexOf(array, value, startIndex);

        public int IndexOf(object? value, int startIndex, int count) => Array.IndexOf(array, value, startIndex, count);

        public int LastIndexOf(object? value) => Array.LastIndexOf(array, value);

        public int LastIndexOf(object? value, int startIndex) => Array.LastIndexOf(array, value, startIndex);

        // count runs backwards: startIndex 5 and count 3 look at 5, 4 and 3.
        public int LastIndexOf(object? value, int startIndex, int count) =>
            Array.LastIndexOf(array, value, startIndex, count);
    }

    public static T? ElementAtRandom<T>(this T[]? array) => array is { Length: > 0 } ? Rng.Pick(array) : default;

    /// <summary>Skips missing and destroyed objects.</summary>
    public static void SetActiveElements(this SceneObject?[] array, bool isActive) =>
        Array.ForEach(array, obj => obj.SetActiveIfNotNull(isActive));
}
