namespace StudioTavlo;

/// <summary>One week's leaderboard as the game last heard of it.</summary>
public sealed class LocalLbData(List<LeaderboardData> players, List<LeaderboardData> opponents, uint resetTime)
{
    /// <summary>The top rows.</summary>
    public List<LeaderboardData> playersDatas { get; set; } = players;

    /// <summary>The rows around the player.</summary>
    public List<LeaderboardData> opponentsDatas { get; set; } = opponents;

    public LeaderboardData? playerData { get; set; } =
        players.Concat(opponents).FirstOrDefault(row => row.is_my_record);

    /// <summary>The week's end in seconds since 1970, or 0 until it is known.</summary>
    public uint lbResetTime { get; set; } = resetTime;
}
