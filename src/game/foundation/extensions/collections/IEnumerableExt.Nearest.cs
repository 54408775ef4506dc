/*
 * Finds the element whose int key lies closest to a target, optionally only on one side of it. The
 * Find methods give ByDistance a test on the key; it drops the elements that fail, sorts the rest
 * by absolute distance, and the first one is taken. The Nearest methods return the key instead of
 * the element. The selector can run several times for one element, so it should be cheap and give
 * the same key each time.
 */
namespace Mardune.Collections;

// The nearest key to a target; a tie goes to the earlier element. Without a candidate the two strict searches give
// the default and the others throw.
public static partial class IEnumerableExt
{
    /// <summary>
    /// With keys 3, 8 and 12, target 9 gives 8, whose distance 1 beats 6 and 3.
    /// </summary>
    public static T FindNearest<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, _ => true).First();

    public static int Nearest<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearest(target, selector));

    public static int Nearest(this IEnumerable<int> self, int target) => self.FindNearest(target, key => key);

    public static T? FindNearestMoreThan<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key > target).FirstOrDefault();

    /// <summary>
    /// Without a candidate the selector receives default(T), which is null for a class, so it must
    /// cope with that.
    /// </summary>
    public static int NearestMoreThan<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreThan(target, selector)!);

    /// <summary>
    /// Gives 0 when no element exceeds the target.
    /// </summary>
    public static int NearestMoreThan(this IEnumerable<int> self, int target) =>
        self.FindNearestMoreThan(target, key => key);

    /// <summary>
    /// A key equal to the target qualifies at distance 0 and so wins.
    /// </summary>
    public static T FindNearestOrLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key <= target).First();

    public static int NearestOrLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrLess(target, selector));

    public static int NearestOrLess(this IEnumerable<int> self, int target) =>
        self.FindNearestOrLess(target, key => key);

    public static T FindNearestOrMore<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key >= target).First();

    public static int NearestOrMore<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrMore(target, selector));

    public static int NearestOrMore(this IEnumerable<int> self, int target) =>
        self.FindNearestOrMore(target, key => key);

    /// <summary>
    /// Strictly below the target: keys 3, 8 and 12 with target 8 give 3.
    /// </summary>
    public static T? FindNearestMoreLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key < target).FirstOrDefault();

    public static int NearestMoreLess<T>(this IEnumerable<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreLess(target, selector)!);

    public static int NearestMoreLess(this IEnumerable<int> self, int target) =>
        self.FindNearestMoreLess(target, key => key);

    /// <summary>The candidates, nearest first. Distances wrap around in 32 bits.</summary>
    internal static IEnumerable<T> ByDistance<T>(
        this IEnumerable<T> self,
        int target,
        Func<T, int> selector,
        Func<int, bool> isCandidate
    ) =>
        self.Where(item => isCandidate(selector(item)))
            .OrderBy(item => Math.Max(selector(item) - target, target - selector(item)));
}
