namespace PlaitQuest.Engine;

/// <summary>Two colliders, remembered together with the spell for which each has been switched on.</summary>
internal readonly struct ColliderPair(Collider first, Collider second)
{
    public Collider First { get; } = first;
    public Collider Second { get; } = second;
    public ulong Key { get; } = KeyOf(first, second);

    /// <summary>False once either has been switched off, even if it is on again.</summary>
    public bool IsCurrent => Key == KeyOf(First, Second);

    private static ulong KeyOf(Collider a, Collider b) =>
        (ulong)Math.Min(a.Ticket, b.Ticket) << 32 | Math.Max(a.Ticket, b.Ticket);
}
