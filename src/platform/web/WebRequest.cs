namespace PlaitQuest.Platform;

/// <summary>A GET, or a POST when it has a body.</summary>
public sealed record WebRequest(string Url)
{
    public string? Body { get; init; }
    public IReadOnlyList<(string Name, string Value)> Headers { get; init; } = [];

    /// <summary>Seconds of the engine's real time after which the request counts as a network error.</summary>
    public float Timeout { get; init; } = 30;
}
