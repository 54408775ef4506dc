/*
 * Runs jobs in parallel on half the processors, but at least one. Only a PlaytestFailure counts as
 * a failed job; another exception ends the batch and reaches the caller.
 */
namespace PlaitQuest.Playtest;

/// <summary>Plays many scripts side by side.</summary>
public static class Batch
{
    /// <summary>Prints each failure and returns how many passed.</summary>
    public static int Run<T>(IEnumerable<T> jobs, Func<T, string> nameOf, Action<T> play)
    {
        var passed = 0;
        Parallel.ForEach(
            jobs,
            new ParallelOptions { MaxDegreeOfParallelism = Math.Max(Environment.ProcessorCount / 2, 1) },
            job =>
            {
                try
                {
                    play(job);
                    // Jobs finish on several threads, where a plain increment could lose counts.
                    Interlocked.Increment(ref passed);
                }
                catch (PlaytestFailure failure)
                {
                    Console.Error.WriteLine($"{nameOf(job)} failed: {failure.Message}");
                }
            }
        );
        return passed;
    }
}
