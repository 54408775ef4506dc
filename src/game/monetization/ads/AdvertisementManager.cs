/*
 * Sets up the game's ad units, passes them to the wrapper and acts on the wrapper's notices.
 * OnCreate stores the key and units in the wrapper before mediation starts; the wrapper's SDK
 * event then runs OnSDKInitialized, which asks for the first banner and sponsor video and sets
 * IsSdkInitialized. Rewarded requests are turned away until that flag is set. A loaded banner
 * comes back through OnBannerLoaded, which shows or destroys it.
 */
namespace PlaitQuest;

/// <summary>The game's one entry to ads. This part starts them and keeps the banner.</summary>
public sealed partial class AdvertisementManager : Component
{
    private AdUnits units = null!;

    public static AdvertisementManager Instance { get; private set; } = null!;

    public bool isChineBuild { get; init; }
    public bool IsSdkInitialized { get; private set; }
    public bool bannerLoaded { get; private set; }

    private static TavAdvertisementManager Wrapper => TavAdvertisementManager.Instance;
    private static AnalyticsManager Analytics => AnalyticsManager.Instance;
    private static int Level => PrefManager.GetLevel();

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        if (Instance.Exists())
        {
            // A second copy stops here, before it can replace Instance or set up the wrapper
            // again.
            Enabled = false;
            Owner.Destroy();
            return;
        }
        Instance = this;
        units = AdUnits.For(Services.Settings.Ads, RemoteValues.QuilFeverModeActive, isChineBuild);
        // init only stores these values; the wrapper starts mediation with them in its own
        // OnStart.
        Wrapper.init(Services.Settings.Ads.Key, units.Rewarded, [units.Banner], [units.Interstitial], verbose: false);
        Wrapper.rewardedAdResultCallback = RewardedAdResultCallback;
        TavAdvertisementManager.OnTavloAdsSdkInitializedEvent += OnSDKInitialized;
        TavAdvertisementManager.OnTavloAdsInterstitialFailedEvent += OnTavloAdsInterstitialFailedEvent;
    }

    protected override void OnStart()
    {
        TavAdvertisementManager.OnTavloAdsAdLoadedEvent += OnBannerLoaded;
        TavAdvertisementManager.OnTavloAdsAdClickedEvent += OnBannerTapped;
        TavAdvertisementManager.OnTavloAdsInterstitialFailedToPlayEvent += OnInterstitialFailedToPlay;
        Wrapper.onInterstitialAdClosedEvent = InterstitialCallBack;
    }

    private void OnSDKInitialized(string configuration)
    {
        if (!PrefManager.IsNoADPurchased() && RemoteValues.BannerToggle)
            Wrapper.loadBanner();
        // The wrapper loads its own rewarded unit by itself, but the sponsor's first load has to
        // be asked for here; later ones follow when its video closes.
        if (units.Sponsor != null)
            Wrapper.RequestRewardedAd(units.Sponsor);
        IsSdkInitialized = true;
        BattlePassPanelController.OnShowRewarded += ShowRewarded;
        DialogPanelController.OnShowRewarded += ShowRewarded;
        IdleAreaController.OnShowInterstitial += ShowInterstitial;
    }

    private void OnBannerLoaded(string adUnitId)
    {
        // Ads may have been bought off between the load request and this notice, so the purchase
        // is checked again.
        if (PrefManager.IsNoADPurchased())
        {
            Wrapper.destroyBanner();
            Orvane.Event("destroy_banner", Level);
        }
        else if (RemoteValues.BannerToggle)
            StartRoutine(ShowBanner());
        bannerLoaded = true;
    }

    private IEnumerable<Wait> ShowBanner()
    {
        // The banner can load before the UI exists, so this looks again each frame.
        while (!UIManager.Instance.Exists())
            yield return Wait.NextFrame;
        Services.Ads.SetBannerBackground(units.Banner, "#FFFFFF");
        Wrapper.showBanner();
        Orvane.Event("show_banner", Level);
    }

    private static void OnBannerTapped(string adUnitId)
    {
        Analytics.SendAdsStatus(Level, AdvertisementEventStatus.banner_ad_tapped);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.banner);
    }
}
