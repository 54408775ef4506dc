/*
 * Turns records into JSON and back with one shared set of options, so that both directions agree
 * on names and number forms. Reading reports a bad text as a warning and a null, which callers
 * handle like a missing one.
 */
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace OrvaneSDK;

/// <summary>The service's JSON: field names as keys, in declaration order, base fields first.</summary>
public static class SdkJson
{
    /// <summary>
    /// The records keep their data in public fields, which the serializer skips without
    /// IncludeFields. A null for a member that is not nullable raises a JsonException, so Read
    /// rejects the whole text.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { PutBaseFieldsFirst } },
    };

    public static string Write(object record) => JsonSerializer.Serialize(record, record.GetType(), Options);

    /// <summary>Null when the text is missing or is not such a record.</summary>
    public static T? Read<T>(string? text)
        where T : class
    {
        if (string.IsNullOrEmpty(text))
            return null;
        try
        {
            return JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException error)
        {
            Log.Warning($"{typeof(T).Name} cannot be read: {error.Message}");
            return null;
        }
    }

    private static void PutBaseFieldsFirst(JsonTypeInfo type)
    {
        // The default order is 0, so -1 moves the BaseData fields ahead of those of the derived
        // class.
        foreach (var field in type.Properties.Where(field => field.DeclaringType == typeof(BaseData)))
            field.Order = -1;
    }
}
