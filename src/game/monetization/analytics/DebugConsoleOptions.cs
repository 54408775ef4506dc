namespace StudioTavlo.Analytics;

/// <summary>The switches that a tester finds in the debug console.</summary>
public static class DebugConsoleOptions
{
    public static bool IsEventLogsActive
    {
        get;
        set
        {
            field = value;
            AnalyticsManager.Instance.EnableDebugConsoleAnalytics(value);
        }
    }
}
