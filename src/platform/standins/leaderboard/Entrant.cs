using System.Text.Json;

namespace PlaitQuest.Platform.StandIns;

/// <summary>What the local leaderboard remembers of the user and the leaderboard that a request names.</summary>
internal sealed class Entrant(ServiceState state, string leaderboardId, string userId)
{
    private const int WeeksKept = 4;

    public string LeaderboardId => leaderboardId;

    public string Name
    {
        get => state[$"name of {userId}"] ?? userId;
        set => state[$"name of {userId}"] = value;
    }

    /// <summary>Her total in each of the last weeks in which she sent a score, by the week's number.</summary>
    public Dictionary<int, int> Scores => state.Json<Dictionary<int, int>>(ScoresKey) ?? [];

    private string ScoresKey => $"scores of {userId} in {leaderboardId}";

    public void Add(TournamentWeek week, int score)
    {
        var scores = Scores;
        scores[week.Number] = (int)Math.Min((long)scores.GetValueOrDefault(week.Number) + score, int.MaxValue);
        state[ScoresKey] = JsonSerializer.Serialize(scores.TakeLast(WeeksKept).ToDictionary());
    }
}
