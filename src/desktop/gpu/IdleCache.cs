/*
 * Makes a value when its key is first asked for, marks it at every request, and disposes it at a
 * sweep that finds no mark. The cache owns its values, so callers ask again instead of keeping
 * one.
 */
namespace PlaitQuest.Desktop;

/// <summary>Keeps what is made for each key, and frees what has not been asked for in a while.</summary>
internal sealed class IdleCache<TKey, TValue>(Func<TKey, TValue> make, int idleFrames)
    where TKey : notnull
    where TValue : IDisposable
{
    private readonly Dictionary<TKey, Entry> entries = [];
    private int sweptAt = Clock.Frame;

    public TValue this[TKey key]
    {
        get
        {
            if (!entries.TryGetValue(key, out var entry))
                entries[key] = entry = new(make(key));
            entry.InUse = true;
            return entry.Value;
        }
    }

    public void EndFrame()
    {
        if (Clock.Frame - sweptAt < idleFrames)
            return;
        sweptAt = Clock.Frame;
        foreach (var (key, entry) in entries)
        {
            // With 1800 idle frames, a value last used just after a sweep outlives the next one
            // and goes at the second, nearly 3600 frames later.
            if (!entry.InUse && entries.Remove(key))
                entry.Value.Dispose();
            entry.InUse = false;
        }
    }

    private sealed class Entry(TValue value)
    {
        public TValue Value => value;
        public bool InUse { get; set; }
    }
}
