using System.Text.Json.Nodes;
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

// The weekly leaderboard and its local service.
public sealed partial class Game
{
    /// <summary>The player's row of the running week, asked of the local service behind the game's back.</summary>
    public (string Name, int Rank, int Score) Standing()
    {
        var body = new JsonObject
        {
            ["leaderboard_id"] = RemoteValues.LeaderboardId,
            ["user_id"] = OrvaneCore.Instance!.userId,
        }.ToJsonString();
        var signature = Utils.SignString(body, Services.Settings.GameSecret);
        var request = new LocalRequest(
            "POST",
            WebConnectionConstants.CURRENT_LEADERBOARD_API,
            body,
            Services.Settings.GameId,
            signature
        );
        var row = JsonNode.Parse(StandIns.Server.Answer(request).Body)!["my_record"]!;
        return ((string)row["username"]!, (int)row["rank"]!, (int)row["score"]!);
    }

    /// <summary>Adds to the week's total, as levels won earlier would have.</summary>
    public void PostScore(int score)
    {
        UIManager.Instance.OnLeaderboardSendScoreRequest?.Invoke(score, false);
        Wait(0.1f);
        UIManager.Instance.OnLeaderboardSendCurrentOpponentsRequest?.Invoke();
        Wait(0.1f);
    }

    /// <summary>Sets the calendar to just after the week's end.</summary>
    public void EndWeek() => Calendar.Jump(TimeSpan.FromSeconds(LeaderboardPanelController.TimeRemaining + 2));
}
