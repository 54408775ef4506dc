namespace StudioTavlo.UI;

/// <summary>Sends scores. Each stays in the save from before it is sent until the service has accepted it.</summary>
/// <param name="registered">Runs when the service accepts this player's first score.</param>
internal sealed class ScoreOutbox(Action registered)
{
    private readonly List<int> underWay = [];

    private static List<int> Saved
    {
        get => PrefManager.LbOfflineScores?.list ?? [];
        set => PrefManager.LbOfflineScores = new() { list = value };
    }

    public void SendScoreRequest(int score)
    {
        Saved = [.. Saved, score];
        Send([score]);
    }

    /// <summary>Sends what earlier requests failed to deliver, as one score.</summary>
    public void CheckOfflineScores()
    {
        if (Without(Saved, underWay) is { Count: > 0 } owed)
            Send(owed);
    }

    private static List<int> Without(List<int> scores, List<int> taken)
    {
        foreach (var score in taken)
            scores.Remove(score);
        return scores;
    }

    private void Send(List<int> scores)
    {
        underWay.AddRange(scores);
        LeaderboardClient.SendScore(
            (int)Math.Clamp(scores.Sum(score => (long)score), 0, int.MaxValue),
            isAccepted =>
            {
                Without(underWay, scores);
                if (!isAccepted)
                    return;

                Saved = Without(Saved, scores);
                if (PrefManager.IsLeaderboardRegistered)
                    return;
                PrefManager.IsLeaderboardRegistered = true;
                registered();
            }
        );
    }
}
