using System.Diagnostics;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>Plays sixty levels of a fresh install in one launch, and weighs what stays in memory.</summary>
internal static class LongPlay
{
    // Often enough to meet every screen and obstacle, so that the renderer's stores fill as they do for a player.
    private const int FramesBetweenPictures = 30;

    public static (long HeapAfter20, long HeapAfter60, long PeakMemory) Measure()
    {
        var (early, late, peak) = (0L, 0L, 0L);
        Game.Play(
            new() { Shipped = true },
            game =>
            {
                using var screen = new HiddenScreen();
                World.FrameEnded += () =>
                {
                    if (Clock.Frame % FramesBetweenPictures == 0)
                        screen.Draw();
                };
                early = HeapAfter(game, level: 20);
                late = HeapAfter(game, level: 60);
                peak = Process.GetCurrentProcess().PeakWorkingSet64;
                game.Kill();
            }
        );
        return (early, late, peak);
    }

    private static long HeapAfter(Game game, int level)
    {
        game.GoOnToStartScreen();
        while (PrefManager.GetLevel() <= level)
        {
            game.WinLevel();
            game.GoOnToStartScreen();

            // The harness's own records are not the game's memory.
            game.Events.Clear();
            game.Sounds.Clear();
            LoggedErrors.AllLines.Clear();
        }
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
