namespace StudioTavlo;

/// <summary>Where the requests for one table stand.</summary>
internal sealed class Arrival
{
    private int open;

    /// <summary>An answer has come since the last request.</summary>
    public bool HasArrived { get; private set; }

    public bool IsUnderWay => open > 0 && !HasArrived;

    public void Begin() => (HasArrived, open) = (false, open + 1);

    public void End(bool isSuccess) => (HasArrived, open) = (HasArrived || isSuccess, open - 1);
}
