using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace PlaitQuest;

/// <summary>Writes and reads a list as a JSON object whose one member, "name", holds it.</summary>
public static class JsonHelper
{
    private static readonly JsonSerializerOptions OneLine = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LowerCaseAxes } },
    };
    private static readonly JsonSerializerOptions LaidOut = new(OneLine) { WriteIndented = true };

    public static string ToJson<T>(IEnumerable<T> array, bool prettyPrint = false) =>
        JsonSerializer.Serialize(new Wrapper<T>([.. array]), prettyPrint ? LaidOut : OneLine);

    /// <summary>The list, or null when the text is absent, torn or not of this form.</summary>
    public static List<T>? FromJson<T>(string? json)
    {
        try
        {
            var list = JsonSerializer.Deserialize<Wrapper<T>>(json ?? "", OneLine)?.name;
            return list?.TrueForAll(item => item is not null) == true ? list : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static void LowerCaseAxes(JsonTypeInfo type)
    {
        if (type.Type != typeof(Vector3))
            return;
        foreach (var axis in type.Properties)
            axis.Name = axis.Name.ToLowerInvariant();
    }

    private sealed record Wrapper<T>(List<T>? name);
}
