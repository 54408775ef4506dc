namespace PlaitQuest.Platform;

/// <summary>The key-value store as the game sees it during a run.</summary>
public class MemoryPrefs : IPrefs
{
    protected Dictionary<string, object> Values { get; } = [];

    public IEnumerable<string> Keys => Values.Keys;

    /// <summary>The stored int, float or text; null when there is none.</summary>
    public object? this[string key] => Values.GetValueOrDefault(key);

    public int GetInt(string key, int fallback = 0) => this[key] is int value ? value : fallback;

    public float GetFloat(string key, float fallback = 0) => this[key] is float value ? value : fallback;

    public string GetString(string key, string fallback = "") => this[key] as string ?? fallback;

    public void SetInt(string key, int value) => Set(key, value);

    // The database has no way to hold a NaN, and one bad value must not fail the whole frame's commit.
    public void SetFloat(string key, float value) => Set(key, float.IsNaN(value) ? 0f : value);

    public void SetString(string key, string value) => Set(key, value);

    public bool Has(string key) => Values.ContainsKey(key);

    public void Delete(string key)
    {
        if (Values.Remove(key))
            OnChanged(key);
    }

    public void DeleteAll()
    {
        foreach (var key in Values.Keys.ToList())
            Delete(key);
    }

    protected virtual void OnChanged(string key) { }

    private void Set<T>(string key, T value)
        where T : IEquatable<T>
    {
        if (this[key] is T stored && stored.Equals(value))
            return;
        Values[key] = value;
        OnChanged(key);
    }
}
