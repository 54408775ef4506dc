/*
 * Offers search, traversal, filling and reduction over IList, so arrays and lists share it.
 * Front-to-back searches and ForEach go through Scan, an index loop without an enumerator, so a
 * callback may change the list on the way. TakeAt serves the methods that remove what they return,
 * and ShuffleWith does the in-place shuffle for ArrayExt and ListExt. Members that add or remove
 * need a list of variable size; an array throws there.
 */
namespace Mardune.Collections;

/// <summary>Work on anything indexed. Scans from the front also visit what their callback appends.</summary>
public static partial class IListExt
{
    extension<T>(IList<T> self)
    {
        public int Count(Func<T, bool> predicate) => Scan(self).Count(predicate);

        public bool Any(Func<T, bool> predicate) => Scan(self).Any(predicate);

        public bool All(Func<T, bool> predicate) => Scan(self).All(predicate);

        // Calls Equals on the elements, so they must not be null; value may be.
        public bool Contains(T value) => self.Any(item => item!.Equals(value));

        public T? Find(Func<T, bool> match) => Scan(self).FirstOrDefault(match);

        public T? FindLast(Func<T, bool> match) => self.LastOrDefault(match);

        // The fallback pair carries -1, the result when nothing matches.
        public int FindIndex(Func<T, bool> match) =>
            Scan(self).Index().FirstOrDefault(pair => match(pair.Item), (-1, default!)).Index;

        public int FindLastIndex(Func<T, bool> match) =>
            Enumerable.Range(0, self.Count).LastOrDefault(i => match(self[i]), -1);

        public List<T> FindAll(Func<T, bool> match) => [.. Scan(self).Where(match)];

        // Scan returns a sequence type, so this reaches IEnumerableExt.ForEach and does not call
        // itself.
        public void ForEach(Action<T> act) => Scan(self).ForEach(act);

        public void ForEach(Action<T, int> act) => Scan(self).ForEach(act);

        public void ForEachReverse(Action<T> act) => self.ForEachReverse((item, _) => act(item));

        public void ForEachReverse(Action<T, int> act) => self.Count.TimesReverse(i => act(self[i], i));

        public T? ElementAtOrDefault(int index, T? defaultValue = default) =>
            index >= 0 && index < self.Count ? self[index] : defaultValue;

        /// <summary>Looks only at the upper bound.</summary>
        public bool IsDefinedAt(int index) => index < self.Count;

        public T? ElementAtRandom() => self.Count == 0 ? default : self[Rng.Range(0, self.Count)];

        /// <summary>Takes a random element out of the list.</summary>
        public T ElementAtUnique() => TakeAt(self, Rng.Range(0, self.Count));

        public T Dequeue() => TakeAt(self, 0);

        // For a reference type the slots all get the same object.
        public void FillBy(T value, int count) => self.FillBy(_ => value, count);

        /// <summary>Overwrites the first <paramref name="count"/> elements, appending where the list is too short.</summary>
        public void FillBy(Func<int, T> func, int count)
        {
            // With 2 elements and count 4, indexes 0 and 1 are overwritten and two items appended.
            // Elements from count on stay.
            for (var i = 0; i < count; i++)
            {
                if (i < self.Count)
                    self[i] = func(i);
                else
                    self.Add(func(i));
            }
        }

        public void Apply(Func<T, T> func) => self.Apply((item, _) => func(item));

        public void Apply(Func<T, int, T> func) => self.ForEach((item, i) => self[i] = func(item, i));

        /// <summary>Wraps around instead of overflowing.</summary>
        public TKey Sum<TKey>(Func<T, TKey> selector)
            where TKey : IBinaryInteger<TKey> => self.Select(selector).Aggregate(TKey.Zero, (sum, key) => sum + key);

        /// <summary>The key type's smallest value for an empty list.</summary>
        public TKey Max<TKey>(Func<T, TKey> selector)
            where TKey : IBinaryInteger<TKey>, IMinMaxValue<TKey> =>
            self.Select(selector).Aggregate(TKey.MinValue, TKey.Max);

        // An empty list gives the key type's largest value, the neutral start for a minimum.
        public TKey Min<TKey>(Func<T, TKey> selector)
            where TKey : IBinaryInteger<TKey>, IMinMaxValue<TKey> =>
            self.Select(selector).Aggregate(TKey.MaxValue, TKey.Min);

        public T? FindMin<TKey>(Func<T, TKey> selector) => IEnumerableExt.MinBy(self, selector);

        public T? FindMax<TKey>(Func<T, TKey> selector) => IEnumerableExt.MaxBy(self, selector);
    }

    internal static TList ShuffleWith<TList, T>(this TList list, Random generator)
        where TList : IList<T>
    {
        // Each round settles slot n - 1 with a draw from the n elements still open; k may equal n
        // - 1, which leaves the element in place.
        for (var n = list.Count; n > 1; n--)
        {
            var k = generator.Next(n);
            (list[k], list[n - 1]) = (list[n - 1], list[k]);
        }
        return list;
    }

    private static IEnumerable<T> Scan<T>(IList<T> list)
    {
        // Count is read anew on each step, so appended elements are reached; removing the current
        // one makes the scan skip its successor.
        for (var i = 0; i < list.Count; i++)
            yield return list[i];
    }

    private static T TakeAt<T>(IList<T> list, int index)
    {
        // Read first, because after RemoveAt the index names the next element.
        var item = list[index];
        list.RemoveAt(index);
        return item;
    }
}
