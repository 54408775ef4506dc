using System.Globalization;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform;

/// <summary>One event as one backend received it, with its parameters in their order.</summary>
public sealed record AnalyticsEvent(
    string Backend,
    string Name,
    int Level,
    IReadOnlyList<KeyValuePair<string, object>> Params
)
{
    public object? this[string key] => Params.FirstOrDefault(pair => pair.Key == key).Value;

    public JsonObject ParamsAsJson()
    {
        var json = new JsonObject();
        foreach (var (key, value) in Params)
            json[key] = value switch
            {
                null => null,
                int whole => whole,
                long whole => whole,
                bool flag => flag,
                float real when float.IsFinite(real) => Real(real),
                double real when double.IsFinite(real) => Real(real),
                _ => Convert.ToString(value, CultureInfo.InvariantCulture),
            };
        return json;
    }

    // A real keeps its point, so that a reader can still tell 2.0 from 2.
    private static JsonNode? Real(IFormattable real)
    {
        var text = real.ToString("R", CultureInfo.InvariantCulture);
        return JsonNode.Parse(text.AsSpan().ContainsAny('.', 'E') ? text : text + ".0");
    }
}
