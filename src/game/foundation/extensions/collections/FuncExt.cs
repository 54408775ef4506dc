/*
 * Invokes functions that may be null and merges the answers of multicast ones. Call returns the
 * given result when the delegate is null and otherwise invokes it, which for several handlers
 * yields the last one's value. All and Any instead split the delegate through Handlers and ask the
 * handlers one by one in invocation order.
 */
namespace Mardune.Collections;

/// <summary>Calls callbacks with a result that may be missing, and combines the answers of several handlers.</summary>
public static class FuncExt
{
    public static TResult? Call<TResult>(this Func<TResult>? self, TResult? result = default) =>
        self is null ? result : self();

    /// <summary>
    /// Stops at the first false, so later handlers do not run and their side effects must not be
    /// relied on.
    /// </summary>
    public static bool All(this Func<bool> self) => Handlers(self).All(handler => handler());

    /// <summary>
    /// Stops at the first true.
    /// </summary>
    public static bool Any(this Func<bool> self) => Handlers(self).Any(handler => handler());

    public static TResult? Call<T1, TResult>(this Func<T1, TResult>? self, T1 a, TResult? result = default) =>
        self is null ? result : self(a);

    public static bool All<T1>(this Func<T1, bool> self, T1 a) => Handlers(self).All(handler => handler(a));

    public static bool Any<T1>(this Func<T1, bool> self, T1 a) => Handlers(self).Any(handler => handler(a));

    public static TResult? Call<T1, T2, TResult>(
        this Func<T1, T2, TResult>? self,
        T1 a,
        T2 b,
        TResult? result = default
    ) => self is null ? result : self(a, b);

    public static bool All<T1, T2>(this Func<T1, T2, bool> self, T1 a, T2 b) =>
        Handlers(self).All(handler => handler(a, b));

    public static bool Any<T1, T2>(this Func<T1, T2, bool> self, T1 a, T2 b) =>
        Handlers(self).Any(handler => handler(a, b));

    public static TResult? Call<T1, T2, T3, TResult>(
        this Func<T1, T2, T3, TResult>? self,
        T1 a,
        T2 b,
        T3 c,
        TResult? result = default
    ) => self is null ? result : self(a, b, c);

    public static bool All<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 a, T2 b, T3 c) =>
        Handlers(self).All(handler => handler(a, b, c));

    public static bool Any<T1, T2, T3>(this Func<T1, T2, T3, bool> self, T1 a, T2 b, T3 c) =>
        Handlers(self).Any(handler => handler(a, b, c));

    /// <summary>
    /// Reads the list from the callback itself, so All and Any need a non-null delegate, unlike
    /// Call.
    /// </summary>
    private static IList<T> Handlers<T>(T callback)
        where T : Delegate => [.. callback.GetInvocationList().Cast<T>()];
}
