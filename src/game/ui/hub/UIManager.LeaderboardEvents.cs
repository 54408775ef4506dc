namespace StudioTavlo.UI;

// What the leaderboard screens are asked for.
public sealed partial class UIManager
{
    /// <summary>Opens the leaderboard as its menu button does.</summary>
    public TavloAction? OnOpenLeaderboard;

    /// <summary>Shows the leaderboard as a popup.</summary>
    public TavloAction<LeaderboardRewardCollectSource, LeaderboardType>? OnLeaderboardPopupShow;

    /// <summary>Shows the player's result of the past week.</summary>
    public TavloAction<LeaderboardData?, LeaderboardRewardCollectSource>? OnLeaderboardEndPopupPanelShow;

    /// <summary>Shows the table of tiers.</summary>
    public TavloAction? OnLeaderboardTierInfoPopupShow;

    /// <summary>Asks the player for a name.</summary>
    public TavloAction? OnLeaderboardNameChangePopupShow;

    /// <summary>A request failed.</summary>
    public TavloAction? OnLeaderboardNoInternetConnectionPopupShow;

    /// <summary>Offers the past week's reward: hair score, diamonds, whether the level was won.</summary>
    public TavloAction<int, int, bool>? OnLeaderboardCollectRewardPopupShow;

    /// <summary>Fetches the rows around the player.</summary>
    public TavloAction? OnLeaderboardSendCurrentOpponentsRequest;

    /// <summary>The tournament's time ran out.</summary>
    public TavloAction? OnLeaderboardButtonResetText;

    /// <summary>Posts a score. The flag has no effect.</summary>
    public TavloAction<int, bool>? OnLeaderboardSendScoreRequest;

    /// <summary>Looks for a waiting reward; true at the end of a level.</summary>
    public TavloAction<bool>? OnLeaderboardCheckLeaderboardReward;

    /// <summary>Writes the seconds left in the week into a label.</summary>
    public TavloAction<float, Label>? OnLeaderboardDisplayTime;

    /// <summary>Ends the week early, for testing.</summary>
    public TavloAction? OnLeaderboardResetTime;

    /// <summary>Shows the running week as if it were completed, for testing.</summary>
    public TavloAction? OnLeaderboardTestRewardFlow;

    /// <summary>Fetches this week's table, then runs the action.</summary>
    public TavloAction<Action>? OnGetCurrentLeaderboardData;

    /// <summary>Asks for a new name.</summary>
    public TavloAction<string, Action<ResponseResult, ChangeNameResponse?>>? OnLeaderboardSendChangeNameRequest;

    /// <summary>Closes the leaderboard popup.</summary>
    public TavloAction? OnLeaderboardPopupBackButtonClicked;

    /// <summary>The language changed, so the tier names are read again.</summary>
    public TavloAction? OnLeaderboardSetTierInfos;
}
