/*
 * Carries a crash over to the next launch: RememberCrash stores its time and text, and the next
 * constructor turns them into LastCrash and clears the text, so that it is reported only once.
 */
using System.Globalization;

namespace PlaitQuest.Platform.StandIns;

/// <summary>Keeps crash reports in the plain log, and the last crash for the next launch.</summary>
public sealed class LocalCrashReporter : ICrashReporter
{
    private readonly ServiceState state;

    public LocalCrashReporter(ServiceState state)
    {
        this.state = state;
        // The text marks a crash as present; a time without a text, or one that cannot be parsed,
        // gives none.
        if (state["text"] is { } text && DateTime.TryParse(state["time"], CultureInfo.InvariantCulture, out var time))
            LastCrash = new CrashReport(time, text);
        state["text"] = null;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => RememberCrash($"{crash.ExceptionObject}");
    }

    public string UserId { get; set; } = "";
    public CrashReport? LastCrash { get; }
    public DependencyStatus Dependencies { get; set; }

    public void CheckDependencies(Action<DependencyStatus> onChecked) => World.Post(() => onChecked(Dependencies));

    public void Write(string message) => Log.Info($"Crash report of {UserId}: {message}");

    public void RememberCrash(string text)
    {
        // Each assignment saves by itself, so the text, which marks the crash, goes last.
        state["time"] = Clock.Now.ToString("s");
        state["text"] = text;
    }
}
