/*
 * Owns the ad units and runs the mediation service from start to display. init has to store the
 * key and units before OnStart, which starts the service, hooks the notice handlers and gives the
 * interstitial pacing its rules. When the service reports that it is up, the start time is
 * recorded, the first interstitial and rewarded video are loaded after short waits, and the game
 * is told a second later. Until that time is set, requests to show a rewarded video or load a
 * banner are refused.
 */
using TavloGames.Advertisements.Ads;

namespace TavloGames.Advertisements;

/// <summary>The publisher's wrapper around the ad mediation service: starts it, keeps ads loaded and shows them.</summary>
public sealed partial class TavAdvertisementManager : Component
{
    private const float BannerDelay = 2;
    private const float BaselineDpi = 160;

    private static TavAdvertisementManager? instance;

    private string appKey = "";
    private string interstitialUnit = "";
    private string rewardedUnit = "";
    private string bannerUnit = "";
    private bool isDebugEnabled;
    private bool hasInitMediationStarted;
    /// <summary>
    /// Null until the service has started; this is what IsMediationReady tests, and banner loading
    /// measures its delay from it.
    /// </summary>
    private double? mediationStartTime;
    private string bannerBackgroundColor = "";
    private bool isAdaptiveBannerEnabled;

    /// <summary>
    /// Uses a wrapper already in the world if there is one, otherwise spawns its own, so callers
    /// need not place it in a scene.
    /// </summary>
    public static TavAdvertisementManager Instance => instance ??= World.Find<TavAdvertisementManager>() ?? Create();

    private static IAdMediation Mediation => Services.Ads;

    public void init(string key, string[] rewardedUnits, string[] bannerUnits, string[] interstitialUnits, bool verbose)
    {
        (appKey, isDebugEnabled) = (key, verbose);
        (rewardedUnit, bannerUnit, interstitialUnit) = (rewardedUnits[0], bannerUnits[0], interstitialUnits[0]);
    }

    public bool IsMediationReady()
    {
        if (mediationStartTime == null)
            Log.Warning(
                "TavAdvertisementManager is not initialized properly! "
                    + "Please make sure that you registered OnSdkInitializedEvent event"
            );
        return mediationStartTime != null;
    }

    /// <summary>
    /// Answered from the notices, while isRewardedVideoAvailable asks the service.
    /// </summary>
    public bool isInterstitialReady() => isInterstitialLoaded;

    public void loadInterstitial() => RequestInterstitial(interstitialUnit);

    public void RequestInterstitial(string adUnitId)
    {
        Orvane.AdEvent("Tavlo_RequestInterstitial", adUnitId);
        Mediation.Load(AdFormat.Interstitial, adUnitId);
    }

    /// <summary>
    /// Skips the timer and level locks that ShowInterstitial2 obeys, but the ad's Displayed notice
    /// still restarts both.
    /// </summary>
    public void showInterstitial()
    {
        Orvane.AdEvent("Tavlo_showInterstitial", interstitialUnit);
        Mediation.Show(AdFormat.Interstitial, interstitialUnit);
    }

    /// <summary>Shows an interstitial under the publisher's own locks. True when one was really asked for.</summary>
    public bool ShowInterstitial2() => InterstitialDisplayManager.GetInstance().ShowInterstitial();

    public bool isRewardedVideoAvailable() => IsMediationReady() && Mediation.IsReady(AdFormat.Rewarded, rewardedUnit);

    public void RequestRewardedAd(string adUnitId)
    {
        Orvane.AdEvent("Tavlo_RequestRewardedAd", adUnitId);
        Mediation.Load(AdFormat.Rewarded, adUnitId);
    }

    /// <summary>
    /// Null means the global unit. Before the service has started this returns without showing
    /// anything, and no result callback follows.
    /// </summary>
    public void showRewardedVideo(string? adUnitId = null)
    {
        if (!IsMediationReady())
            return;
        Orvane.AdEvent("Tavlo_showRewardedVideo", adUnitId ?? rewardedUnit);
        Mediation.Show(AdFormat.Rewarded, adUnitId ?? rewardedUnit);
    }

    public void loadBanner()
    {
        if (!IsMediationReady())
            return;
        Orvane.AdEvent("Tavlo_loadBanner");
        StartRoutine(CreateBanner());
    }

    public void showBanner() => Mediation.Show(AdFormat.Banner, bannerUnit);

    public void hideBanner() => Mediation.HideBanner(bannerUnit);

    public void destroyBanner() => Mediation.DestroyBanner(bannerUnit);

    /// <summary>
    /// Only kept here; CreateBanner applies it at the next banner load, so a banner already loaded
    /// does not change.
    /// </summary>
    public void SetBannerBackground(string backgroundColor) => bannerBackgroundColor = backgroundColor;

    public void SetAdaptiveBannerEnabled(bool isEnabled) => isAdaptiveBannerEnabled = isEnabled;

    /// <summary>In pixels; -1 before the service has started.</summary>
    public float GetBannerHeight() => IsMediationReady() ? ConvertDpToPixel(Mediation.BannerHeight) : -1;

    protected override void OnCreate()
    {
        if (instance != null && instance != this)
        {
            Owner.Destroy();
            return;
        }
        instance = this;
        Owner.KeepAcrossScenes();
    }

    protected override void OnStart() => InitMediation();

    /// <summary>
    /// A dp is one pixel at 160 dpi, so 50 dp on a 320 dpi screen are 100 pixels.
    /// </summary>
    private static float ConvertDpToPixel(float dp) => dp * Services.Device.Dpi / BaselineDpi;

    private static TavAdvertisementManager Create()
    {
        var host = new SceneObject(nameof(TavAdvertisementManager));
        var wrapper = host.Add(new TavAdvertisementManager());
        World.Spawn(host);
        return wrapper;
    }

    private void InitMediation()
    {
        if (hasInitMediationStarted)
            return;
        hasInitMediationStarted = true;
        Mediation.Start(appKey, isDebugEnabled, OnSdkInitializedEvent);
        ListenToInterstitials();
        ListenToRewardedVideos();
        ListenToBanners();
        foreach (var format in Enum.GetValues<AdFormat>())
            Mediation.Notices(format).Paid += ad => AdRevenue.Report(ad, format);

        // Without rules in the config, the defaults of InterstitialAdLogic apply.
        var rules = AdConfig.GetInstance().interstitial_ad_logic ?? new InterstitialAdLogic();
        var display = InterstitialDisplayManager.GetInstance();
        display.Init(interstitialUnit);
        display.SetRules(rules.display_time_interval, rules.first_level_to_display, rules.level_frequency);
    }

    private void OnSdkInitializedEvent(string configuration)
    {
        StartRoutine(LoadFirstAds());
        // Set before ReportStart raises the SDK event, because the game's listener calls
        // loadBanner, which does nothing while this is null.
        mediationStartTime = Clock.RealTime;
        StartRoutine(ReportStart(configuration));
    }

    private IEnumerable<Wait> LoadFirstAds()
    {
        // The waits add up: the interstitial is asked for after 3 seconds, the rewarded video
        // after 4.
        yield return Wait.RealSeconds(3);
        loadInterstitial();
        yield return Wait.RealSeconds(1);
        RequestRewardedAd(rewardedUnit);
    }

    private static IEnumerable<Wait> ReportStart(string configuration)
    {
        OrvaneCore.Instance?.attributionId = Services.Attribution.DeviceId ?? "";
        yield return Wait.RealSeconds(1);
        Orvane.AdEvent("OnSdkInitializedEvent", configuration);
        Orvane.Event("OnSdkInitializedEvent", Orvane.NoLevel);
        OnTavloAdsSdkInitializedEvent?.Invoke(configuration);
    }

    private IEnumerable<Wait> CreateBanner()
    {
        // The SDK event comes about 1 second after the start, so a banner asked for then waits 2
        // more and loads at about 3. From 2 seconds on, it loads without delay.
        if (Clock.RealTime - mediationStartTime < BannerDelay)
            yield return Wait.RealSeconds(BannerDelay);
        Mediation.Load(AdFormat.Banner, bannerUnit);
        Mediation.SetBannerOption(bannerUnit, "adaptive_banner", $"{isAdaptiveBannerEnabled}");
        if (bannerBackgroundColor != "")
            Mediation.SetBannerBackground(bannerUnit, bannerBackgroundColor);
    }
}
