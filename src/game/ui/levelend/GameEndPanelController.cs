namespace StudioTavlo.UI;

/// <summary>Ends every level: reports the result, opens the win or the fail panel, and leads on to the next level.</summary>
public sealed class GameEndPanelController : TavloPanelController
{
    private const int NormalLayout = 0;
    private const int LeaderboardLayout = 1;
    private const int BonusLayout = 3;
    private const int NotReported = -1;

    private GameFailPanel gameFailPanel = null!;
    private TavloPanel bonusWinPanel = null!;
    private int completedScoreEvent = NotReported;
    private int collectedDiamondEvent = NotReported;

    /// <summary>The hint shown while the hair grows at the finish.</summary>
    public required SceneObject TapAndHold { get; init; }

    /// <summary>Cleared for the one level that a leaderboard win has already advanced.</summary>
    public bool IncrementLevel { get; set; } = true;

    private static GameManager Game => GameManager.instance;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, RemoteValues.LeaderboardActive ? LeaderboardLayout : NormalLayout);
        gameFailPanel = GetPanel<GameFailPanel>() ?? throw new InvalidOperationException("The fail panel is missing.");
        gameFailPanel.Initialize(uiManager, this);
        bonusWinPanel = Panels[BonusLayout];
        bonusWinPanel.Initialize(uiManager, this);

        uiManager.OnGameEnd += OnGameEnd;
        uiManager.OnResetUI += HidePanel;
        uiManager.OnCallAfterMoneyFly += CallAfterMoneyFly;
        uiManager.OnCompletedScoreEvent += step => completedScoreEvent = step;
        uiManager.OnCollectedDiamondEvent += diamonds => collectedDiamondEvent = diamonds;
        uiManager.OnTapAndHoldTutorial += TapAndHoldTutorial;
    }

    public override void HidePanel()
    {
        base.HidePanel();
        gameFailPanel.Hide();
        bonusWinPanel.Hide();
    }

    private void OnGameEnd(GameResult gameResult, float delay)
    {
        Game.ActiveStatus = GameStatus.GameEndPanel;
        GameManager.OnGameResultDetermined?.Invoke(gameResult == GameResult.Win);
        if (gameResult != GameResult.Win)
            PrefManager.FailCount++;

        Run.After(delay, () => OpenResult(gameResult));
    }

    private void OpenResult(GameResult gameResult)
    {
        LevelEndAds.AtLevelEnd(gameResult);
        if (gameResult == GameResult.Win)
        {
            OpenWinPanel();
        }
        else if (gameResult != GameResult.Undefined)
        {
            gameFailPanel.Show();
            gameFailPanel.SetUIData(isLevelEnd: gameResult == GameResult.LevelEndFail);
        }
    }

    private void OpenWinPanel()
    {
        // Read first: the bonus panel clears the flag as it shows.
        var isBonusLevel = Game.IsBonusLevel;
        var advancesNow = RemoteValues.LeaderboardActive && !isBonusLevel;

        // A chest room at the finish may have passed the level already, and left the score for this panel to post.
        var isPassed = PrefManager.IsPreIncrementedLevel;
        (isBonusLevel ? bonusWinPanel : ActivePanel).Show();

        if (advancesNow)
        {
            if (!isPassed)
                AdvanceAheadOfTime();
            PostScore();
        }

        if (RemoteValues.IsItemOnLaneOn && Game.TakedOnLaneItem is { } item)
        {
            UIManager.OnCharacterShowroomPopupPanelSetItem?.Invoke(item.openInfo.name, false);
            UIManager.ShowPopup(nameof(CharacterShowroomPopupPanel));
        }

        WarningIcon.mInstance?.ControlWarningIcon();
        if (advancesNow && !isPassed)
            PrefManager.IncrementGiftProgress();
        gameFailPanel.ResetSkipCounter();
    }

    /// <summary>
    /// Saves the won level as passed while it is still on screen, and holds beside it what the next-level step still
    /// owes, so that a game ended on the level-end screens neither loses the level nor pays it twice.
    /// </summary>
    public static void AdvanceAheadOfTime()
    {
        Game.IncrementLevel();
        PrefManager.IsPreIncrementedLevel = true;
        UnpaidWin.Hold(Game.GameWinMoney, Game.GameHairLength, ChestKeyUI.mInstance?.IsTakeKey ?? false);
    }

    /// <summary>
    /// The same for a win that is not passed as it opens, in the frame of the first payment that it brings, with the
    /// gift progress of the next-level step. Nothing happens once the level has been passed.
    /// </summary>
    public static void AdvanceAtFirstPayment()
    {
        if (PrefManager.IsPreIncrementedLevel)
            return;
        AdvanceAheadOfTime();
        PrefManager.IncrementGiftProgress();
    }

    /// <summary>
    /// The same at the first chest of a room that a finish opens, before any win panel. A tournament's panel posts
    /// the week's score as it opens, so the score is held with the level until then.
    /// </summary>
    public static void AdvanceBeforeWinPanel()
    {
        if (PrefManager.IsPreIncrementedLevel)
            return;
        AdvanceAtFirstPayment();
        if (RemoteValues.LeaderboardActive && !Game.IsBonusLevel)
        {
            var score = Game.GameHairLength;
            UnpaidWin.HoldScorePost(score, OpensCollectScreen ? null : Report.LeaderboardTotal(score));
        }
    }

    // A week's reward found during the run: the post gives way to the collect screen, which reports no score.
    private static bool OpensCollectScreen
    {
        get
        {
            var leaderboard = UIManager.Instance.LeaderboardPanelController;
            return leaderboard.ShowOnLevelEnd || leaderboard.IsRewardTesting;
        }
    }

    private void PostScore()
    {
        var score = Game.GameHairLength;
        UIManager.OnLeaderboardSendScoreRequest?.Invoke(score, false);
        UnpaidWin.ScorePosted();

        if (OpensCollectScreen)
        {
            UIManager.LeaderboardPanelController.ShowOnLevelEnd = false;
            UIManager.OnLeaderboardCollectRewardPopupShow?.Invoke(score, Game.GameWinMoney, true);
        }
        else
        {
            Report.LeaderboardScore(score, EventInfoType.level_completed);
        }
    }

    private void CallAfterMoneyFly(bool incrementLevel)
    {
        StoryGate.PassLevel();
        NextButton(incrementLevel);
    }

    private void NextButton(bool incrementLevel)
    {
        PrefManager.SetForceQuit(0);
        incrementLevel &= IncrementLevel && !PrefManager.IsPreIncrementedLevel;
        IncrementLevel = true;
        UnpaidWin.Settle();
        TavloLogger.SpecialLog($"incrementLevel : {incrementLevel}", LogEnvironment.Development);

        if (incrementLevel)
            PrefManager.IncrementGiftProgress();
        if (!PrefManager.IsFullKey())
            ChestKeyUI.mInstance?.IncrementKey();
        if (completedScoreEvent != NotReported)
            AnalyticsManager.Instance.SendLevelCompletedScore(PrefManager.GetLevel(), completedScoreEvent);
        if (collectedDiamondEvent != NotReported)
            AnalyticsManager.Instance.SendLevelCompletedDiamond(PrefManager.GetLevel(), collectedDiamondEvent);

        Game.NextLevel(incrementLevel);
    }

    private void TapAndHoldTutorial(bool open)
    {
        Game.SetAppClosedLocation(AppClosedLocation.level_end);
        TapAndHold.Active = open;
        if (open)
            TapAndHold.Pulse(1.15f, 0.5f);
        else
            TapAndHold.Settle();
    }
}
