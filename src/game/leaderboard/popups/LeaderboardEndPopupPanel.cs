/*
 * Presents a completed week's result and starts the payout. The show event brings a row and a
 * source; the rank in the row gives the tier, and the tier gives the verdict, look, texts and
 * reward. The source is kept until Collect, which needs it for the report and for CollectReward.
 */
namespace StudioTavlo.UI;

/// <summary>The player's place in the completed week, and the button that pays for it.</summary>
public sealed class LeaderboardEndPopupPanel : LeaderboardScreen
{
    private LeaderboardRewardCollectSource openingSource;

    public required Label LeaderboardNameText { get; init; }
    public required Label WeekNameText { get; init; }
    public required Picture RankFrameImage { get; init; }
    public required Picture RankIconImage { get; init; }
    public required Label ResultDescriptionText { get; init; }
    public required Label RankText { get; init; }
    public required Label DescriptionText { get; init; }
    public required SceneObject DiamondIcon { get; init; }
    public required Label DiamondCountText { get; init; }
    public required TavloButton CollectButton { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        CollectButton.Clicked += Collect;
        uiManager.OnLeaderboardEndPopupPanelShow += LeaderboardEndPopupPanelShow;
    }

    protected override void OnShown()
    {
        base.OnShown();
        UIManager.OnMoneyParticleFlyMoneyPanelControl?.Invoke(true);
    }

    /// <summary>
    /// Worded by the tier's index, where lower is better: index 1 still gets CONGRATULATIONS, index
    /// 3 gets ALMOST, and an index beyond 3 falls through to NEXTTIME.
    /// </summary>
    private static LangVal Verdict(LeaderboardTier tier) =>
        tier.ind switch
        {
            0 or 1 => LangVal.CONGRATULATIONS,
            2 => LangVal.KEEPGOING,
            3 => LangVal.ALMOST,
            _ => LangVal.NEXTTIME,
        };

    private void LeaderboardEndPopupPanelShow(LeaderboardData? row, LeaderboardRewardCollectSource source)
    {
        // Without a row there is no rank to show, so the panel stays closed and nothing is logged.
        if (row is null)
            return;

        Show();
        openingSource = source;
        AnalyticsManager.Instance.SendScreenPopped(PrefManager.GetLevel(), EventInfoType.leaderboard_reward_screen);

        var tier = Leaderboard.GetTierByPlayerRank(row.rank);
        var look = Leaderboard.LookOf(tier);
        (RankFrameImage.Gradient, RankIconImage.Sprite) = (look.tierBgColor, look.tierSprite);
        LeaderboardNameText.Text = LeaderboardTexts.TournamentName;
        // CompletedWeekNumber steps one second back from the reset time, so that the moment lies
        // inside the finished week and not on its boundary. The guard for an end above 0 also
        // keeps the unsigned subtraction from wrapping.
        WeekNameText.Text = LeaderboardTexts.Week(CompletedWeekNumber());
        ResultDescriptionText.Text = NuskUtil.Text(Verdict(tier));
        RankText.Text = $"{tier.tierName} {LeaderboardTexts.Ordinal(row.rank)}";
        DescriptionText.Text = NuskUtil.Text(
            tier.ind == LeaderboardTier.Unranked ? LangVal.YOUDIDNTWINTHISTIME : LangVal.YOURREWARD
        );
        DiamondCountText.Text = tier.reward.ToString();
        // Collect leaves the button disabled, so it has to be enabled again for the next opening.
        CollectButton.Interactable = true;
    }

    // A rehearsal from the debug panel has no end of its own.
    private int CompletedWeekNumber() =>
        LeaderboardLocalData.previousLbData is { lbResetTime: > 0 and var end }
            ? WeekClock.WeekOf(WeekClock.FromCtmToDateTime(end - 1))
            : Leaderboard.WeekCount;

    private void Collect()
    {
        CollectButton.Interactable = false;
        Report.ButtonTapped(
            openingSource == LeaderboardRewardCollectSource.Level_end
                ? "level_end_leaderboard_collect_button"
                : "leaderboard_collect_button"
        );
        // Hide is passed as a callback, which leaves the moment of closing to CollectReward.
        Leaderboard.CollectReward(DiamondIcon.Position, Hide, openingSource);
    }
}
