namespace StudioTavlo.Analytics;

/// <summary>Takes log lines and caught failures for crash reports.</summary>
public interface ICrashAnalyticsManager
{
    void SendLog(string message);
    void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null);
}
