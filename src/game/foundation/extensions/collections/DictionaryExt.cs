/*
 * Looks entries up with a fallback or by position.
 */
using System.Collections;

namespace Mardune.Collections;

/// <summary>Positions count in the order in which the dictionary lists its entries.</summary>
public static class DictionaryExt
{
    extension<TKey, TValue>(Dictionary<TKey, TValue> self)
        where TKey : notnull
    {
        // A stored null is returned as it is; defaultValue stands in only for an absent key.
        public TValue? GetOrDefault(TKey key, TValue? defaultValue = default) =>
            self.TryGetValue(key, out var value) ? value : defaultValue;

        public Hashtable ToHashtable() => new(self);

        // Throws on an empty dictionary.
        public TValue ElementAtRandom() => self.Values.ElementAt(Rng.Range(0, self.Count));

        // Copies the keys on each call; an absent key gives -1.
        public int IndexOf(TKey key) => self.Keys.ToList().IndexOf(key);
    }

    public static void ClearIfNotNull<TKey, TValue>(this IDictionary<TKey, TValue>? self) => self?.Clear();
}
