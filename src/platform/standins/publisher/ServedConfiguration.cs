using System.Globalization;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>
/// The remote configuration that the local publisher serves: a JSON object of key to text.
/// The texts "{next week}" and "{next month}" become the first day of that period, so that end dates never lie in the past.
/// A month that starts within a week is skipped, so that a new player never meets a season that is about to end.
/// </summary>
public sealed class ServedConfiguration
{
    public Dictionary<string, string> Values { get; } = [];

    public static ServedConfiguration Parse(string json, string origin)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            var configuration = new ServedConfiguration();
            foreach (var member in document.RootElement.EnumerateObject())
                configuration.Values[member.Name] = member.Value.GetString() ?? throw new JsonException();
            return configuration;
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException)
        {
            throw new LaunchException($"{origin} is not a JSON object of key to text.");
        }
    }

    public static ServedConfiguration Load(string file)
    {
        try
        {
            return Parse(File.ReadAllText(file), file);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The remote configuration {file} cannot be read: {error.Message}");
        }
    }

    /// <summary>A key that has no value here is served as null, which the game reads as its default.</summary>
    public string ToServedText(string[] keys, DateTime now)
    {
        var values = keys.Select(key => Values.TryGetValue(key, out var value) ? WithDate(value, now.Date) : null);
        var data = new JsonObject
        {
            ["keys"] = new JsonArray([.. keys.Select(key => (JsonNode)key)]),
            ["values"] = new JsonArray([.. values.Select(value => (JsonNode?)value)]),
        };
        return new JsonObject { ["tag"] = "local", ["data"] = data }.ToJsonString();
    }

    private static string WithDate(string value, DateTime today)
    {
        DateTime? date = value switch
        {
            "{next week}" => today.AddDays(7 - ((int)today.DayOfWeek + 6) % 7),
            "{next month}" => NextMonth(today),
            _ => null,
        };
        return date?.ToString("dd/MM/yyyy", CultureInfo.InvariantCulture) ?? value;
    }

    private static DateTime NextMonth(DateTime today)
    {
        var first = today.AddDays(1 - today.Day).AddMonths(1);
        return first - today < TimeSpan.FromDays(7) ? first.AddMonths(1) : first;
    }
}
