/*
 * Compares distinct counts for two collection tests and reads pointer movement for a third.
 */
namespace Mardune.Collections;

public static class BooleanExt
{
    /// <summary>False for an empty list.</summary>
    public static bool AllSame<T>(this IReadOnlyCollection<T> values) => values.Distinct().Count() == 1;

    /// <summary>
    /// True for an empty collection: 0 equals 0.
    /// </summary>
    public static bool AllDifferent<T>(this IReadOnlyCollection<T> values) => values.Distinct().Count() == values.Count;

    public static bool IsMouseMoved() => Input.PointerDelta != Vector2.Zero;
}
