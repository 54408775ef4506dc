namespace OrvaneSDK;

/// <summary>Tells the publisher of crashes and low memory, when its configuration asks for that.</summary>
internal static class HealthReports
{
    private static int Level => MonitoringUtils.GetInstance().GetCurrentLevel();

    public static void ReportLastCrash()
    {
        if (InternalConfig.GetInstance().crash_log_enabled && Services.Crashes.LastCrash is { } crash)
            Orvane.Event(
                "Application_last_crash_log",
                Level,
                Params.New().Set("time", $"{crash.Time}").Set("text", crash.Text)
            );
    }

    public static void ReportLowMemory()
    {
        if (InternalConfig.GetInstance().low_memory_logging_enabled)
            Orvane.Event("Application_low_memory", Level);
    }
}
