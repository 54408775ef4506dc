/*
 * Plays one level in a launch of its own and sums up its frames as a single record. Times are
 * given as medians, with the 99th percentile and the worst beside them to show the spikes that a
 * median hides.
 */
using System.Diagnostics;

namespace PlaitQuest.Playtest;

/// <summary>The frames of a launch's first run, from the start line until the result is decided.</summary>
internal sealed record TimedRun(
    int Frames,
    double LogicMs,
    double FrameMs,
    double FrameP99Ms,
    double WorstMs,
    int Draws,
    int Triangles,
    double BytesPerFrame,
    long PeakMemory
)
{
    public static TimedRun Of(int level)
    {
        // Filled in by the callback, so it is set only once Game.Play has run it.
        TimedRun? run = null;
        Game.Play(
            Bench.Veteran,
            game =>
            {
                using var meter = new FrameMeter(game);
                game.OpenLevel(level);
                // These frames are shown but not sampled, which keeps the opening of the level out
                // of the figures.
                meter.Look(seconds: 2);
                game.StartWithFullHair();
                run = Sum(meter.Play(until: () => game.Won is not null));
                // A lost run ends early and would not compare with a won one, so it gives no
                // figures.
                if (game.Won != true)
                    throw new PlaytestFailure($"Level {level} was not won. {game.Describe()}");
            }
        );
        return run!;
    }

    public override string ToString() => $"{Frames} frames, the slowest {WorstMs:0.0} ms";

    /// <summary>
    /// The peak memory is that of the whole process since it began, not of these frames alone.
    /// </summary>
    private static TimedRun Sum(List<FrameMeter.Sample> samples) =>
        new(
            samples.Count,
            samples.Select(frame => frame.LogicMs).Percentile(50),
            samples.Select(frame => frame.FrameMs).Percentile(50),
            samples.Select(frame => frame.FrameMs).Percentile(99),
            samples.Max(frame => frame.FrameMs),
            samples.Max(frame => frame.Drawn.Draws),
            samples.Max(frame => frame.Drawn.Triangles),
            samples.Average(frame => frame.Bytes),
            Process.GetCurrentProcess().PeakWorkingSet64
        );
}
