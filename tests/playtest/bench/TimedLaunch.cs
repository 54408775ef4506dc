using System.Diagnostics;
using PlaitQuest.Desktop;

namespace PlaitQuest.Playtest;

/// <summary>
/// Launches the real program on a fresh install, and clicks its window until the game takes a tap: a new player's
/// first is NOT NOW, on the notification question over the first start screen.
/// </summary>
public static class TimedLaunch
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    // Where NOT NOW stands, as a share of the window.
    private const float NotNowX = 0.31f;
    private const float NotNowY = 0.62f;

    public static (double Seconds, long PeakMemory) Measure(VirtualDisplay display)
    {
        using var install = new Install();
        var events = Path.Combine(install.DataDir, "logs", "analytics.jsonl");
        var clock = Stopwatch.StartNew();
        using var program = new RealProgram(display, "--data-dir", install.DataDir);

        using var finger = program.KeepClicking(NotNowX, NotNowY);
        try
        {
            while (!File.Exists(events) || !File.ReadAllText(events).Contains("push_notification_rejected"))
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
