namespace PlaitQuest.Engine;

/// <summary>A list borrowed for the length of a <c>using</c>, so that short-lived work allocates nothing.</summary>
public readonly ref struct Scratch<T>
{
    private static readonly Stack<List<T>> Spare = [];

    private Scratch(List<T> list) => List = list;

    public List<T> List { get; }

    public static Scratch<T> Borrow() => new(Spare.TryPop(out var list) ? list : []);

    public void Dispose()
    {
        List.Clear();
        Spare.Push(List);
    }
}
