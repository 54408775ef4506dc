using System.Diagnostics;

namespace PlaitQuest.Playtest;

/// <summary>Times the first level of a launch, so that whatever is done only once falls into it.</summary>
internal static class TimedLevel
{
    /// <summary>The run is from the first press to the finish line, and the finish from there to the result.</summary>
    public static (TimedFrames Run, TimedFrames Finish, long PeakMemory) Play(int id)
    {
        var (run, finish, peak) = ((TimedFrames)null!, (TimedFrames)null!, 0L);
        Game.Play(
            Bench.Veteran,
            game =>
            {
                using var meter = new FrameMeter(game);
                game.OpenLevel(id);
                meter.Look(seconds: 2);
                run = meter.Play(until: () => game.Player.gameFinish);
                finish = meter.Play(until: () => game.Won is not null);
                peak = Process.GetCurrentProcess().PeakWorkingSet64;
                if (game.Won != true)
                    throw new PlaytestFailure($"Level {id} was not won. {game.Describe()}");
            }
        );
        return (run, finish, peak);
    }
}
