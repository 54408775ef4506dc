namespace PlaitQuest.Engine;

/// <summary>
/// An ordered set that may change while it is walked: a removed item is not visited any more, and an added one
/// waits for the next walk. Adding and removing take constant time, and walking allocates nothing.
/// </summary>
public sealed class LiveList<T>(Func<T, int>? orderOf = null)
    where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private readonly Func<T?, int>? slotOrder = orderOf is null ? null : item => orderOf(item!);
    private int walks;
    private bool untidy;

    public int Count => slotOf.Count;

    public void Add(T item)
    {
        // A list that nobody walks must not fill up with gaps.
        if (slots.Count > 2 * Count + 32)
            Tidy();
        if (!slotOf.TryAdd(item, slots.Count))
            return;
        slots.Add(item);
        untidy |= slotOrder is not null;
    }

    public void Remove(T item)
    {
        if (!slotOf.Remove(item, out var slot))
            return;
        slots[slot] = null;
        untidy = true;
    }

    public Walk GetEnumerator()
    {
        Tidy();
        walks++;
        return new Walk(this, slots.Count);
    }

    private void Tidy()
    {
        if (!untidy || walks > 0)
            return;
        untidy = false;
        slots.RemoveAll(static item => item is null);
        if (slotOrder is not null)
            slots.SortStably(slotOrder);
        for (var i = 0; i < slots.Count; i++)
            slotOf[slots[i]!] = i;
    }

    public struct Walk(LiveList<T> list, int end) : IDisposable
    {
        private int index = -1;

        public readonly T Current => list.slots[index]!;

        public bool MoveNext()
        {
            while (++index < end)
            {
                if (list.slots[index] is not null)
                    return true;
            }
            return false;
        }

        public readonly void Dispose() => list.walks--;
    }
}
