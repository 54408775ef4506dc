/*
 * Plays a rewarded video from the global unit or the sponsor's and routes its outcome back to
 * whoever asked. A show request passes the availability gate, stores the caller's callbacks and
 * button name in fields, and hands the unit to the wrapper. The wrapper later calls
 * RewardedAdResultCallback with the result alone, so those fields are what link a result to its
 * request. They hold one request at a time and are emptied when its result arrives.
 */
namespace PlaitQuest;

// Rewarded videos, of the global unit and of the sponsor's.
public sealed partial class AdvertisementManager
{
    public static TavloAction? OnRewardedStarted;
    public static TavloAction? OnAnyRewardedCompleted;

    private string adButtonName = "";
    private TavloAction? OnRewardedFinished;
    private TavloAction? OnRewardedSkipped;
    private TavloAction? OnRewardedFailed;

    public void HasRewardedAD(Action<bool> isRewardedAvailable) =>
        isRewardedAvailable(Wrapper.isRewardedVideoAvailable());

    public bool IsDirectSalesRewardedVideoAvailable() =>
        units.Sponsor != null && Services.Ads.IsReady(AdFormat.Rewarded, units.Sponsor);

    /// <summary>With no video ready, a toast appears at the button and none of the callbacks runs.</summary>
    public void ShowRewarded(
        string adButtonName,
        SceneObject? buttonTransform,
        Action? onFinished,
        Action? onSkipped = null,
        Action? onFailed = null,
        Action<bool>? hasRewarded = null
    )
    {
        if (MayShowRewarded(Wrapper.isRewardedVideoAvailable, buttonTransform, hasRewarded))
            PlayRewarded(null, adButtonName, onFinished, onSkipped, onFailed);
    }

    public void ShowDirectSalesRewarded(
        string adButtonName,
        SceneObject? buttonTransform,
        Action? onFinished,
        Action? onSkipped = null,
        Action? onFailed = null,
        Action<bool>? hasRewarded = null
    )
    {
        // Without a sponsor unit the request ends here, with no toast and no callback, hasRewarded
        // included.
        if (units.Sponsor != null && MayShowRewarded(IsDirectSalesRewardedVideoAvailable, buttonTransform, hasRewarded))
            PlayRewarded(units.Sponsor, adButtonName, onFinished, onSkipped, onFailed);
    }

    private bool MayShowRewarded(Func<bool> isAvailable, SceneObject? button, Action<bool>? hasRewarded)
    {
        // Before the SDK has reported its start, hasRewarded gets false and no toast appears.
        // isAvailable is not asked until this flag is set.
        if (!IsSdkInitialized)
        {
            hasRewarded?.Invoke(false);
            return false;
        }
        if (!isAvailable())
        {
            UIManager.Instance.ShowMessage(NuskUtil.TOAST_MESSAGE_AD, button);
            Analytics.SendRewardedNotReady(Level);
            return false;
        }
        hasRewarded?.Invoke(true);
        return true;
    }

    private void PlayRewarded(string? unit, string buttonName, Action? onFinished, Action? onSkipped, Action? onFailed)
    {
        Analytics.SendAdsStatus(Level, AdvertisementEventStatus.rw_ad_impression);
        // These fields have to be in place before showRewardedVideo, because the result callback
        // reads them.
        adButtonName = buttonName;
        OnRewardedFinished = new TavloAction() + onFinished;
        OnRewardedSkipped = new TavloAction() + onSkipped;
        OnRewardedFailed = new TavloAction() + onFailed;
        // TavloSoundState listens here to note whether the audio output is running, so this comes
        // before the video is asked for.
        OnRewardedStarted?.Invoke();
        Wrapper.showRewardedVideo(unit);
    }

    private void RewardedAdResultCallback(TavRewardedAdResult result)
    {
        var (status, callback) = result switch
        {
            TavRewardedAdResult.Failed => (AdvertisementEventStatus.rw_ad_failed, OnRewardedFailed),
            TavRewardedAdResult.Skipped => (AdvertisementEventStatus.rw_ad_skipped, OnRewardedSkipped),
            _ => (AdvertisementEventStatus.rw_ad_completed, OnRewardedFinished),
        };
        var isFinished = result == TavRewardedAdResult.Finished;
        // All three results restart the interstitial count and set the clock back to normal speed,
        // not only a finished video.
        interCounter = 0;
        SetInterstitialPref(0);
        Clock.Scale = 1;

        // The shop reports its own completed videos, with the item.
        if (!isFinished || adButtonName != "ShopADButton")
            Analytics.SendAdsResult(Level, status, adButtonName);
        // The fields are emptied before the callback runs, so a callback that starts another video
        // keeps the name and callbacks it has just stored.
        adButtonName = "";
        OnRewardedFinished = OnRewardedSkipped = OnRewardedFailed = null;
        callback?.Invoke();
        if (isFinished)
            OnAnyRewardedCompleted?.Invoke();

        // The callback may have ended the level and left an interstitial pending; a video has just been watched.
        SetInterstitialPref(0);
    }
}
