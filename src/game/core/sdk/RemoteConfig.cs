using System.Globalization;
using System.Text.Json;

namespace OrvaneSDK;

/// <summary>The remote configuration, as texts that are parsed each time they are read.</summary>
public sealed class RemoteConfig
{
    private static RemoteConfig? instance;

    private readonly Dictionary<string, string?> variables = [];
    private readonly HashSet<string> unreadableKeys = [];
    private string userTag = "NOT_TAGGED";
    private bool firstOpen;

    public static RemoteConfig GetInstance() => instance ??= new RemoteConfig();

    /// <summary>Merges a configuration text. What was read before a fault in it stays.</summary>
    public void Init(string? jsonText)
    {
        try
        {
            using var document = JsonDocument.Parse(jsonText ?? "");
            var root = document.RootElement;
            userTag = root.TryGetProperty("tag", out var tag) ? tag.GetString() ?? "" : "";
            var data = root.GetProperty("data");
            var keys = data.GetProperty("keys");
            for (var i = 0; i < keys.GetArrayLength(); i++)
                variables[keys[i].GetString() ?? ""] = data.GetProperty("values")[i].GetString();
        }
        catch (Exception error)
            when (error
                    is JsonException
                        or KeyNotFoundException
                        or InvalidOperationException
                        or IndexOutOfRangeException
            )
        {
            Log.Warning($"The remote configuration cannot be read: {error.Message}");
        }
    }

    public string Get(string key, string fallback) => Text(key) ?? fallback;

    public int GetInt(string key, int fallback) =>
        int.TryParse(Text(key), out var value) ? value : Unusable(key, fallback);

    public long GetLong(string key, long fallback) =>
        long.TryParse(Text(key), out var value) ? value : Unusable(key, fallback);

    // NaN, the infinities and a number too large for the type are no numbers that anything can use.
    public float GetFloat(string key, float fallback) =>
        float.TryParse(Text(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
        && float.IsFinite(value)
            ? value
            : Unusable(key, fallback);

    public double GetDouble(string key, double fallback) =>
        double.TryParse(Text(key), NumberStyles.Any, CultureInfo.InvariantCulture, out var value)
        && double.IsFinite(value)
            ? value
            : Unusable(key, fallback);

    public bool GetBool(string key, bool fallback) =>
        bool.TryParse(Text(key), out var value) ? value : Unusable(key, fallback);

    public string GetTag() => userTag;

    public void SetTag(string tag) => userTag = tag;

    public bool IsFirstOpen() => firstOpen;

    public void SetFirstOpen(bool isFirst) => firstOpen = isFirst;

    private string? Text(string key) => variables.GetValueOrDefault(key);

    /// <summary>
    /// The default, for a key whose text is there but cannot be read or used. A missing key quietly means the
    /// default; a text that is unusable is said once.
    /// </summary>
    public T Unusable<T>(string key, T fallback)
    {
        if (Text(key) is not null && unreadableKeys.Add(key))
            Log.Warning($"The remote value \"{key}\" is malformed, so its default is used.");
        return fallback;
    }
}
