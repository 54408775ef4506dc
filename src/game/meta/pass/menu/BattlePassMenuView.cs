/*
 * Shows the pass's button on the start screen and plays out what the last level earned. ShowView
 * decides whether the button is visible, moves the level's blooms into the saved points and starts
 * SetUI, which runs the flights, the bar, the prize badge and a possible forced opening in that
 * order. Only one such run is alive at a time, since ShowView stops the old one first. While it
 * plays, AllowStart holds back the controls that start a level, so each way out must release them.
 */
using static StudioTavlo.BattlePass.BattlePassPrefManager;

namespace StudioTavlo.BattlePass;

/// <summary>The pass's button. It banks the blooms of the last level, flies them into its bar and may open the pass.</summary>
public sealed class BattlePassMenuView : MenuView
{
    private TavloAction? onTimeEnded;

    public required TavloButton OpenPanelButton { get; init; }
    public required RemainingTimeText TimerText { get; init; }
    public required BloomBar ProgressBar { get; init; }
    public required PrizeNotice Notice { get; init; }

    /// <summary>The flying blooms. A level that gave more than these shows none.</summary>
    public required IReadOnlyList<UIObjectMovement> BattlePassObjects { get; init; }

    private static bool IsOnStartScreen => GameManager.instance.ActiveStatus == GameStatus.MainPanel;

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        // Added before the delegate is handed to the timer. Delegates are immutable, so a handler
        // added afterwards would not reach it.
        onTimeEnded += () => DataUtility.IsBattlePassTimeEnded = true;
        TimerText.SetEndTime(nameof(BattlePassMenuView), BattlePassValues.BattlePassEndTime, onTimeEnded);
        OpenPanelButton.Clicked += OnBattlePassButtonClicked;
    }

    public override void ShowView()
    {
        // Read before the next assignment overwrites it.
        var wasShown = Owner.Active;
        StopRoutines();
        Owner.Active =
            IsOnStartScreen
            && RemoteValues.IsBattlePassActive
            && !TimerText.IsTimePassed()
            && PrefManager.GetLevel() >= RemoteValues.BattlePassStartLevel;
        if (!Owner.Active)
        {
            // The routine stopped above may have been holding the start back, and it can no longer
            // release it itself.
            if (wasShown)
                AllowStart(true);
            return;
        }

        // Banked before anything flies, so that nothing is lost if the player leaves meanwhile.
        var (before, earned) = (GetBattlePassPointCount(), GameManager.instance.GameBattlePassPoint);
        // Cleared as soon as it is read, so showing the view again does not bank the same blooms
        // twice.
        GameManager.instance.GameBattlePassPoint = 0;
        if (earned != 0)
            BattlePassPanelController.AddBattlePassPoint(earned);

        StartRoutine(SetUI(before, earned));
        ControlPopupForceLanding();
    }

    private IEnumerable<Wait> SetUI(int pointsBefore, int earned)
    {
        // An earlier run may have been stopped in mid-flight, with blooms still visible and the
        // button partly scaled.
        HideFlights();
        if (GetAllTiersUnlocked())
        {
            ProgressBar.ShowCompleted();
            BattlePassPanelController.OnAllTiersUnlocked?.Invoke();
            ShowPrizes();
            AllowStart(true);
            yield break;
        }

        // With a tier price of 100, 90 points before and 25 earned give (0, 90) and (1, 15). The
        // bar starts at 90, fills up, empties and climbs to 15.
        var (before, now) = (BattlePassValues.Exchange(pointsBefore), BattlePassValues.Exchange(pointsBefore + earned));
        ProgressBar.Show(before.Remainder);
        // With nothing earned the badge is right at once. Otherwise it waits until the bar has
        // moved, so it does not announce a prize early.
        if (earned == 0)
            ShowPrizes();
        // The start is also held back when a landing is due, so the player cannot leave before the
        // pass opens.
        AllowStart(earned == 0 && !IsLandingDue());
        if (earned > 0 && earned <= BattlePassObjects.Count)
            yield return Wait.For(StartRoutine(FlyIn(earned)));

        foreach (var wait in SetBattlePassButtonUI(now.Remainder, hasReachedTier: now.Tiers > before.Tiers))
            yield return wait;

        if (earned != 0)
            ShowPrizes();
        AllowStart(true);
        // Waits for the start screen to be clear before the pass may open by itself.
        while (!UIManager.IsStartScreenClear)
            yield return Wait.NextFrame;
        ControlBattlePassForceLanding();
    }

    private IEnumerable<Wait> SetBattlePassButtonUI(int points, bool hasReachedTier)
    {
        // Fills to the top, then drops to empty at once, so the last fill shows only the
        // remainder. Several tiers reached together still play one full bar.
        if (hasReachedTier)
        {
            ProgressBar.ShowFull(0.5f);
            yield return Wait.Seconds(0.5f);
            ProgressBar.Show(0);
        }
        ProgressBar.Show(points, 1);
        yield return Wait.Seconds(1);
    }

    private IEnumerable<Wait> FlyIn(int count)
    {
        foreach (var bloom in BattlePassObjects.Take(count))
        {
            bloom.StartAnimation(ScaleAnimation);
            yield return Wait.Seconds(0.25f);

            // The start screen has offered the start again since this view was shown.
            AllowStart(false);
        }
        // Gives the last bloom time to land before all are hidden. Three blooms take 3 × 0.25 +
        // 1.25 = 2 seconds.
        yield return Wait.Seconds(1.25f);
        HideFlights();
    }

    private void HideFlights()
    {
        foreach (var bloom in BattlePassObjects)
            bloom.Owner.Active = false;
        OpenPanelButton.Owner.Settle();
    }

    private void ScaleAnimation()
    {
        var tile = OpenPanelButton.Owner;
        // Blooms arrive faster than one bounce of 0.6 seconds ends, so the old bounce is dropped
        // before a new one starts.
        tile.KillTweens();
        tile.ScaleTo(0.8f, 0.3f).Then(() => tile.ScaleTo(1, 0.3f));
    }

    // A pass that opens by itself at every tier needs no badge.
    private void ShowPrizes() => Notice.Show(RemoteValues.BattlePassForceLandingActive ? 0 : GetUnclaimedPrizeCount());

    /// <summary>
    /// With forced landing on, any due tier is enough. Otherwise it happens once, when unclaimed
    /// prizes reach the set amount; the minimum of 1 keeps a setting of 0 from opening a pass
    /// without prizes.
    /// </summary>
    private static bool IsLandingDue() =>
        RemoteValues.BattlePassForceLandingActive
            ? TiersDue > 0
            : !PrefManager.IsBattlePassForceLandingDone
                && GetUnclaimedPrizeCount() >= Math.Max(1, RemoteValues.BattlePassClaimPrizeTierAmount);

    private void ControlBattlePassForceLanding()
    {
        if (!IsLandingDue())
            return;
        // Only the one-time landing is marked as done. The other kind may come back with each new
        // tier due.
        if (!RemoteValues.BattlePassForceLandingActive)
            PrefManager.IsBattlePassForceLandingDone = true;
        OpenPanel("forced");
    }

    private void ControlPopupForceLanding()
    {
        if (
            !RemoteValues.BattlePassPopupForceLandingActive
            || PrefManager.BattlePassLevelCompletedCount < RemoteValues.BattlePassPopupForceLandingLevel
            || PrefManager.BattlePassPopupForceLandingDone
            || PrefManager.BattlePassCurrencyCollected
        )
            return;
        // Saved before the popup is shown, so it is not offered again on a later visit.
        PrefManager.BattlePassPopupForceLandingDone = true;
        UIManager.ShowPopup(nameof(BattlePassPopupPanel));
    }

    private void OnBattlePassButtonClicked() => OpenPanel("self");

    private void OpenPanel(string openType) => UIManager.ShowBattlePassPanel(openType, GetUnclaimedPrizeCount());

    private void AllowStart(bool allowed)
    {
        // Off the start screen this does nothing, so hiding the view for a level leaves the start
        // controls alone.
        if (!IsOnStartScreen)
            return;
        UIManager.OnFirstClickControl?.Invoke(allowed);
        UIManager.OnSwipeToPlayControl?.Invoke(allowed);
    }
}
