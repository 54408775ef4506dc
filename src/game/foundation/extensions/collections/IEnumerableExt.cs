/*
 * Adds queries and random picks to any sequence. The extremes work in two passes: the best key is
 * computed at the call, then WithKey filters for it when the result is read. Random picks also go
 * over the source more than once, so it must give the same items each time. RandomAtWeight draws
 * from Generator, whereas RandomAt uses Generator only to seed Rng.
 */
using System.Diagnostics.CodeAnalysis;

namespace Mardune.Collections;

/// <summary>Random picks, extremes by key and lazy builders for any sequence.</summary>
public static partial class IEnumerableExt
{
    private static readonly Random Generator = Rng.NewGenerator();

    extension<T>(IEnumerable<T> self)
    {
        public void ForEach(Action<T> action) => self.ForEachWithIndex((item, _) => action(item));

        public void ForEach(Action<T, int> action) => self.ForEachWithIndex(action);

        public bool IsEmpty() => !self.Any();

        public IEnumerable<T> NotNull() => self.Where(item => item is not null);

        public IEnumerable<T> WhereNot(Func<T, bool> predicate) => self.Where(item => !predicate(item));

        /// <summary>Pages count from 0.</summary>
        public IEnumerable<T> Pager(int page, int count) => self.Skip(page * count).Take(count);

        public IEnumerable<T> StartWith(params T[] value) => Concat([value, self]);

        // Names Enumerable outright, since self.Concat(second) would bind to this method again and
        // recurse.
        public IEnumerable<T> Concat(params T[] second) => Enumerable.Concat(self, second);

        /// <summary>Each piece is a view that reads the sequence again. A size below 1 is refused.</summary>
        public IEnumerable<IEnumerable<T>> Chunks(int size)
        {
            // Checked here rather than in Pieces, whose iterator body would not run until the
            // result is enumerated.
            ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
            return Pieces(self, size);
        }

        public IEnumerable<(int Index, T Item)> WithIndex() => self.Index();

        public (List<T> Accepted, List<T> Rejected) Partition(Func<T, bool> predicate)
        {
            // Runs the predicate once per item and keeps the order; a side without items is an
            // empty sequence.
            var sides = self.ToLookup(predicate);
            return ([.. sides[true]], [.. sides[false]]);
        }

        // The first item with each key is kept.
        public IEnumerable<T> Distinct<TKey>(Func<T, TKey> selector) =>
            self.Distinct(new CompareSelector<T, TKey>(selector));

        public bool SequenceEqual<TKey>(IEnumerable<T> second, Func<T, TKey> selector) =>
            self.SequenceEqual(second, new CompareSelector<T, TKey>(selector));

        public T? MaxBy<TKey>(Func<T, TKey> selector) => self.MaxElementsBy(selector).FirstOrDefault();

        public T? MinBy<TKey>(Func<T, TKey> selector) => self.MinElementsBy(selector).FirstOrDefault();

        // Keys 2, 5 and 5 give both items with 5. DefaultIfEmpty keeps Max from throwing on an
        // empty sequence, which then has nothing to filter.
        public IEnumerable<T> MaxElementsBy<TKey>(Func<T, TKey> selector) =>
            WithKey(self, selector, self.Select(selector).DefaultIfEmpty().Max());

        public IEnumerable<T> MinElementsBy<TKey>(Func<T, TKey> selector) =>
            WithKey(self, selector, self.Select(selector).DefaultIfEmpty().Min());

        /// <summary>Restarts the shared generator from a new seed on every call, then draws from it.</summary>
        public T? RandomAt()
        {
            Rng.Restart(Generator.Next());
            return self.ElementAtOrDefault(Rng.Range(0, self.Count()));
        }

        public T? RandomAtWeight(Func<T, int> selector)
        {
            // Weights must not be negative. Weights 1, 0 and 3 draw 0 to 3: a 0 picks the first
            // item, 1 to 3 the third, and the second is never picked. A sum of 0 gives default.
            var rate = Generator.Next(self.Sum(selector));
            var passed = 0;
            return self.FirstOrDefault(item => rate < (passed += selector(item)));
        }
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IEnumerable<T>? self) => self?.Any() != true;

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IEnumerable<T>? self) => !self.IsNullOrEmpty();

    public static IEnumerable<T> DefaultIfNull<T>(this IEnumerable<T>? self) => self ?? [];

    public static IEnumerable<T> Concat<T>(IEnumerable<T>[] sources) => sources.SelectMany(source => source);

    private static IEnumerable<IEnumerable<T>> Pieces<T>(IEnumerable<T> items, int size)
    {
        // Five items in twos give pieces of 2, 2 and 1.
        for (var rest = items; rest.Any(); rest = rest.Skip(size))
            yield return rest.Take(size);
    }

    private static IEnumerable<T> WithKey<T, TKey>(IEnumerable<T> items, Func<T, TKey> selector, TKey? key) =>
        items.Where(item => EqualityComparer<TKey>.Default.Equals(selector(item), key));

    /// <summary>
    /// Equality and hash both come from the key, as hashing needs. Keys must not be null, because
    /// both methods call through them.
    /// </summary>
    private sealed class CompareSelector<T, TKey>(Func<T, TKey> selector) : IEqualityComparer<T>
    {
        public bool Equals(T? x, T? y) => selector(x!)!.Equals(selector(y!));

        public int GetHashCode(T item) => selector(item)!.GetHashCode();
    }
}
