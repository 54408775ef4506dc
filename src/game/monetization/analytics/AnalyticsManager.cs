/*
 * Keeps the list of analytics backends and feeds it events from the app's own life: pauses,
 * quitting and taps on ads. OnCreate fills the list before it subscribes to the ad events, so that
 * the first tap finds its backends. The debug console's switch adds the logging backend to the
 * list or takes it out.
 */
namespace StudioTavlo.Analytics;

/// <summary>The one place that the game reports to. Hands each report, unchanged, to every backend in turn.</summary>
public sealed partial class AnalyticsManager : StudioTavlo.Singleton<AnalyticsManager>
{
    private readonly List<IAnalyticsManager> backends = [];

    public void EnableDebugConsoleAnalytics(bool isActive)
    {
        // Removing first makes the switch repeatable: turned on twice, it still leaves one logging
        // backend, at the end of the list.
        backends.RemoveAll(backend => backend is DummyAnalyticsManager);
        if (isActive)
            backends.Add(new DummyAnalyticsManager("AnalyticsManager", LogEnvironment.Production));
    }

    protected override void OnCreate()
    {
        backends.Add(new OrvaneAnalyticsManager());
        backends.Add(new SocialAnalyticsManager());
        backends.Add(new AttributionAnalyticsManager());
        backends.Add(new MobileAnalyticsManager());
        SubscribeAdEvents();
    }

    protected override void OnPauseChanged(bool isPaused)
    {
        if (isPaused)
            ReportClosed();
    }

    protected override void OnQuit()
    {
        ReportClosed();
        SendTimeSpentInApp(PrefManager.GetLevel());
    }

    private void SubscribeAdEvents()
    {
        // The level is read at the time of the tap, not at the subscription.
        TavAdvertisementManager.OnTavloAdsInterstitialClickedEvent += _ => SendAdTapped(PrefManager.GetLevel(), "int");
        TavAdvertisementManager.OnTavloAdsRewardedVideoClickedEvent += _ => SendAdTapped(PrefManager.GetLevel(), "rw");
    }

    private void ReportClosed() =>
        SendAppClosed(PrefManager.GetLevel(), GameManager.mInstance?.AppClosedLocation ?? AppClosedLocation.Undefined);
}
