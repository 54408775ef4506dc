using System.Diagnostics;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>Plays with the autopilot and times each frame as the window shows it. The autopilot's own work is left out.</summary>
internal sealed class FrameMeter(Game game) : IDisposable
{
    private const int MostFrames = 120 * 60;

    private readonly HiddenScreen screen = new(shown: true);

    /// <summary>Shows the game untouched for a while, as a player looks at the start screen.</summary>
    public void Look(float seconds)
    {
        for (var end = Clock.RealTime + seconds; Clock.RealTime < end; Frames.Step())
            screen.Show();
    }

    public TimedFrames Play(Func<bool> until)
    {
        var samples = new List<Sample>(MostFrames);
        while (!until())
        {
            if (samples.Count == MostFrames)
                throw new PlaytestFailure($"The run does not end. {game.Describe()}");
            game.TopUpHair();
            game.Steer();

            var (allocated, began) = (GC.GetTotalAllocatedBytes(precise: true), Stopwatch.GetTimestamp());
            Frames.Step();
            var logic = Stopwatch.GetElapsedTime(began);
            var drawn = screen.Show();
            var whole = Stopwatch.GetElapsedTime(began);
            allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
            samples.Add(new(logic.TotalMilliseconds, whole.TotalMilliseconds, drawn, allocated));
        }
        return TimedFrames.Of(samples);
    }

    public void Dispose() => screen.Dispose();

    internal readonly record struct Sample(double LogicMs, double FrameMs, FrameStats Drawn, long Bytes);
}
