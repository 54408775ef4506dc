namespace PlaitQuest;

/// <summary>Where a week's results were opened from.</summary>
public enum LeaderboardRewardCollectSource
{
    Menu,
    Level_end,
}
