namespace StudioTavlo;

/// <summary>Scores that the service has not accepted yet.</summary>
public sealed class OfflineScores
{
    public List<int> list
    {
        get;
        init => field = value ?? [];
    } = [];
}
