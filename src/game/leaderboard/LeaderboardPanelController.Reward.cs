namespace StudioTavlo.UI;

// Finding, offering and paying the reward of a completed week.
public sealed partial class LeaderboardPanelController
{
    private const uint WeekSeconds = 7 * 24 * 60 * 60;
    private const float FlySeconds = 2;

    /// <summary>A reward was found during the run, so the win panel gives way to the collect screen.</summary>
    public bool ShowOnLevelEnd { get; set; }

    /// <summary>The debug panel has ended the week: the running table stands in for a completed one.</summary>
    public bool IsRewardTesting { get; private set; }

    private static bool IsCountingRewards => PrefManager.PreviousLbEndTime > 1;
    private static bool IsRewardWaiting =>
        LeaderboardLocalData.previousLbData?.playerData is not null && PrefManager.LbClaimableReward;

    /// <summary>Pays the waiting reward, if it has not been paid yet, with a fly from this position.</summary>
    public void CollectReward(Vector3 buttonPos, Action completed, LeaderboardRewardCollectSource source)
    {
        IsRewardTesting = PrefManager.LbClaimableReward = false;
        if (LeaderboardLocalData.previousLbData is { playerData: { } player } completedWeek)
        {
            LeaderboardLocalData.previousLbData = null;
            PrefManager.PreviousLbEndTime = Math.Max(PrefManager.PreviousLbEndTime, completedWeek.lbResetTime);
            GameManager.instance.GameWinMoney = GetTierByPlayerRank(player.rank).reward;
            UIManager.OnMoneyParticleFlySetStartPosition?.Invoke(buttonPos);
            UIManager.OnMoneyParticleFlyMoneyFly?.Invoke(
                new(EventInfoType.level_completed) { IncreaseLevelIfCan = false, ResetGameWinMoney = true }
            );
        }

        if (source == LeaderboardRewardCollectSource.Level_end)
            completed();
        else
            Run.After(FlySeconds, completed);
    }

    /// <summary>A new player is owed nothing for the weeks before the running one.</summary>
    private static void StartCountingRewards(uint resetTime)
    {
        if (!IsCountingRewards && resetTime > WeekSeconds)
            PrefManager.PreviousLbEndTime = resetTime - WeekSeconds;
    }

    private void ResetTime()
    {
        week.EndNow();
        IsRewardTesting = true;
    }

    private void TestRewardFlow()
    {
        IsRewardTesting = true;
        CheckLeaderboardReward(isLevelEnd: false);
    }

    private void CheckLeaderboardReward(bool isLevelEnd)
    {
        if (IsRewardTesting)
        {
            RehearseReward();
            return;
        }

        // A week whose end could not be fetched gets another try after each level.
        if (!isLevelEnd)
            week.RaiseEndAgain();
        ControlPreviousLeaderboardReward(isLevelEnd);
    }

    private void RehearseReward()
    {
        var current = LeaderboardLocalData.currentLbData;
        LeaderboardLocalData.previousLbData = new(current.playersDatas, [], 0) { playerData = current.playerData };
        if (Status == GameStatus.MainPanel)
            (IsRewardTesting, PrefManager.LbClaimableReward) = (false, true);
    }

    private void ControlPreviousLeaderboardReward(bool isLevelEnd)
    {
        var hasWeekEnded = WeekClock.FromCtmToDateTime(PrefManager.PreviousLbEndTime) <= week.Now;
        var hasIdChanged = PrefManager.PreviousLeaderboardId != PrefManager.LeaderboardId;
        if (RemoteValues.LeaderboardActive && IsCountingRewards && (hasWeekEnded || hasIdChanged))
            SeekReward(PrefManager.PreviousLeaderboardId, isLevelEnd);
    }

    private void SeekReward(string leaderboardId, bool isLevelEnd) =>
        LeaderboardClient.FetchCompletedWeek(
            leaderboardId,
            completedWeek =>
            {
                if (completedWeek.playerData is not null && completedWeek.lbResetTime > PrefManager.PreviousLbEndTime)
                    OnRewardFound(completedWeek, isLevelEnd);
                // The former id is kept for good, but later weeks are played under the present one.
                else if (leaderboardId != PrefManager.LeaderboardId)
                    SeekReward(PrefManager.LeaderboardId, isLevelEnd);
                else
                    PrefManager.LbClaimableReward = false;
            }
        );

    private void OnRewardFound(LocalLbData completedWeek, bool isLevelEnd)
    {
        LeaderboardLocalData.previousLbData = completedWeek;
        PrefManager.LbClaimableReward = true;
        ShowOnLevelEnd |= isLevelEnd;
    }

    private void ShowResults()
    {
        ShowOnLevelEnd = false;
        UIManager.OnLeaderboardPopupShow?.Invoke(LeaderboardRewardCollectSource.Menu, LeaderboardType.EndResult);
    }
}
