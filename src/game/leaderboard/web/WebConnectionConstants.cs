/*
 * Keeps the service paths as constants without a host, while the two properties read their host
 * from the settings at each access.
 */
namespace StudioTavlo;

/// <summary>The addresses of the leaderboard service and the name filter.</summary>
public static class WebConnectionConstants
{
    public const string NAME_API = "/api/v1/user/name";
    public const string SCORE_API = "/api/v1/user/score";
    /// <summary>
    /// The {0} must be filled in, as string.Format does, before the path is requested.
    /// </summary>
    public const string RESET_TIME_API = "/api/v1/leaderboard/{0}/reset_time";
    public const string OPPONENTS_API = "/api/v1/user/leaderboard_records/opponents";
    public const string CURRENT_LEADERBOARD_API = "/api/v1/user/leaderboard_records/top";
    public const string COMPLETED_LEADERBOARD_RECORDS_API = "/api/v1/user/completed_leaderboard_records";

    public static string LEADERBOARD_BASE_URL => Services.Settings.LeaderboardUrl;
    public static string NAME_CHECK_URL => Services.Settings.PublisherUrl + "/v2/user/pf";
}
