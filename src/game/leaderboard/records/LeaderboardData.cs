namespace StudioTavlo;

/// <summary>One row of a leaderboard, on the wire and in memory.</summary>
public class LeaderboardData
{
    public string username { get; init; } = "";
    public int rank { get; set; }
    public int score { get; set; }
    public bool is_my_record { get; init; }
}
