/*
 * Writes an object graph as JSON nodes of a type name and its content, and rebuilds it from them.
 * Pack and Unpack sort values into the same four kinds: scalars, delegates, collections, and
 * anything else by its fields. Delegates travel as an assembly name, a metadata token and a
 * target, so both sides need the same build. Fields and items are matched by their order alone, so
 * a change to the packing needs its match in the unpacking.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace PlaitQuest.Playtest;

/// <summary>Carries a lambda and the plain data that it captured between two processes of the same build.</summary>
internal static class Parcel
{
    private const BindingFlags AnyInstance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>
    /// Without this, a captured NaN or infinity would throw.
    /// </summary>
    private static readonly JsonSerializerOptions Json = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    public static JsonNode? Pack(object? value) => Pack(value, []);

    /// <summary>Rebuilds the value. Closures are refilled in place, which is what updates captured variables.</summary>
    public static object? Unpack(JsonNode? node, object? into = null)
    {
        if (node is null)
            return null;
        var type = Type.GetType((string)node["type"]!, throwOnError: true)!;
        var content = node["content"]!;

        if (IsScalar(type))
            return content.Deserialize(type, Json);
        if (type.IsAssignableTo(typeof(Delegate)))
        {
            // Handing down the old target lets the caller's own closure object be refilled, though
            // the delegate returned is new.
            var target = Unpack(content["target"], (into as Delegate)?.Target);
            var module = Assembly.Load((string)content["assembly"]!).ManifestModule;
            return ((MethodInfo)module.ResolveMethod((int)content["method"]!)!).CreateDelegate(type, target);
        }
        if (type.IsAssignableTo(typeof(ICollection)))
            return UnpackCollection(type, [.. content.AsArray().Select(item => Unpack(item))]);

        // No constructor runs; the fields set below are all the state that a new object gets.
        var result = into?.GetType() == type ? into : RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, packed) in FieldsOf(type).Zip(content.AsArray()))
            field.SetValue(result, Unpack(packed, field.GetValue(result)));
        return result;
    }

    private static JsonNode? Pack(object? value, List<object> path)
    {
        // A closure that holds a lambda of its own would lead round in a circle.
        if (value is null || path.Exists(outer => ReferenceEquals(outer, value)))
            return null;
        // The path holds just the current value and its ancestors. An object reached by two
        // separate branches is packed twice and comes back as two objects.
        path.Add(value);
        // The map case must stand before the collection case, as a dictionary is both.
        var content = value switch
        {
            _ when IsScalar(value.GetType()) => JsonSerializer.SerializeToNode(value, Json),
            Delegate lambda => new JsonObject
            {
                ["assembly"] = lambda.Method.Module.Assembly.FullName,
                ["method"] = lambda.Method.MetadataToken,
                ["target"] = Pack(lambda.Target, path),
            },
            IDictionary map => PackAll(map.Keys.Cast<object>().SelectMany(key => new[] { key, map[key] }), path),
            ICollection items => PackAll(items.Cast<object>(), path),
            _ => PackAll(FieldsOf(value.GetType()).Select(field => field.GetValue(value)), path),
        };
        path.RemoveAt(path.Count - 1);
        return new JsonObject { ["type"] = value.GetType().AssemblyQualifiedName, ["content"] = content };
    }

    /// <summary>
    /// Spreading packs the items at once, while the path still holds their ancestors.
    /// </summary>
    private static JsonArray PackAll(IEnumerable<object?> values, List<object> path) =>
        new([.. values.Select(value => Pack(value, path))]);

    private static object UnpackCollection(Type type, object?[] items)
    {
        // Lists and maps need a constructor without arguments, and a map's custom comparer does
        // not travel. A map with a = 1 arrives as the items a, 1, which are chunked back into a
        // pair.
        var collection = type.IsArray ? Activator.CreateInstance(type, items.Length)! : Activator.CreateInstance(type)!;
        if (collection is Array array)
            Array.Copy(items, array, items.Length);
        else if (collection is IDictionary map)
            Array.ForEach([.. items.Chunk(2)], pair => map.Add(pair[0]!, pair[1]));
        else
            Array.ForEach(items, item => ((IList)collection).Add(item));
        return collection;
    }

    private static bool IsScalar(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string);

    // "<>9" fields are where the compiler caches a closure's lambdas.
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) =>
        type is null
            ? []
            : type.GetFields(AnyInstance | BindingFlags.DeclaredOnly)
                .Where(field => !field.Name.StartsWith("<>9"))
                .OrderBy(field => field.MetadataToken)
                .Concat(FieldsOf(type.BaseType));
}
