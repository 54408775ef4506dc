/*
 * Accepts a null delegate as the receiver of an extension method, so callers need no check: Call
 * then does nothing, while CallOrDefault runs a fallback that takes no arguments.
 */
namespace Mardune.Collections;

/// <summary>Calls callbacks that may be missing.</summary>
public static class ActionExt
{
    public static void Call(this Action? action) => action?.Invoke();

    public static void CallOrDefault(this Action? self, Action defaultValue) => (self ?? defaultValue)();

    public static void Call<T1>(this Action<T1>? action, T1 a) => action?.Invoke(a);

    /// <summary>
    /// The discarding lambda gives the fallback the same delegate type as self, so one invocation
    /// serves both cases.
    /// </summary>
    public static void CallOrDefault<T1>(this Action<T1>? self, T1 a, Action defaultValue) =>
        (self ?? ((_) => defaultValue()))(a);

    public static void Call<T1, T2>(this Action<T1, T2>? action, T1 a, T2 b) => action?.Invoke(a, b);

    public static void CallOrDefault<T1, T2>(this Action<T1, T2>? self, T1 a, T2 b, Action defaultValue) =>
        (self ?? ((_, _) => defaultValue()))(a, b);

    public static void Call<T1, T2, T3>(this Action<T1, T2, T3>? action, T1 a, T2 b, T3 c) => action?.Invoke(a, b, c);

    public static void Call<T1, T2, T3, T4>(this Action<T1, T2, T3, T4>? action, T1 a, T2 b, T3 c, T4 d) =>
        action?.Invoke(a, b, c, d);
}
