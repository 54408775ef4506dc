/*
 * Gives EventList its concrete forms, from no argument up to six, which differ only in how the
 * arguments travel. A subscription with += runs operator +, which creates the list if the field is
 * still null, adds the handler and returns the list to be stored back. Invoke packs its arguments
 * into one value and hands it, with a lambda that unpacks it, to Raise. A change to this wiring
 * has to be repeated in each form.
 */
namespace StudioTavlo;

/// <summary>The game's notification type. Subscribe with <c>+=</c>, raise with <c>?.Invoke</c>.</summary>
public sealed class TavloAction : EventList<Action>
{
    /// <summary>
    /// Changes the left list in place and returns it, unlike the + of delegates, so whoever holds
    /// the same list sees the new handler.
    /// </summary>
    public static TavloAction operator +(TavloAction? list, Action? handler) => With(list ?? new(), handler);

    /// <summary>
    /// Removing from a null field leaves an empty list there, not null.
    /// </summary>
    public static TavloAction operator -(TavloAction? list, Action? handler) => Without(list ?? new(), handler);

    /// <summary>
    /// Raise needs an argument value, so a 0 is passed and ignored. The completion callback runs
    /// even when the list is empty, but a null field raised with ?.Invoke skips it too. It runs
    /// outside the guard, so its exceptions reach the caller.
    /// </summary>
    public void Invoke(Action? onInvokeComplete = null) => Raise(0, static (handler, _) => handler(), onInvokeComplete);
}

public sealed class TavloAction<T> : EventList<Action<T>>
{
    public static TavloAction<T> operator +(TavloAction<T>? list, Action<T>? handler) => With(list ?? new(), handler);

    /// <summary>
    /// Pass the same method or stored delegate that was added; a lambda written anew here is a
    /// different delegate and removes nothing.
    /// </summary>
    public static TavloAction<T> operator -(TavloAction<T>? list, Action<T>? handler) =>
        Without(list ?? new(), handler);

    /// <summary>
    /// One argument needs no tuple. The static lambda captures nothing, so raising allocates no
    /// closure.
    /// </summary>
    public void Invoke(T a, Action? onInvokeComplete = null) =>
        Raise(a, static (handler, x) => handler(x), onInvokeComplete);
}

public sealed class TavloAction<T1, T2> : EventList<Action<T1, T2>>
{
    public static TavloAction<T1, T2> operator +(TavloAction<T1, T2>? list, Action<T1, T2>? handler) =>
        With(list ?? new(), handler);

    public static TavloAction<T1, T2> operator -(TavloAction<T1, T2>? list, Action<T1, T2>? handler) =>
        Without(list ?? new(), handler);

    /// <summary>
    /// The tuple's elements take the parameters' names, hence x.a and x.b.
    /// </summary>
    public void Invoke(T1 a, T2 b, Action? onInvokeComplete = null) =>
        Raise((a, b), static (handler, x) => handler(x.a, x.b), onInvokeComplete);
}

public sealed class TavloAction<T1, T2, T3> : EventList<Action<T1, T2, T3>>
{
    public static TavloAction<T1, T2, T3> operator +(TavloAction<T1, T2, T3>? list, Action<T1, T2, T3>? handler) =>
        With(list ?? new(), handler);

    public static TavloAction<T1, T2, T3> operator -(TavloAction<T1, T2, T3>? list, Action<T1, T2, T3>? handler) =>
        Without(list ?? new(), handler);

    public void Invoke(T1 a, T2 b, T3 c, Action? onInvokeComplete = null) =>
        Raise((a, b, c), static (handler, x) => handler(x.a, x.b, x.c), onInvokeComplete);
}

public sealed class TavloAction<T1, T2, T3, T4> : EventList<Action<T1, T2, T3, T4>>
{
    public static TavloAction<T1, T2, T3, T4> operator +(
        TavloAction<T1, T2, T3, T4>? list,
        Action<T1, T2, T3, T4>? handler
    ) => With(list ?? new(), handler);

    public static TavloAction<T1, T2, T3, T4> operator -(
        TavloAction<T1, T2, T3, T4>? list,
        Action<T1, T2, T3, T4>? handler
    ) => Without(list ?? new(), handler);

    /// <summary>
    /// Each handler gets its own copies of the values, so reassigning a parameter does not affect
    /// the next handler, though a shared object can still be changed.
    /// </summary>
    public void Invoke(T1 a, T2 b, T3 c, T4 d, Action? onInvokeComplete = null) =>
        Raise((a, b, c, d), static (handler, x) => handler(x.a, x.b, x.c, x.d), onInvokeComplete);
}

public sealed class TavloAction<T1, T2, T3, T4, T5> : EventList<Action<T1, T2, T3, T4, T5>>
{
    public static TavloAction<T1, T2, T3, T4, T5> operator +(
        TavloAction<T1, T2, T3, T4, T5>? list,
        Action<T1, T2, T3, T4, T5>? handler
    ) => With(list ?? new(), handler);

    public static TavloAction<T1, T2, T3, T4, T5> operator -(
        TavloAction<T1, T2, T3, T4, T5>? list,
        Action<T1, T2, T3, T4, T5>? handler
    ) => Without(list ?? new(), handler);

    public void Invoke(T1 a, T2 b, T3 c, T4 d, T5 e, Action? onInvokeComplete = null) =>
        Raise((a, b, c, d, e), static (handler, x) => handler(x.a, x.b, x.c, x.d, x.e), onInvokeComplete);
}

public sealed class TavloAction<T1, T2, T3, T4, T5, T6> : EventList<Action<T1, T2, T3, T4, T5, T6>>
{
    public static TavloAction<T1, T2, T3, T4, T5, T6> operator +(
        TavloAction<T1, T2, T3, T4, T5, T6>? list,
        Action<T1, T2, T3, T4, T5, T6>? handler
    ) => With(list ?? new(), handler);

    public static TavloAction<T1, T2, T3, T4, T5, T6> operator -(
        TavloAction<T1, T2, T3, T4, T5, T6>? list,
        Action<T1, T2, T3, T4, T5, T6>? handler
    ) => Without(list ?? new(), handler);

    /// <summary>
    /// Keep the unpacking in the order of the type arguments: where two neighbours have the same
    /// type, the compiler cannot notice a swap.
    /// </summary>
    public void Invoke(T1 a, T2 b, T3 c, T4 d, T5 e, T6 f, Action? onInvokeComplete = null) =>
        Raise((a, b, c, d, e, f), static (handler, x) => handler(x.a, x.b, x.c, x.d, x.e, x.f), onInvokeComplete);
}
