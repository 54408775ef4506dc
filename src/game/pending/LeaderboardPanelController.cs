/*
 * Announces leaderboard events, holds the shared timer values and sends a player's chosen name to
 * be checked on the server.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class LeaderboardPanelController : PendingPanelController
{
    public static TavloAction? OnLeaderboardFullScreenOpened;
    public static TavloAction? OnLeaderboardNameChanged;
    public static TavloAction<int>? OnPlayerAddedHairScore;

    /// <summary>
    /// Static like TimerIsRunning, so all controllers see one countdown; nothing in this class
    /// decreases it.
    /// </summary>
    public static double TimeRemaining { get; set; }
    public static bool TimerIsRunning { get; set; }
    public bool ShowOnLevelEnd { get; set; }
    public bool IsRewardTesting { get; set; }

    /// <summary>
    /// Serializes the name and the country code, derived from the device language, to a JSON
    /// string, then posts it as the data property of an outer object. The server therefore receives
    /// JSON inside a field, not a nested object. The callback goes straight to PostRequest, and its
    /// response may be null, so handlers must check.
    /// </summary>
    public void SendCheckNameRequest(string name, Action<ResponseResult, CheckNameResponse?> answered) =>
        WebConnection.Instance.PostRequest(
            WebConnectionConstants.NAME_CHECK_URL,
            new
            {
                data = System.Text.Json.JsonSerializer.Serialize(
                    new CheckNameRequest(name, Utils.GetISOCODE(Services.Device.Language))
                ),
            },
            answered
        );
}
