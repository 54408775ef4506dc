/*
 * Decides whether an interstitial may appear, shows it and lets the game go on afterwards. A
 * request passes the common checks in MayShowInterstitial, then the logic chosen by RemoteValues,
 * and an ad that starts sets isInterstitialUp. Continuations are attached only when that flag is
 * set, and EndInterstitial clears it and runs either the finished or the failed ones. The
 * time-based logic relies on interCounter, which counts seconds of play, and on a pending flag in
 * the prefs that a request held back leaves for the next one.
 */
namespace PlaitQuest;

// Interstitials and their three pacing logics.
public sealed partial class AdvertisementManager
{
    private const string Won = "level_completed";
    private const string Lost = "level_failed";

    private float interCounter;
    private float interCounterMax = 30;
    private Routine? playTimeCounter;
    private string interstitialSource = "";
    private bool isInterstitialUp;
    private TavloAction? OnInterstitialFinished;
    private TavloAction? OnInterstitialFailed;

    /// <summary>
    /// Either enough play time has passed or an earlier request was held back. With a limit of 30
    /// and 12 seconds counted, a first request under "default" only sets the flag, and the next one
    /// is due even at 20 seconds.
    /// </summary>
    private bool IsInterstitialDue => HasPassedTimeOut() || GetInterstitialPref() == 1;

    /// <summary>Starts counting the seconds of play afresh; for every start screen.</summary>
    public void Init(bool checkCrossPromo = false)
    {
        interCounter = 0;
        interCounterMax = RemoteValues.InterstitialTimeOut;
        if (!RemoteValues.InterToggle)
            return;
        // Without this a second routine would run beside the first and count each second twice.
        playTimeCounter?.Stop();
        playTimeCounter = StartRoutine(CountPlayTime());
    }

    public bool HasPassedTimeOut() => interCounter >= interCounterMax;

    public static void SetInterstitialPref(int isPending) => Services.Prefs.SetInt(NuskUtil.INTER_ACTIVATED, isPending);

    public static int GetInterstitialPref() => Services.Prefs.GetInt(NuskUtil.INTER_ACTIVATED);

    /// <summary>
    /// Asks for a level-end interstitial under whichever logic is on, then goes on exactly once:
    /// when the ad is gone, or at once when none shows.
    /// </summary>
    public void ShowInterThen(ADType aDType, Action next)
    {
        if (RemoteValues.OrvaneIntShowLogicActive)
            ShowInter2(aDType);
        else
            ShowInter(aDType);

        // The flag tells whether an ad is up. If so, next waits on both outcomes, of which
        // EndInterstitial runs just one.
        if (!isInterstitialUp)
        {
            next();
            return;
        }
        OnInterstitialFinished += next;
        OnInterstitialFailed += next;
    }

    /// <summary>The callback only says whether an ad is loaded; the pacing may still hold it back.</summary>
    public void ShowInter(ADType aDType, Action<bool>? hasInterstitial = null)
    {
        if (!MayShowInterstitial(aDType, hasInterstitial) || !AnswerReadiness(hasInterstitial))
            return;
        switch (RemoteValues.IntShowLogic)
        {
            case "level_based":
                // The claim button stands for a win and the retry button for a loss; other types
                // show nothing under this logic.
                if (aDType == ADType.RetryButton && LevelBasedPacing.IsDueAfterLoss())
                    ShowInterstitialVideo(Lost);
                else if (aDType == ADType.ClaimButton && LevelBasedPacing.IsDueAfterWin())
                    ShowInterstitialVideo(Won);
                break;
            case "default" when IsInterstitialDue && RemoteValues.InterToggle:
                ShowInterstitialVideo(Won);
                break;
            // "default" lands here too when no ad is due: the request is remembered, so the next
            // one counts as due.
            case var _ when RemoteValues.InterToggle:
                SetInterstitialPref(1);
                break;
        }
    }

    /// <summary>A level-end interstitial under the publisher's own display rules.</summary>
    public void ShowInter2(ADType aDType)
    {
        if (!MayShowInterstitial(aDType, null) || !RemoteValues.InterToggle || !Wrapper.ShowInterstitial2())
            return;
        // Set only once the wrapper has accepted; otherwise no closing event would clear it and it
        // would block later requests.
        isInterstitialUp = true;
        Analytics.SendAdsResult(Level, AdvertisementEventStatus.int_ad_impression, interstitialSource);
    }

    /// <summary>An interstitial cannot be skipped, so closing it always counts as finished.</summary>
    public void ShowInterstitial(
        string source,
        Action? onFinished,
        Action? onSkipped,
        Action? onFailed,
        Action<bool>? hasInterstitial = null
    )
    {
        if (!RemoteValues.InterToggle || !MayShowInterstitial(ADType.None, hasInterstitial))
            return;
        if (!AnswerReadiness(hasInterstitial))
            return;
        // Set before the switch because ShowInter2 reports it without taking a source of its own.
        interstitialSource = source;
        switch (RemoteValues.IntShowLogic)
        {
            // When no ad is due, this falls to the default branch, which marks the request as
            // pending. A due request that LevelBasedPacing turns down leaves that mark unchanged.
            case "level_based" when IsInterstitialDue:
                if (
                    source == Won
                        ? LevelBasedPacing.IsDueAfterWin()
                        : source == Lost && LevelBasedPacing.IsDueAfterLoss()
                )
                    ShowInterstitialVideo(source);
                break;
            case "default" when IsInterstitialDue:
                ShowInterstitialVideo(source);
                break;
            case "orvane":
                ShowInter2(ADType.None);
                break;
            default:
                SetInterstitialPref(1);
                break;
        }
        // With no ad up, neither onFinished nor onFailed is kept or called.
        if (!isInterstitialUp)
            return;
        OnInterstitialFinished += onFinished;
        OnInterstitialFailed += onFailed;
    }

    private bool MayShowInterstitial(ADType aDType, Action<bool>? hasInterstitial)
    {
        // A request that is repeated before the ad has appeared must not count as a second impression.
        if (Level < RemoteValues.InterstitialStartingLevel || isInterstitialUp)
            return false;
        // Only this refusal answers the callback; a level that is too low or an ad already up
        // returns without calling it.
        if (PrefManager.IsNoADPurchased())
        {
            hasInterstitial?.Invoke(false);
            return false;
        }
        if (aDType != ADType.None)
            GameManager.instance.ClickedButton = aDType;
        return true;
    }

    private static bool AnswerReadiness(Action<bool>? hasInterstitial)
    {
        var isReady = Wrapper.isInterstitialReady();
        hasInterstitial?.Invoke(isReady);
        return isReady;
    }

    private void ShowInterstitialVideo(string source)
    {
        interstitialSource = source;
        isInterstitialUp = true;
        TavloLogger.Log(
            RemoteValues.IntShowLogic == "level_based"
                ? "isInterstitialReady: Level Based Active"
                : "isInterstitialReady: Active",
            LogEnvironment.Development
        );
        // The pending request is used up by this ad.
        SetInterstitialPref(0);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.interstitial);
        Analytics.SendAdsResult(Level, AdvertisementEventStatus.int_ad_impression, source);
        Wrapper.showInterstitial();
    }

    private void InterstitialCallBack()
    {
        Clock.Scale = 1;
        Analytics.SendAdsResult(Level, AdvertisementEventStatus.int_ad_completed, interstitialSource);
        EndInterstitial(OnInterstitialFinished);
    }

    private void OnInterstitialFailedToPlay(string adUnitId, string errorMessage) =>
        EndInterstitial(OnInterstitialFailed);

    private void EndInterstitial(TavloAction? outcome)
    {
        isInterstitialUp = false;
        // Cleared before outcome runs, so a continuation that asks for another interstitial finds
        // the flag down and does not have its own callbacks wiped.
        OnInterstitialFinished = OnInterstitialFailed = null;
        GameManager.instance.SetPreviousAppClosedLocation();
        outcome?.Invoke();
    }

    private static void OnTavloAdsInterstitialFailedEvent(string adUnitId, string errorMessage) =>
        Orvane.Event("int_ad_failed", Level, Params.New().Set("error_code", errorMessage).Set("ad_unit_id", adUnitId));

    private IEnumerable<Wait> CountPlayTime()
    {
        while (true)
        {
            // The state is read before the wait, so a second counts when play was running at its
            // start. Without a player the loop looks again on the next frame.
            var isRunning = PlayerController.instance?.movementController?.FirstClick == true;
            yield return isRunning ? Wait.Seconds(1) : Wait.NextFrame;
            if (isRunning)
                interCounter++;
        }
    }
}
