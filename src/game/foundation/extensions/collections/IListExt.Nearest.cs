/*
 * Finds the element of a list whose int key lies closest to a target, or that key itself. The Find
 * methods hand a test on the key to IEnumerableExt.ByDistance, which drops the elements that fail
 * and sorts the rest by absolute distance, and they take the first. The Nearest methods return the
 * key: with a selector they apply it to the found element, and on a list of ints the element is
 * the key. The OrDefault forms answer a missing candidate with default(T) instead of an exception.
 */
namespace Mardune.Collections;

// The nearest key to a target; a tie goes to the earlier element. Without a candidate the plain forms throw.
public static partial class IListExt
{
    /// <summary>
    /// The test accepts any key, so only an empty list leaves this without a candidate.
    /// </summary>
    public static T FindNearest<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, _ => true).First();

    public static int Nearest<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearest(target, selector));

    public static int Nearest(this IList<int> self, int target) => self.FindNearest(target, key => key);

    public static T? FindNearestOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, _ => true).FirstOrDefault();

    /// <summary>
    /// An empty list hands default(T) to the selector, which is null for a class, so the selector
    /// must accept it.
    /// </summary>
    public static int NearestOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrDefault(target, selector)!);

    /// <summary>
    /// Gives 0 for an empty list, the same as for a list whose nearest element is 0.
    /// </summary>
    public static int NearestOrDefault(this IList<int> self, int target) =>
        self.FindNearestOrDefault(target, key => key);

    /// <summary>
    /// Throws without a larger key, while the method of this name for plain sequences gives
    /// default, so the receiver's static type decides the outcome.
    /// </summary>
    public static T FindNearestMoreThan<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key > target).First();

    public static int NearestMoreThan<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreThan(target, selector));

    public static int NearestMoreThan(this IList<int> self, int target) => self.FindNearestMoreThan(target, key => key);

    /// <summary>
    /// With keys 3, 8 and 12, target 8 gives 12 and target 12 gives default.
    /// </summary>
    public static T? FindNearestMoreThanOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key > target).FirstOrDefault();

    public static int NearestMoreThanOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreThanOrDefault(target, selector)!);

    public static int NearestMoreThanOrDefault(this IList<int> self, int target) =>
        self.FindNearestMoreThanOrDefault(target, key => key);

    /// <summary>
    /// Keys 3, 8 and 12 with target 11 give 8, although 12 is nearer.
    /// </summary>
    public static T FindNearestOrLess<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key <= target).First();

    public static int NearestOrLess<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrLess(target, selector));

    public static int NearestOrLess(this IList<int> self, int target) => self.FindNearestOrLess(target, key => key);

    public static T? FindNearestOrLessOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key <= target).FirstOrDefault();

    public static int NearestOrLessOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrLessOrDefault(target, selector)!);

    public static int NearestOrLessOrDefault(this IList<int> self, int target) =>
        self.FindNearestOrLessOrDefault(target, key => key);

    /// <summary>
    /// Target 9 among 3, 8 and 12 gives 12, although 8 is nearer.
    /// </summary>
    public static T FindNearestOrMore<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key >= target).First();

    public static int NearestOrMore<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrMore(target, selector));

    public static int NearestOrMore(this IList<int> self, int target) => self.FindNearestOrMore(target, key => key);

    public static T? FindNearestOrMoreOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key >= target).FirstOrDefault();

    public static int NearestOrMoreOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestOrMoreOrDefault(target, selector)!);

    public static int NearestOrMoreOrDefault(this IList<int> self, int target) =>
        self.FindNearestOrMoreOrDefault(target, key => key);

    /// <summary>
    /// The bound is strict: a key equal to the target is passed over.
    /// </summary>
    public static T FindNearestMoreLess<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key < target).First();

    public static int NearestMoreLess<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreLess(target, selector));

    public static int NearestMoreLess(this IList<int> self, int target) => self.FindNearestMoreLess(target, key => key);

    /// <summary>
    /// Target 3 among 3, 8 and 12 gives default, since 3 itself does not count.
    /// </summary>
    public static T? FindNearestMoreLessOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        self.ByDistance(target, selector, key => key < target).FirstOrDefault();

    public static int NearestMoreLessOrDefault<T>(this IList<T> self, int target, Func<T, int> selector) =>
        selector(self.FindNearestMoreLessOrDefault(target, selector)!);

    public static int NearestMoreLessOrDefault(this IList<int> self, int target) =>
        self.FindNearestMoreLessOrDefault(target, key => key);
}
