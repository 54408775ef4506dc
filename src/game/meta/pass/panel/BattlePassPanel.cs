/*
 * Draws the tier list, the points bar and the premium offer from the saved state, and animates
 * what has changed since the panel last drew it. Each opening runs OnShown, which has the
 * controller save the due tiers first and then plays routines that catch up with the save.
 * ShownTier and premiumShownUpTo hold how far the drawing has come, and the rows and reward cards
 * read them for it. ShowTiers sets both and redraws the rows in view, which also tidies up after a
 * routine that was cut short.
 */
using static StudioTavlo.BattlePass.BattlePassPrefManager;

namespace StudioTavlo.BattlePass;

/// <summary>The list of tiers. What it animates is saved already, so it can be closed at any moment.</summary>
public sealed class BattlePassPanel : TavloPanel, IListSource
{
    public const float RowHeight = 365;

    private const float StepSeconds = 1;
    private const float PremiumStepSeconds = 0.75f;

    /// <summary>The points that the bar last showed.</summary>
    private int activePointCount;
    /// <summary>
    /// The last tier whose premium reward is drawn as open: -1 for none, int.MaxValue for all, and
    /// a value between while ActivatePremium climbs the list.
    /// </summary>
    private int premiumShownUpTo;

    public required Button ExitButton { get; init; }
    public required Button InfoPopupButton { get; init; }
    public required Button ProgressBarButton { get; init; }
    public required TavloButton UnlockPremiumButton { get; init; }
    public required RemainingTimeText BattlePassTimeText { get; init; }
    public required BloomBar ProgressBar { get; init; }

    /// <summary>Shown and hidden through its parent.</summary>
    public required Label NextTierText { get; init; }
    public required RecyclingList List { get; init; }
    public required Template<BattlePassRowView> RowTemplate { get; init; }

    public BattlePassPanelController Controller => (BattlePassPanelController)PanelController;

    /// <summary>The last tier that is drawn as unlocked: one behind the save while a tier is being revealed.</summary>
    public int ShownTier { get; private set; }

    public bool ShowsPremiumAt(int tier) => tier <= premiumShownUpTo;

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        // The baseline for the first opening, so that points earned after this call are seen to
        // flow in.
        activePointCount = GetBattlePassPointCount();
        BattlePassTimeText.SetEndTime(nameof(BattlePassPanel), BattlePassValues.BattlePassEndTime);
        ExitButton.Clicked += OnExitButtonClicked;
        UnlockPremiumButton.Clicked += OnUnlockPremiumButtonClicked;
        InfoPopupButton.Clicked += () => Controller.OpenInfoPopupPanel("info_button");
        ProgressBarButton.Clicked += () => Controller.OpenInfoPopupPanel("progress_bar");
        Controller.OnSkipTier += SkipTier;
        List.Scrolled += () => Controller.OnScrollerScrolled?.Invoke();
    }

    public int GetNumberOfCells() => Controller.TierCount;

    public float GetCellViewSize(int dataIndex) => RowHeight;

    public Component GetCellView(RecyclingList list, int dataIndex)
    {
        var row = list.TakeCell(RowTemplate);
        row.Owner.Name = $"Cell {dataIndex}";
        row.SetData(this, Controller.TierDatas[dataIndex]);
        return row;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Due tiers are saved before the progress is read, since this moves the last tier and
        // leaves only the remaining points. The bar starts from the old points, and only then is
        // activePointCount replaced.
        var unlocked = Controller.UnlockDueTiers();
        ProgressBar.Show(activePointCount);
        activePointCount = GetBattlePassPointCount();
        // Only the newest tier is revealed. If the save went from 2 to 5, ShownTier becomes 4:
        // tiers 3 and 4 appear open at once and tier 5 is animated.
        ShowTiers(GetLastUnlockedTier() - (unlocked ? 1 : 0));
        ShowPremiumOffer();

        List.Source = this;
        List.Reload();
        ControlCollectedRewards();
        if (unlocked)
            StartRoutine(UpdateTier());
        else
            FillProgressBar();
    }

    /// <summary>Glides down to the latest tier, from the very top when a reward waits on the way.</summary>
    private void ControlCollectedRewards()
    {
        var waiting = Enumerable.Range(0, ShownTier + 1).Any(tier => CanClaim(tier, false) || CanClaim(tier, true));
        List.ScrollToRow(waiting ? 0 : ShownTier - 1);
        List.ScrollToRow(ShownTier, waiting ? StepSeconds : StepSeconds / 2);
    }

    private void ShowTiers(int upTo)
    {
        ShownTier = upTo;
        premiumShownUpTo = GetPremiumActive() ? int.MaxValue : -1;
        NextTierText.Text = $"{upTo + 1}";
        NextTierText.Owner.Parent!.Active = upTo < LastTier;
        foreach (var row in Rows())
            row.SetRewardItemsUI();
    }

    private void FillProgressBar()
    {
        if (GetAllTiersUnlocked())
            ProgressBar.ShowCompleted();
        else
            ProgressBar.Show(activePointCount, StepSeconds);
    }

    private IEnumerable<Wait> UpdateTier()
    {
        // The bar fills up and is then emptied, so that RevealTier can fill it from 0 to the
        // points left over.
        ProgressBar.ShowFull(StepSeconds);
        yield return Wait.RealSeconds(StepSeconds);
        ProgressBar.Show(0);
        StartRoutine(RevealTier());
    }

    private void SkipTier()
    {
        // The skipped tier is saved by now, so nothing is lost here: the next OnShown draws it.
        if (!IsRunning)
            return;
        // A reveal in progress is dropped. If it was showing tier 5, the skip has moved the save
        // to 6, so 5 is drawn as open and 6 is revealed.
        StopRoutines();
        ShowTiers(GetLastUnlockedTier() - 1);
        StartRoutine(RevealTier());
    }

    private IEnumerable<Wait> RevealTier()
    {
        var tier = GetLastUnlockedTier();
        FillProgressBar();
        Row(tier)?.ClearBorders(StepSeconds);
        yield return Wait.RealSeconds(StepSeconds);

        // ShowTiers kills the rows' tweens and sets their resting values, so the new animations
        // must start after it.
        ShowTiers(tier);
        Row(tier)?.UnlockTier(StepSeconds);
        Row(tier + 1)?.FillBorders(StepSeconds);
        List.ScrollToRow(tier, StepSeconds);
    }

    private void ShowPremiumOffer()
    {
        UnlockPremiumButton.Owner.Active = !GetPremiumActive();
        UnlockPremiumButton.Label!.Text =
            $"UNLOCK {GetPremiumUnlockRwCount()}/{BattlePassValues.BattlePassPremiumUnlockRwAmount}";
    }

    private void OnUnlockPremiumButtonClicked()
    {
        var name = UnlockPremiumButton.EventName;
        PassReport.Tapped("rw_" + name, ("current_tier", GetNextTier()));
        BattlePassPanelController.OnShowRewarded?.Invoke(
            name,
            UnlockPremiumButton.Owner,
            RewardedFinished,
            RewardedSkipped,
            null,
            null
        );
    }

    private void RewardedSkipped() => PassReport.Ad("rw_battle_pass_premium_skipped", GetNextTier());

    private void RewardedFinished()
    {
        PassReport.Ad("rw_battle_pass_premium_completed", GetNextTier());
        // The ad is counted and saved even if the panel was closed meanwhile; only the animation
        // needs it running.
        var activated = BattlePassPanelController.CountPremiumAd();
        ShowPremiumOffer();
        if (!activated || !IsRunning)
            return;
        StopRoutines();
        FillProgressBar();
        ShowTiers(GetLastUnlockedTier());
        StartRoutine(ActivatePremium());
    }

    private IEnumerable<Wait> ActivatePremium()
    {
        // ShowTiers has just opened the premium track for all tiers, so this takes it back and the
        // reload draws the locks again. With ShownTier 3 the loop takes four steps, for tiers 0 to
        // 3.
        premiumShownUpTo = -1;
        List.Reload();
        yield return Wait.RealSeconds(PremiumStepSeconds / 2);
        while (premiumShownUpTo < ShownTier)
        {
            Row(++premiumShownUpTo)?.UnlockPremiumReward(PremiumStepSeconds);
            List.ScrollToRow(premiumShownUpTo, PremiumStepSeconds);
            yield return Wait.RealSeconds(PremiumStepSeconds);
        }

        Controller.OnScrollerScrolled?.Invoke();
        // Rows beyond ShownTier still carry a premium lock. It has to burst before ShowTiers opens
        // the track for all tiers and hides it.
        foreach (var row in Rows())
            row.OnPremiumActivated();
        ShowTiers(ShownTier);
    }

    private void OnExitButtonClicked()
    {
        PassReport.Hidden(EventName);
        Controller.HidePanel();
    }

    /// <summary>Only the rows in view exist.</summary>
    private BattlePassRowView? Row(int tier) => List.CellAt(tier) as BattlePassRowView;

    private IEnumerable<BattlePassRowView> Rows() =>
        Enumerable.Range(0, List.Count).Select(Row).OfType<BattlePassRowView>();
}
