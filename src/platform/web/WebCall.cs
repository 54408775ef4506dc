namespace PlaitQuest.Platform;

/// <summary>A request on its way, and then its answer. Wait for it with <c>Wait.Until(() => call.IsDone)</c>.</summary>
public sealed class WebCall
{
    public bool IsDone { get; internal set; }

    /// <summary>The HTTP status, or 0 when no answer came.</summary>
    public int Status { get; internal set; }

    public string Body { get; internal set; } = "";
    public bool IsNetworkError => IsDone && Status == 0;
    public bool IsSuccess => Status is >= 200 and < 300;

    internal Dictionary<string, string> Headers { get; } = new(StringComparer.OrdinalIgnoreCase);

    public string? Header(string name) => Headers.GetValueOrDefault(name);
}
