/*
 * Extends List with bulk changes, key sorts and trimming, and adds helpers for lists of scene
 * objects. Sorting by selector goes through KeyOrder and shuffling through IListExt.ShuffleWith;
 * both reorder the receiver. For scene objects, the sorts by distance or axis and RemoveNull leave
 * the receiver alone and return a new list, so the result must be used.
 */
namespace Mardune.Collections;

/// <summary>Short forms for work on lists, in place unless a new list is the result.</summary>
public static class ListExt
{
    private static readonly Random Generator = Rng.NewGenerator();

    extension<T>(List<T> self)
    {
        public void Add(IEnumerable<T> collection) => self.AddRange(collection);

        public void AddRange(params IList<T>[] collectionList) => Array.ForEach(collectionList, self.AddRange);

        public void Set(params IEnumerable<T> collection)
        {
            // Clearing comes first, so collection must not be this list or a lazy query over it,
            // which would then find nothing.
            self.Clear();
            self.AddRange(collection);
        }

        // List.Sort is not stable; use the form with two selectors where ties need a fixed order.
        public void Sort<TKey>(Func<T, TKey> selector) => self.Sort(KeyOrder.Ascending(selector));

        public void SortDescending<TKey>(Func<T, TKey> selector) => self.Sort(KeyOrder.Descending(selector));

        public void Sort<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            self.Sort(KeyOrder.Ascending(selector1).Then(selector2));

        /// <summary>Only the first key descends.</summary>
        public void SortDescending<TKey1, TKey2>(Func<T, TKey1> selector1, Func<T, TKey2> selector2) =>
            self.Sort(KeyOrder.Descending(selector1).Then(selector2));

        // Returns the same list for chaining, not a copy.
        public List<T> Shuffle() => self.ShuffleWith<List<T>, T>(Generator);

        /// <summary>Removes the first match only.</summary>
        public void Remove(Predicate<T> match)
        {
            // No match gives -1 and leaves the list as it is.
            if (self.FindIndex(match) is >= 0 and var index)
                self.RemoveAt(index);
        }

        public void InsertFirst(T item) => self.Insert(0, item);

        /// <summary>Leaves fewer than <paramref name="count"/> elements.</summary>
        public void RemoveSince(int count)
        {
            // Drops from the end: 5 elements with count 3 leave 2. count must be at least 1, since
            // 0 would go on to RemoveAt(-1), which throws.
            while (self.Count >= count)
                self.RemoveAt(self.Count - 1);
        }

        /// <summary>Appends; the two bounds only give the number of copies.</summary>
        public void Fill(int startIndex, int endIndex, T value) =>
            self.AddRange(Enumerable.Repeat(value, Math.Max(endIndex - startIndex, 0)));

        /// <summary>Never grows the list.</summary>
        public void SetSize(int size)
        {
            // Cuts from the end; a negative size throws.
            if (size < self.Count)
                self.RemoveRange(size, self.Count - size);
        }
    }

    extension(List<SceneObject> objects)
    {
        public List<SceneObject> SortByDistance(Vector3 mesureFrom) =>
            [.. objects.OrderBy(obj => obj.Position.Distance(mesureFrom))];

        public List<SceneObject> RemoveNull() => objects.FindAll(obj => obj.Exists());

        public List<SceneObject> SortByXValue() => [.. objects.OrderBy(obj => obj.Position.X)];

        public List<SceneObject> SortByYValue() => [.. objects.OrderBy(obj => obj.Position.Y)];

        public List<SceneObject> SortByZValue() => [.. objects.OrderBy(obj => obj.Position.Z)];

        public SceneObject GetLast() => objects[^1];
    }

    public static void SetActiveElements(this List<SceneObject>? list, bool isActive)
    {
        // Null and empty lists are only logged.
        if (list is not { Count: > 0 })
            Tracing.Log.Message("Baba Aku Yok", Tracing.Colors.red, isEditorMode: true);
        else
            IListExt.ForEach(list, obj => obj.Active = isActive);
    }
}
