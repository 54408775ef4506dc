namespace PlaitQuest.Engine;

/// <summary>Makes a value once for as long as anyone holds it, and again after that; for what is large and seldom used.</summary>
public sealed class WeakCache<T>(Func<T> make)
    where T : class
{
    private readonly WeakReference<T> made = new(null!);

    public T Value
    {
        get
        {
            if (!made.TryGetTarget(out var value))
                made.SetTarget(value = make());
            return value;
        }
    }
}
