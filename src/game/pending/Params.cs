/*
 * Supports chained calls: Set returns the same object, so New().Set(key, 1).Set(other, 2)
 * compiles, though no value is kept.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class Params
{
    public static Params New() => new();

    public Params Set(string key, int value) => this;
}
