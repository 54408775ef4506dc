/*
 * Asks the crash service to check its dependencies and finishes the setup in OnChecked when the
 * answer comes. Both send methods write plain text to the service's log and do not wait for that
 * answer.
 */
namespace StudioTavlo.Analytics;

/// <summary>Starts the crash-reporting service and writes to its log.</summary>
public sealed class MobileCrashAnalyticsManager : Component, ICrashAnalyticsManager
{
    public void Initialize()
    {
        Services.Crashes.CheckDependencies(OnChecked);
        TavloLogger.Log("The crash reporter's start was called", LogEnvironment.Development, LogType.Log);
    }

    public void SendLog(string message) => Services.Crashes.Write(message);

    /// <summary>
    /// Only the two messages are written, joined by a space: "Save failed" and "Disk full" become
    /// "Save failed Disk full".
    /// </summary>
    public void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null) =>
        Services.Crashes.Write($"{message} {exception.Message}");

    private static void OnChecked(DependencyStatus status)
    {
        // Set before the status is looked at, so collection is switched on even when the
        // dependencies could not be resolved.
        Services.MobileAnalytics.IsCollecting = true;
        if (status == DependencyStatus.Available)
            Services.Crashes.UserId = OrvaneCore.Instance?.userId ?? "";
        else
            Log.Error($"Could not resolve the crash reporter's dependencies: {status}");
    }
}
