using System.Reflection;
using System.Reflection.Emit;

namespace PlaitQuest.Playtest;

/// <summary>The remote keys that the game reads, for scripts that switch or spoil them wholesale.</summary>
public static class RemoteKeys
{
    private const byte TextToken = 0x70;

    /// <summary>Each key with the type it is read as.</summary>
    public static IReadOnlyDictionary<string, Type> All { get; } =
        typeof(RemoteValues)
            .GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(KeysOf, (property, key) => (Key: key, Type: property.PropertyType))
            .DistinctBy(value => value.Key)
            .ToDictionary(value => value.Key, value => value.Type);

    public static IEnumerable<string> Flags =>
        All.Where(value => value.Value == typeof(bool)).Select(value => value.Key);

    // A remote value's getter names its key before anything else, so no second list has to be kept in step.
    // Only a switch can have several keys: the second text of any other value is its default.
    private static IEnumerable<string> KeysOf(PropertyInfo value) =>
        value.PropertyType == typeof(bool) ? TextsOf(value.GetMethod!) : TextsOf(value.GetMethod!).Take(1);

    private static IEnumerable<string> TextsOf(MethodInfo getter)
    {
        var code = getter.GetMethodBody()!.GetILAsByteArray()!;
        for (var i = 0; i + 4 < code.Length; i++)
        {
            if (code[i] == OpCodes.Ldstr.Value && code[i + 4] == TextToken)
                yield return getter.Module.ResolveString(BitConverter.ToInt32(code, i + 1));
        }
    }
}
