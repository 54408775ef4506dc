/*
 * Connects the mediation service's notices for interstitials, rewarded videos and banners to the
 * rest of the game. The wrapper calls the three Listen methods once as it starts mediation; a
 * second call would double the handlers. Depending on the notice, a handler updates a flag, asks
 * for the next ad or a later retry, reports to the publisher and raises the matching static event.
 * A rewarded video's outcome also goes to rewardedAdResultCallback, which is how the game learns
 * whether the reward was earned.
 */
using TavloGames.Advertisements.Model;

namespace TavloGames.Advertisements;

// The mediation service's notices, mirrored to the publisher and raised again with the unit id (and a failure's message).
public sealed partial class TavAdvertisementManager
{
    private bool isInterstitialLoaded;
    /// <summary>
    /// Says whether the video now on screen has earned its reward, not whether one is loaded:
    /// cleared on Displayed, set on Rewarded, read on Hidden.
    /// </summary>
    private bool isRewardAvailable;

    public static event Action<string>? OnTavloAdsSdkInitializedEvent;

    public static event Action<string>? OnTavloAdsAdLoadedEvent;
    public static event Action<string, string>? OnTavloAdsAdFailedEvent;
    public static event Action<string>? OnTavloAdsAdClickedEvent;
    public static event Action<string>? OnTavloAdsAdExpandedEvent;
    public static event Action<string>? OnTavloAdsAdCollapsedEvent;

    public static event Action<string>? OnTavloAdsInterstitialLoadedEvent;
    public static event Action<string, string>? OnTavloAdsInterstitialFailedEvent;
    public static event Action<string>? OnTavloAdsInterstitialShownEvent;
    public static event Action<string, string>? OnTavloAdsInterstitialFailedToPlayEvent;
    public static event Action<string>? OnTavloAdsInterstitialClickedEvent;
    public static event Action<string>? OnTavloAdsInterstitialDismissedEvent;

    public static event Action<string>? OnTavloAdsRewardedVideoLoadedEvent;
    public static event Action<string, string>? OnTavloAdsRewardedVideoFailedEvent;
    public static event Action<string>? OnTavloAdsRewardedVideoShownEvent;
    public static event Action<string>? OnTavloAdsRewardedVideoClickedEvent;
    public static event Action<string, string>? OnTavloAdsRewardedVideoFailedToPlayEvent;
    public static event Action<string, AdReward, AdInfo>? OnTavloAdsRewardedVideoReceivedRewardEvent;
    public static event Action<string>? OnTavloAdsRewardedVideoClosedEvent;

    /// <summary>
    /// A plain property rather than an event, so assigning it replaces the former listener.
    /// </summary>
    public Action<TavRewardedAdResult>? rewardedAdResultCallback { get; set; }
    public Action? onInterstitialAdOpenedEvent { get; set; }
    public Action? onInterstitialAdClosedEvent { get; set; }

    private void ListenToInterstitials()
    {
        var notices = Mediation.Notices(AdFormat.Interstitial);
        // Each format has its own retry, so failures of one do not lengthen the waits of another.
        var retry = new LoadRetry(this, loadInterstitial);
        notices.Loaded += ad =>
        {
            retry.Reset();
            isInterstitialLoaded = true;
            Relay("OnInterstitialLoadedEvent", ad, OnTavloAdsInterstitialLoadedEvent);
        };
        notices.LoadFailed += (unit, message) =>
        {
            isInterstitialLoaded = false;
            // No load is asked for at once here; the retry waits its period first, or a lasting
            // failure could repeat without pause.
            retry.Schedule();
            Relay("OnInterstitialFailedEvent", unit, message, OnTavloAdsInterstitialFailedEvent);
        };
        notices.Displayed += ad =>
        {
            isInterstitialLoaded = false;
            onInterstitialAdOpenedEvent?.Invoke();
            // The next ad starts loading while this one is still on screen, and Hidden asks again.
            loadInterstitial();
            Relay("OnInterstitialShownEvent", ad, OnTavloAdsInterstitialShownEvent);
        };
        notices.DisplayFailed += (unit, message) =>
        {
            isInterstitialLoaded = false;
            loadInterstitial();
            OnTavloAdsInterstitialFailedToPlayEvent?.Invoke(unit, message);
        };
        notices.Tapped += ad =>
        {
            // Taps and dismissals carry the whole revenue record instead of the unit id alone, so
            // they do not go through Relay.
            Orvane.AdEventV2("OnInterstitialClickedEvent", Ilrd.Json(ad, AdFormat.Interstitial));
            OnTavloAdsInterstitialClickedEvent?.Invoke(ad.Unit);
        };
        notices.Hidden += ad =>
        {
            isInterstitialLoaded = false;
            loadInterstitial();
            onInterstitialAdClosedEvent?.Invoke();
            Orvane.AdEventV2("OnInterstitialDismissedEvent", Ilrd.Json(ad, AdFormat.Interstitial));
            OnTavloAdsInterstitialDismissedEvent?.Invoke(ad.Unit);
        };
    }

    private void ListenToRewardedVideos()
    {
        var notices = Mediation.Notices(AdFormat.Rewarded);
        var retry = new LoadRetry(this, () => RequestRewardedAd(rewardedUnit));
        notices.Loaded += ad =>
        {
            retry.Reset();
            Relay("OnRewardedVideoLoadedEvent", ad, OnTavloAdsRewardedVideoLoadedEvent);
        };
        notices.LoadFailed += (unit, message) =>
        {
            retry.Schedule();
            Relay("OnRewardedVideoFailedEvent", unit, message, OnTavloAdsRewardedVideoFailedEvent);
        };
        notices.Displayed += ad =>
        {
            isRewardAvailable = false;
            Relay("OnRewardedVideoShownEvent", ad, OnTavloAdsRewardedVideoShownEvent);
        };
        notices.Rewarded += (ad, reward) =>
        {
            isRewardAvailable = true;
            Orvane.AdEvent("OnRewardedVideoReceivedRewardEvent", ad.Unit);
            OnTavloAdsRewardedVideoReceivedRewardEvent?.Invoke(ad.Unit, reward, ad);
        };
        notices.Tapped += ad => Relay("OnRewardedVideoClickedEvent", ad, OnTavloAdsRewardedVideoClickedEvent);
        notices.Hidden += ad =>
        {
            // ad.Unit is the unit just watched, so the sponsor's unit is loaded again as well as
            // the global one.
            RequestRewardedAd(ad.Unit);
            // Displayed, Rewarded, Hidden gives Finished; Displayed, Hidden gives Skipped. The
            // result goes out before the closed event, on which TavloSoundState starts the audio
            // output again.
            rewardedAdResultCallback?.Invoke(
                isRewardAvailable ? TavRewardedAdResult.Finished : TavRewardedAdResult.Skipped
            );
            Relay("OnRewardedVideoClosedEvent", ad, OnTavloAdsRewardedVideoClosedEvent);
        };
        notices.DisplayFailed += (unit, message) =>
        {
            // A video that could not play ends its request here with Failed, so the caller's
            // failure callback runs.
            rewardedAdResultCallback?.Invoke(TavRewardedAdResult.Failed);
            RequestRewardedAd(unit);
            Relay("OnRewardedVideoFailedToPlayEvent", unit, message, OnTavloAdsRewardedVideoFailedToPlayEvent);
        };
    }

    private void ListenToBanners()
    {
        var notices = Mediation.Notices(AdFormat.Banner);
        // Retrying through loadBanner applies the banner's option and background again along with
        // the load.
        var retry = new LoadRetry(this, loadBanner);
        notices.Loaded += ad =>
        {
            retry.Reset();
            Relay("OnAdLoadedEvent", ad, OnTavloAdsAdLoadedEvent);
        };
        notices.LoadFailed += (unit, message) =>
        {
            retry.Schedule();
            Relay("OnAdFailedEvent", unit, message, OnTavloAdsAdFailedEvent);
        };
        notices.Tapped += ad => Relay("OnAdClickedEvent", ad, OnTavloAdsAdClickedEvent);
        notices.Expanded += ad => Relay("OnAdExpandedEvent", ad, OnTavloAdsAdExpandedEvent);
        notices.Collapsed += ad => Relay("OnAdCollapsedEvent", ad, OnTavloAdsAdCollapsedEvent);
    }

    /// <summary>
    /// The event is read when the notice arrives, so listeners added after start-up are included;
    /// with none, only the publisher's report is sent.
    /// </summary>
    private static void Relay(string type, AdInfo ad, Action<string>? listeners)
    {
        Orvane.AdEvent(type, ad.Unit);
        listeners?.Invoke(ad.Unit);
    }

    private static void Relay(string type, string unit, string message, Action<string, string>? listeners)
    {
        Orvane.AdEvent(type, unit, message);
        listeners?.Invoke(unit, message);
    }
}
