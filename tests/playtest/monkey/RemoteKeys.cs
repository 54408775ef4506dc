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
            .Select(property => (Key: FirstTextOf(property.GetMethod!), property.PropertyType))
            .Where(value => value.Key is not null)
            .DistinctBy(value => value.Key)
            .ToDictionary(value => value.Key!, value => value.PropertyType);

    public static IEnumerable<string> Flags =>
        All.Where(value => value.Value == typeof(bool)).Select(value => value.Key);

    // A remote value's getter names its key before anything else, so no second list has to be kept in step.
    private static string? FirstTextOf(MethodInfo getter)
    {
        var code = getter.GetMethodBody()!.GetILAsByteArray()!;
        for (var i = 0; i + 4 < code.Length; i++)
        {
            if (code[i] == OpCodes.Ldstr.Value && code[i + 4] == TextToken)
                return getter.Module.ResolveString(BitConverter.ToInt32(code, i + 1));
        }
        return null;
    }
}
