namespace PlaitQuest.Playtest;

// What the game has told analytics.
public sealed partial class Game
{
    /// <summary>Every analytics event since the launch, of all backends.</summary>
    public List<AnalyticsEvent> Events { get; } = [];

    /// <summary>The names that the publisher has been told of and that begin so, in order.</summary>
    public List<string> Reported(string prefix) =>
        [.. Events.Where(e => e.Backend == "publisher" && e.Name.StartsWith(prefix)).Select(e => e.Name)];

    /// <summary>The diamond transactions that the publisher has been told of, as "source amount".</summary>
    public List<string> DiamondTransactions() =>
        [
            .. Events
                .Where(e => e.Name == "transaction" && e["type"] is "diamond")
                .Select(e => $"{e["source"]} {e["amount"]}"),
        ];
}
