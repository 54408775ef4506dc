using System.Reflection;

namespace Mardune.Collections;

public static class DelegateExt
{
    /// <summary>The number of handlers in a static callback that the type itself declares.</summary>
    public static int GetLength(this Type self, string name)
    {
        var field =
            self.GetField(
                name,
                BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly
            ) ?? throw new ArgumentException($"name is invalid parameter: {name}");
        return (field.GetValue(null) as Delegate)?.GetInvocationList().Length ?? 0;
    }

    public static int GetLength<T>(string name) => typeof(T).GetLength(name);
}
