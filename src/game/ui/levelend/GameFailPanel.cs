/*
 * Offers the ways on from a lost level and carries out the chosen one. GameEndPanelController
 * shows the panel, then calls SetUIData, which arranges the buttons by how the run ended. Skip and
 * second chance go through a rewarded ad, while a retry passes through LevelEndAds before the
 * level restarts. The three click handlers share one flag that blocks them once a retry has begun.
 */
namespace StudioTavlo.UI;

/// <summary>The level-lost screen: retry for free, or skip the level or run on for an ad.</summary>
public sealed class GameFailPanel : TavloPanel
{
    /// <summary>
    /// True from the retry click until Retry runs, so further clicks in between neither report the
    /// loss twice nor start an ad.
    /// </summary>
    private bool isRetrying;

    /// <summary>What pops in at the top.</summary>
    public required SceneObject Header { get; init; }
    public required Label HeaderText { get; init; }
    public required SkipLevelButtonController SkipLevelButtonController { get; init; }
    public required TavloButton SecondChanceButton { get; init; }
    public required TavloButton RetryButton { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        SkipLevelButtonController.SkipButton.Clicked += OnSkipLevelButtonClicked;
        SecondChanceButton.Clicked += OnSecondChanceButtonClicked;
        RetryButton.Clicked += OnRetryButtonClicked;
        // A retry raised through the hub takes the same guarded path as the button, but a skip
        // raised there goes straight to SkipLevel, past the flag and the ad.
        uiManager.OnRetryButton += OnRetryButtonClicked;
        uiManager.OnSkipLevel += SkipLevelButtonController.SkipLevel;

        if (RemoteValues.ProgressiveActive)
        {
            HeaderText.Owner.Require<TextUpdater>().Enabled = false;
            HeaderText.Text = "TRY AGAIN!";
        }
    }

    /// <param name="isLevelEnd">The run reached the finish, so there is nothing to run on from.</param>
    public void SetUIData(bool isLevelEnd)
    {
        SecondChanceButton.Owner.Active = !isLevelEnd;
        // LevelEndFail moves the skip button into the hidden second-chance button's place and
        // turns its level check off. PitFallFail shows both buttons, passes no position and keeps
        // the check.
        if (isLevelEnd)
        {
            SkipLevelButtonController.OpenSkipLevelButton(
                SecondChanceButton.Widget.AnchoredPosition,
                checkLevel: false
            );
        }
        else
        {
            SecondChanceButton.Owner.PopIn();
            SkipLevelButtonController.OpenSkipLevelButton(null, checkLevel: true);
        }
    }

    public void ResetSkipCounter() => SkipLevelButtonController.currentLevelSkipCounter = 0;

    protected override void OnShown()
    {
        base.OnShown();
        Header.PopIn();
        RetryButton.Owner.PopIn();
    }

    private static void OnSecondChanceRewardedFinished() => PlayerController.OnPlayerGivenSecondChance?.Invoke();

    private void OnSkipLevelButtonClicked()
    {
        if (isRetrying)
            return;

        // Showing the panel again makes the button usable, and doesn't count as another fail.
        SkipLevelButtonController.SkipLevelButtonDisable();
        SkipLevelButtonController.SkipButton.ShowRewarded(
            SkipLevelButtonController.SkipLevel,
            Show,
            PanelController.HidePanel
        );
    }

    private void OnSecondChanceButtonClicked()
    {
        if (isRetrying)
            return;

        GameManager.instance.SetAppClosedLocation(AppClosedLocation.second_chance_rw);
        Report.ButtonTapped("second_chance_button");
        // Declining counts as a retry: the panel is already hidden by then, so the level restarts
        // instead of the choice coming back.
        SecondChanceButton.ShowRewarded(
            finished: OnSecondChanceRewardedFinished,
            declined: OnRetryButtonClicked,
            starting: PanelController.HidePanel
        );
    }

    private void OnRetryButtonClicked()
    {
        if (isRetrying)
            return;

        isRetrying = true;
        var game = GameManager.instance;
        AnalyticsManager.Instance.SendBattlePassEvent(
            PrefManager.GetLevel(),
            "currency_lost",
            new() { ["event_theme"] = "spring_break", ["currency_amount"] = game.GameBattlePassPoint }
        );
        // Cleared only after the event has read it: with 12 points, 12 are reported as lost and
        // the count then drops to 0.
        game.GameBattlePassPoint = 0;
        Report.ButtonTapped("retry_button");
        LevelEndAds.AtButton(ADType.RetryButton, Retry);
    }

    private void Retry()
    {
        // Released before the restart, or the buttons would stay dead at this panel's next fail.
        isRetrying = false;
        PrefManager.SetForceQuit(1);
        GameManager.instance.RestartLevel();
    }
}
