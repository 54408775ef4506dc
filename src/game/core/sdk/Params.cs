/*
 * Collects the values of an event through chained calls, where each Set overload files its value
 * by type and returns the same object. The order of insertion matters, because EventData copies
 * the values by position into numbered slots. A value past the limit of its kind is logged as an
 * error and dropped, and the chain goes on.
 */
namespace OrvaneSDK;

/// <summary>The named values of an event: up to four texts, four whole numbers and four decimals, in their order.</summary>
public sealed class Params
{
    public const int SlotsPerKind = 4;

    public readonly OrderedDictionary<string, string> stringVals = [];
    public readonly OrderedDictionary<string, int> intVals = [];
    public readonly OrderedDictionary<string, double> doubleVals = [];
    public string? customData;

    public static Params New() => new();

    public Params Set(string key, string value) => Put(stringVals, "string", key, value);

    public Params Set(string key, int value) => Put(intVals, "int", key, value);

    public Params Set(string key, double value) => Put(doubleVals, "double", key, value);

    public Params CustomString(string text)
    {
        customData = text;
        return this;
    }

    /// <summary>The values that fit into an event record.</summary>
    public IEnumerable<KeyValuePair<string, object>> Carried() =>
        [.. Slots(stringVals), .. Slots(intVals), .. Slots(doubleVals)];

    /// <summary>
    /// The dictionaries are public and can be filled without Put, so the limit is applied again
    /// here.
    /// </summary>
    private static IEnumerable<KeyValuePair<string, object>> Slots<T>(OrderedDictionary<string, T> values)
        where T : notnull =>
        values.Take(SlotsPerKind).Select(pair => new KeyValuePair<string, object>(pair.Key, pair.Value));

    private Params Put<T>(OrderedDictionary<string, T> values, string kind, string key, T value)
    {
        // While there is room, a repeated key replaces its value and keeps its place in the order.
        if (values.Count >= SlotsPerKind)
            Log.Error($"You cannot set more than {SlotsPerKind} {kind} values for event parameters.");
        else
            values[key] = value;
        return this;
    }
}
