/*
 * Sends a small set of steps to the mobile analytics service and adds ad revenue, which comes
 * straight from the ad service's Paid notices and not through AnalyticsManager's reports. The
 * constructor subscribes once for each ad format, so a second instance would report each
 * impression again. Operations left out here run the interface's default bodies.
 */
using TavloGames.Advertisements.Model;
using static PlaitQuest.Platform.IMobileAnalytics;

namespace StudioTavlo.Analytics;

/// <summary>Reports the few steps that the mobile analytics service cares about, and every paid impression.</summary>
public sealed class MobileAnalyticsManager : IAnalyticsManager
{
    public MobileAnalyticsManager()
    {
        foreach (var format in Enum.GetValues<AdFormat>())
            Services.Ads.Notices(format).Paid += ad => OnImpressionTrackedEvent(ad, Ilrd.FormatName(format));
    }

    public void SendLevelStarted(int levelId) =>
        Services.MobileAnalytics.Report(LevelStartEvent, (LevelParameter, (long)levelId));

    public void SendLevelCompleted(int levelId, Dictionary<string, object>? eventParameters)
    {
        if (Reports.IsMilestone(levelId))
            Services.MobileAnalytics.Report($"level_complete_{levelId}");
    }

    /// <summary>
    /// A tap that comes with a source uses another overload and isn't reported by this backend.
    /// </summary>
    public void SendButtonTapped(int levelId, string buttonType) =>
        Services.MobileAnalytics.Report($"{buttonType}_tapped", ("level", levelId));

    public void SendAdsResult(int levelId, AdvertisementEventStatus eventStatus, string source)
    {
        // Calls to the interface's long forms end up here too. The enum member's name becomes the
        // event name, so renaming it renames the event.
        if (eventStatus == AdvertisementEventStatus.rw_ad_completed)
            Services.MobileAnalytics.Report($"{eventStatus}", (AdSourceParameter, source));
    }

    public void SendNoAdsPurchaseSuccess(int levelId, double amount, string currency, bool isRestore) =>
        Services.MobileAnalytics.Report(PurchaseEvent, (ValueParameter, amount), (CurrencyParameter, currency));

    private static void OnImpressionTrackedEvent(AdInfo ad, string adFormat)
    {
        (string, object)[] values =
        [
            ("ad_platform", Services.Ads.Name),
            ("ad_source", ad.Network),
            ("ad_unit_name", ad.Unit),
            ("ad_format", adFormat),
            ("value", ad.Revenue),
            ("currency", "USD"),
        ];
        // Both events carry the same six values, so a change to the array reaches both.
        Services.MobileAnalytics.Report("ad_impression", values);
        Services.MobileAnalytics.Report("custom_ad_impression", values);
    }
}
