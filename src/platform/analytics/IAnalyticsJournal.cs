namespace PlaitQuest.Platform;

/// <summary>Keeps a local line for each analytics event.</summary>
public interface IAnalyticsJournal
{
    /// <summary>A backend that is not told the level leaves it out, and the player's current one is noted.</summary>
    void Record(string backend, string name, IEnumerable<KeyValuePair<string, object>>? values, int? level = null);
}
