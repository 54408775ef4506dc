namespace StudioTavlo.Analytics;

/// <summary>Writes crash reports to the plain log instead of a service.</summary>
public sealed class DummyCrashAnalyticsManager(string serviceName) : ICrashAnalyticsManager
{
    public string ServiceName { get; } = serviceName;

    public void SendLog(string message) => Log.Info($"{ServiceName}-> SendLog : message - {message}");

    public void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null) =>
        Log.Info($"{ServiceName}-> SendCrashLog : message - {message} exception - {exception.Message}");
}
