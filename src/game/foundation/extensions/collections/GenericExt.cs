/*
 * Compares one value with several through Equals; without candidates the answer is false.
 */
namespace Mardune.Collections;

public static class GenericExt
{
    public static bool ContainsAny<T>(this T self, params IEnumerable<T> values) =>
        values.Any(value => self!.Equals(value));
}
