/*
 * Picks percentiles out of the sorted values without interpolating.
 */
namespace PlaitQuest.Playtest;

/// <summary>Sums up a series of measurements.</summary>
internal static class Statistics
{
    public static double Percentile(this IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        // Of 4 values, percent 50 takes index 2; percent 100 is held to the last.
        return sorted[Math.Min(sorted.Count - 1, sorted.Count * percent / 100)];
    }
}
