/*
 * Builds the comparisons that ArrayExt and ListExt sort with, calling the selectors anew in each
 * comparison.
 */
namespace Mardune.Collections;

/// <summary>Comparisons made from key selectors.</summary>
internal static class KeyOrder
{
    public static Comparison<T> Ascending<T, TKey>(Func<T, TKey> selector) =>
        (x, y) => Comparer<TKey>.Default.Compare(selector(x), selector(y));

    /// <summary>
    /// Swaps the operands, as negating a result would fail for int.MinValue.
    /// </summary>
    public static Comparison<T> Descending<T, TKey>(Func<T, TKey> selector) =>
        (x, y) => Comparer<TKey>.Default.Compare(selector(y), selector(x));

    /// <summary>Breaks ties ascending by a second key.</summary>
    public static Comparison<T> Then<T, TKey>(this Comparison<T> first, Func<T, TKey> selector)
    {
        var second = Ascending(selector);
        // The second selector runs only on ties.
        return (x, y) => first(x, y) is not 0 and var order ? order : second(x, y);
    }
}
