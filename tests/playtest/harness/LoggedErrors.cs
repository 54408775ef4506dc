using System.Diagnostics;

namespace PlaitQuest.Playtest;

/// <summary>
/// Turns logged errors into failures. Event lists, routines and callbacks all catch what they call and go on, so
/// without this a broken feature would stay green.
/// </summary>
public static class LoggedErrors
{
    private static readonly List<string> Tolerated = [];
    private static readonly List<string> Awaited = [];
    private static readonly List<string> Unexpected = [];
    private static Exception? lastThrown;

    /// <summary>Every line logged so far, of any level.</summary>
    public static List<string> AllLines { get; } = [];

    /// <summary>An error with this text must be logged before the run ends.</summary>
    public static void Expect(string fragment)
    {
        Tolerate(fragment);
        Awaited.Add(fragment);
    }

    /// <summary>Errors with this text may be logged.</summary>
    public static void Tolerate(string fragment) => Tolerated.Add(fragment);

    public static void ThrowIfAny()
    {
        if (Unexpected.Count > 0)
            throw new PlaytestFailure($"Logged an error:\n{string.Join("\n\n", Unexpected.Distinct().Take(3))}\n");
    }

    internal static void Watch()
    {
        AppDomain.CurrentDomain.FirstChanceException += (_, thrown) => lastThrown = thrown.Exception;
        Log.Written += OnLine;
    }

    internal static void Finish()
    {
        ThrowIfAny();
        if (Awaited.Count > 0)
            throw new PlaytestFailure($"Expected an error with \"{Awaited[0]}\", but none was logged.");
    }

    private static void OnLine(LogLevel level, string line)
    {
        AllLines.Add(line);
        if (level != LogLevel.Error && !line.StartsWith("<color=red>"))
            return;
        Awaited.RemoveAll(line.Contains);
        if (Tolerated.Exists(line.Contains))
            return;

        // An event list logs only the message of what its handler threw.
        var stack = line.Contains("Error Method : ") ? lastThrown?.StackTrace : null;
        Unexpected.Add(line.Contains("   at ") ? line : $"{line}\n{stack ?? new StackTrace(2, true).ToString()}");
    }
}
