using System.Diagnostics;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>Launches the real program on a fresh install, and clicks its window until a click starts the run.</summary>
internal static class TimedLaunch
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    public static (double Seconds, long PeakMemory) Measure(VirtualDisplay display)
    {
        using var install = new Install();
        var events = Path.Combine(install.DataDir, "logs", "analytics.jsonl");
        var clock = Stopwatch.StartNew();
        using var program = new RealProgram(display, "--data-dir", install.DataDir);

        // The window opens in the middle of the display.
        using var finger = program.KeepClicking(VirtualDisplay.Width / 2, VirtualDisplay.Height * 2 / 3);
        try
        {
            while (!File.Exists(events) || !File.ReadAllText(events).Contains("level_started"))
            {
                if (clock.Elapsed > Patience)
                    throw new PlaytestFailure("The program took no tap within a minute.");
                Thread.Sleep(5);
            }
            return (clock.Elapsed.TotalSeconds, program.PeakMemory);
        }
        finally
        {
            finger.Kill();
        }
    }
}
