namespace StudioTavlo;

/// <summary>One row of a leaderboard, on the wire and in memory.</summary>
public class LeaderboardData
{
    /// <summary>The service writes a missing name as null.</summary>
    public string username
    {
        get;
        init => field = value ?? "";
    } = "";
    public int rank { get; set; }
    public int score { get; set; }
    public bool is_my_record { get; init; }
}
