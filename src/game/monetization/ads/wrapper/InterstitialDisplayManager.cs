/*
 * Decides whether an interstitial may be shown now, and shows it through the mediation service if
 * one is ready. ShowInterstitial asks the timer lock and the level lock, and both must be open.
 * The Displayed notice then records the time and level that both locks measure from, whichever
 * method showed the ad. Init and SetRules supply the unit and the limits, and the wrapper calls
 * them as it starts mediation.
 */
namespace TavloGames.Advertisements.Ads;

/// <summary>The publisher's own way to pace interstitials: a timer lock and a level lock.</summary>
public sealed class InterstitialDisplayManager
{
    /// <summary>
    /// Turns a level rule off when given as its limit; AdjustInterstitialDisplayTimer takes the
    /// same number as its reset.
    /// </summary>
    private const int Off = -1;

    private static InterstitialDisplayManager? instance;

    private string adUnit = "";
    /// <summary>
    /// Follows the notices and is only reported in events; the decision to show asks the service
    /// itself.
    /// </summary>
    private bool isAdReady;
    private int displayInterval;
    private int firstLevelToDisplay;
    private int levelFrequency;
    private int addedValue;
    private int lastLevelAdDisplayed;
    private float lastTimeAdDisplayed;
    private float timeSinceLastAd;

    private InterstitialDisplayManager()
    {
        var notices = Services.Ads.Notices(AdFormat.Interstitial);
        notices.Loaded += _ => SetAdReady(true);
        notices.LoadFailed += (_, _) => SetAdReady(false);
        notices.Displayed += _ => OnDisplayed();
        notices.Hidden += _ => SetAdReady(false);
        Log("Constructed");
    }

    private static int Level => MonitoringUtils.GetInstance().GetCurrentLevel();

    public static InterstitialDisplayManager GetInstance() => instance ??= new InterstitialDisplayManager();

    public void Init(string interstitialAdUnit)
    {
        (adUnit, addedValue) = (interstitialAdUnit, 0);
        Log("Init");
    }

    public void SetRules(int interval, int firstLevel, int frequency) =>
        (displayInterval, firstLevelToDisplay, levelFrequency) = (interval, firstLevel, frequency);

    public void SetAdReady(bool isReady) => isAdReady = isReady;

    /// <summary>Adds seconds to the wait; 0 adds the time already waited, and -1 takes all additions back.</summary>
    public void AdjustInterstitialDisplayTimer(float now, int seconds)
    {
        // With an interval of 30, the last ad at 100 and now at 112, 0 sets the addition to 12, so
        // the wait is 12 + 18 = 30, a full interval from now. It replaces earlier additions, while
        // other numbers pile up: 10 and then 5 give 15.
        addedValue = seconds switch
        {
            0 => Math.Min(displayInterval, (int)(now - lastTimeAdDisplayed)),
            Off => 0,
            _ => addedValue + seconds,
        };
        Log($"Added value: {addedValue}");
    }

    public bool IsTimerReady(float now)
    {
        if (displayInterval == 0)
            return Decide(true, "TimerLock: Time lock disabled");
        // Before any ad has been displayed, a clock still below the interval opens the lock, and
        // added seconds do not count.
        if (displayInterval > now && lastTimeAdDisplayed == 0)
            return Decide(true, "Timer unlocked for first opening");
        timeSinceLastAd = now - lastTimeAdDisplayed;
        // The cast drops the fraction: at interval 30 with 29.5 elapsed and nothing added, 0.5
        // becomes 0 and the lock opens.
        var wait = addedValue + (int)(displayInterval - timeSinceLastAd);
        return Decide(wait < 1, wait < 1 ? "TimerLock: UNLOCKED" : $"TimerLock: Still in the interval: {wait}");
    }

    public bool IsLevelReady()
    {
        // A first level of 5 opens at level 6, and a frequency of 3 after an ad at level 7 opens
        // at level 10.
        var isPastFirst = Level > firstLevelToDisplay;
        var isDue = Level - lastLevelAdDisplayed >= levelFrequency;
        return (firstLevelToDisplay, levelFrequency) switch
        {
            (Off, Off) => Decide(true, "LevelLock: Level lock disabled"),
            (Off, >= 0) => Decide(isDue, "LevelLock: Only Level Frequency Lock enabled - locked"),
            (>= 0, Off) => Decide(isPastFirst, "LevelLock: Only FirstLevel Lock enabled - locked"),
            _ when isPastFirst && isDue => Decide(true, "LevelLock: UNLOCKED"),
            _ => Decide(false, "LevelLock: LOCKED"),
        };
    }

    /// <summary>True when both locks were open and an ad was there to show.</summary>
    public bool ShowInterstitial()
    {
        // Both locks are evaluated even if the first is closed, since the event below reports each
        // of them.
        var (isTimerReady, isLevelReady) = (IsTimerReady((float)Clock.RealTime), IsLevelReady());
        var config = AdConfig.GetInstance();
        var values = Params
            .New()
            .Set("time_since_last_time_ad_displayed", timeSinceLastAd)
            .Set("last_displayed_ad_time", lastTimeAdDisplayed)
            .CustomString(SdkJson.Write(config.interstitial_ad_logic ?? new InterstitialAdLogic()));
        if (!isTimerReady || !isLevelReady)
        {
            Log("LOCKED on  ShowInterstitial");
            values
                .Set("is_timer_ready", $"{isTimerReady}")
                .Set("is_level_ready", $"{isLevelReady}")
                .Set("is_interstitial_ready", isAdReady ? 1 : 0)
                .Set("added_time_value", addedValue);
            Orvane.Event("InterstitialEvent_NotShowCalled", Level, values);
            return false;
        }

        var isReady = Services.Ads.IsReady(AdFormat.Interstitial, adUnit);
        if (isReady)
            Services.Ads.Show(AdFormat.Interstitial, adUnit);
        Log($"IS AD READY: {isReady}");
        Log("ShowInterstitial called");
        values
            .Set("added_time_value", addedValue)
            .Set("back_up_enabled", config.backup_ads_enabled ? 1 : 0)
            .Set("is_interstitial_ready", isAdReady ? 1 : 0);
        Orvane.Event("InterstitialEvent_ShowCalled", Level, values);
        return isReady;
    }

    /// <summary>
    /// The engine's Log needs its full name here, because this method hides it inside the class.
    /// </summary>
    private static void Log(string message) => PlaitQuest.Engine.Log.Info("InterstitialDisplayRivodiza: " + message);

    private static bool Decide(bool isReady, string reason)
    {
        Log(reason);
        return isReady;
    }

    private void OnDisplayed()
    {
        (isAdReady, addedValue) = (false, 0);
        (lastTimeAdDisplayed, lastLevelAdDisplayed) = ((float)Clock.RealTime, Level);
        Log($"OnInterstitialShown _lastTimeAdDisplayed: {lastTimeAdDisplayed}");
        Log($"OnInterstitialShown _lastLevelAdDisplayed: {lastLevelAdDisplayed}");
    }
}
