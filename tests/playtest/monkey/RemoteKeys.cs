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
            .Concat(TileLevels())
            .DistinctBy(value => value.Key)
            .ToDictionary(value => value.Key, value => value.Type);

    public static IEnumerable<string> Flags =>
        All.Where(value => value.Value == typeof(bool)).Select(value => value.Key);

    // A remote value's getter names its key before anything else, so no second list has to be kept in step.
    // Only a switch can have several keys: the second text of any other value is its default.
    private static IEnumerable<string> KeysOf(PropertyInfo value) =>
        value.PropertyType == typeof(bool) ? TextsOf(value.GetMethod!) : TextsOf(value.GetMethod!).Take(1);

    // The start screen hands each tile the key of its opening level as it builds it: a text, then the call.
    private static IEnumerable<(string Key, Type Type)> TileLevels()
    {
        var code = typeof(StartScreen)
            .GetMethods(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static | BindingFlags.DeclaredOnly)
            .SelectMany(method => method.GetMethodBody()?.GetILAsByteArray() ?? []);
        return TextsBefore(typeof(StartScreen).Module, [.. code], nameof(StartScreen.OpensAt))
            .Select(key => (key, typeof(int)));
    }

    private static IEnumerable<string> TextsBefore(Module module, byte[] code, string called)
    {
        for (var i = 0; i + 9 < code.Length; i++)
        {
            if (
                code[i] == OpCodes.Ldstr.Value
                && code[i + 4] == TextToken
                && code[i + 5] == OpCodes.Call.Value
                && module.ResolveMethod(BitConverter.ToInt32(code, i + 6))?.Name == called
            )
                yield return module.ResolveString(BitConverter.ToInt32(code, i + 1));
        }
    }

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
