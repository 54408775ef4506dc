/*
 * Turns each attribution call into one journal entry under a common backend name, with amounts
 * kept as numbers and callback values as text.
 */
namespace PlaitQuest.Platform.StandIns;

/// <summary>Notes the attribution service's events in the journal, named by their token.</summary>
public sealed class LocalAttribution(IAnalyticsJournal journal, Device device) : IAttribution
{
    private const string Backend = "attribution";

    public string? DeviceId => "local-" + device.Id;

    public void Track(string token, params (string Key, string Value)[] callbackValues) =>
        journal.Record(Backend, token, Pairs(callbackValues));

    public void TrackRevenue(string token, double amount, string currency) =>
        journal.Record(Backend, token, [new("revenue", amount), new("currency", currency)]);

    /// <summary>
    /// Ad revenue has no token, so it goes under a fixed name. The callback values come after the
    /// fixed ones and are not merged with them: a callback key "unit" would make a second pair of
    /// that name.
    /// </summary>
    public void TrackAdRevenue(
        string source,
        AdInfo ad,
        string currency,
        params (string Key, string Value)[] callbackValues
    ) =>
        journal.Record(
            Backend,
            "ad_revenue",
            [
                new("source", source),
                new("revenue", ad.Revenue),
                new("currency", currency),
                new("network", ad.Network),
                new("unit", ad.Unit),
                new("placement", ad.Placement),
                .. Pairs(callbackValues),
            ]
        );

    /// <summary>
    /// The sequence is lazy: Track's pairs are made only when the journal walks them.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, object>> Pairs((string Key, string Value)[] values) =>
        values.Select(pair => new KeyValuePair<string, object>(pair.Key, pair.Value));
}
