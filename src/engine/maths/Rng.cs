namespace PlaitQuest.Engine;

/// <summary>All chance in the game. One launch seed decides everything that follows.</summary>
public static class Rng
{
    private static Random seeds = new();
    private static Random shared = new();

    /// <summary>In [0, 1).</summary>
    public static float Value => shared.NextSingle();

    /// <summary>Sets the launch seed, from which the shared generator and all later ones follow.</summary>
    public static void Seed(int seed)
    {
        seeds = new Random(seed);
        shared = NewGenerator();
    }

    /// <summary>Restarts only the shared generator, to repeat a sequence.</summary>
    public static void Restart(int seed) => shared = new Random(seed);

    /// <summary>A generator of the caller's own, whose use doesn't disturb the shared one.</summary>
    public static Random NewGenerator() => new(seeds.Next());

    /// <summary>From <paramref name="min"/> up to but not including <paramref name="max"/>; min when they are equal.</summary>
    public static int Range(int min, int max) => min <= max ? shared.Next(min, max) : min - shared.Next(min - max);

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];
}
