/*
 * Forwards log lines and caught failures to a MobileCrashAnalyticsManager that Initialize creates
 * on a child object. Until then, or when the switch is off, the reporter is null and both send
 * methods quietly do nothing.
 */
namespace StudioTavlo.Analytics;

/// <summary>The entry to crash reporting. Drops every report unless the remote switch was on at launch.</summary>
public sealed class CrashAnalyticsManager : StudioTavlo.Singleton<CrashAnalyticsManager>, ICrashAnalyticsManager
{
    private MobileCrashAnalyticsManager? reporter;

    /// <summary>
    /// The switch is read only here, so a later change of the remote value neither starts nor stops
    /// reporting.
    /// </summary>
    public void Initialize()
    {
        if (!RemoteConfig.GetInstance().GetBool("is_mobile_analytics_enabled", true))
            return;
        reporter = Owner
            .AddChild(new SceneObject("MobileCrashAnalyticsManager"))
            .Add(new MobileCrashAnalyticsManager());
        reporter.Initialize();
    }

    public void SendLog(string message) => reporter?.SendLog(message);

    public void SendCrashLog(string message, Exception exception, Dictionary<string, string>? attributes = null) =>
        reporter?.SendCrashLog(message, exception, attributes);
}
