/*
 * Builds the service's requests and turns their answers into rows, results or callbacks. The
 * running week's two tables go through Fetch, which tracks each one in its Arrival and writes into
 * LeaderboardLocalData.currentLbData. The completed week is handed to the caller instead of being
 * stored here. Post adds the base address for the service's own calls, while the name filter and
 * the reset time go to WebConnection directly.
 */
using System.Text.Json;
using static StudioTavlo.WebConnectionConstants;

namespace StudioTavlo;

/// <summary>Words the requests to the leaderboard service, and keeps the running week's answers in memory.</summary>
internal sealed class LeaderboardClient
{
    public static string UserId => OrvaneCore.Instance?.userId ?? Services.Settings.LeaderboardFallbackUserId;

    public Arrival TopRows { get; } = new();
    public Arrival Opponents { get; } = new();

    private static string Id => RemoteValues.LeaderboardId;
    private static string Language => Utils.GetISOCODE(Services.Device.Language);
    /// <summary>
    /// Read anew at each use, so an answer is written into the object that is current when it
    /// arrives, not the one from the time of the request.
    /// </summary>
    private static LocalLbData Current => LeaderboardLocalData.currentLbData;

    public static void SendScore(int score, Action<bool> answered) =>
        Post<SendScoreResponse>(
            SCORE_API,
            new SendScoreRequest(Id, UserId, score),
            (result, _) => answered(result == ResponseResult.Success)
        );

    public static void SendChangeNameRequest(string name, Action<ResponseResult, ChangeNameResponse?> answered) =>
        Post(NAME_API, new ChangeNameRequest(Id, UserId, name, Language), answered);

    /// <summary>The filter is the publisher's, and takes its record as a text inside an envelope.</summary>
    public static void SendCheckNameRequest(string name, Action<ResponseResult, CheckNameResponse?> answered) =>
        WebConnection.Instance.PostRequest(
            NAME_CHECK_URL,
            new { data = SdkJson.Write(new CheckNameRequest(name, Language)) },
            answered
        );

    /// <summary>
    /// The callback runs for a success with a reset time above 0; otherwise the caller hears
    /// nothing and keeps the time it had.
    /// </summary>
    public static void FetchResetTime(Action<uint> arrived) =>
        WebConnection.Instance.GetRequest(
            LEADERBOARD_BASE_URL + RESET_TIME_API.Replace("{0}", Uri.EscapeDataString(Id)),
            (result, text) =>
            {
                if (result == ResponseResult.Fail)
                    TavloLogger.WarningLog("ResetTimeRequest is FAIL!", LogEnvironment.Development);
                else if (
                    result == ResponseResult.Success
                    && JsonSerializer.Deserialize<ResetTimeResponse>(text) is { reset_time: > 0 } response
                )
                    arrived(response.reset_time);
            }
        );

    /// <summary>
    /// Takes the id as a parameter, since a completed week is not the one that Id names.
    /// LocalLbData finds the player's row itself, looking through the top rows before the
    /// opponents.
    /// </summary>
    public static void FetchCompletedWeek(string leaderboardId, Action<LocalLbData> arrived) =>
        Post<PreviousLeaderboardResponse>(
            COMPLETED_LEADERBOARD_RECORDS_API,
            new PreviousLeaderboardRequest(leaderboardId, UserId),
            (result, response) =>
            {
                if (result != ResponseResult.Success)
                    return;
                if (response is null)
                    TavloLogger.ErrorLog("Previous Leaderboard Data is null!!", LogEnvironment.Production);
                else
                    arrived(new(Rows(response.top_100), Rows(response.opponents), response.reset_time));
            }
        );

    /// <summary>
    /// The player's row comes from its own field in the response, so it can be set even when she is
    /// outside the top rows. The opponents' answer writes the same property, and the later of the
    /// two stands.
    /// </summary>
    public void FetchTopRows(Action arrived) =>
        Fetch<CurrentLeaderboardResponse>(
            TopRows,
            CURRENT_LEADERBOARD_API,
            new CurrentLeaderboardRequest(Id, UserId),
            response => (Current.playersDatas, Current.playerData) = (Rows(response.records), response.my_record),
            arrived
        );

    public void SendCurrentOpponentsRequest() =>
        Fetch<CurrentOpponentsResponse>(
            Opponents,
            OPPONENTS_API,
            new CurrentOpponentsRequest(Id, UserId),
            response =>
            {
                Current.opponentsDatas = Rows(response.records);
                // Find gives null when no row is marked as hers, and that replaces the earlier
                // value.
                Current.playerData = Current.opponentsDatas.Find(row => row.is_my_record);
            }
        );

    /// <summary>
    /// A missing array becomes an empty list, and OfType drops null entries, so later code can read
    /// the rows without null checks.
    /// </summary>
    private static List<LeaderboardData> Rows(LeaderboardData?[]? records) =>
        [.. records?.OfType<LeaderboardData>() ?? []];

    private static void Fetch<T>(Arrival arrival, string path, object request, Action<T> keep, Action? arrived = null)
        where T : class
    {
        // Each Begin is paired with the End in the answer below, failed or not; without it the
        // table would keep counting as under way.
        arrival.Begin();
        Post<T>(
            path,
            request,
            (result, response) =>
            {
                var isSuccess = result == ResponseResult.Success && response is not null;
                arrival.End(isSuccess);
                if (!isSuccess)
                    return;
                // The data is stored before the callback, so a listener that reads currentLbData
                // finds the new rows.
                keep(response!);
                arrived?.Invoke();
            }
        );
    }

    private static void Post<T>(string path, object request, Action<ResponseResult, T?> answered)
        where T : class => WebConnection.Instance.PostRequest(LEADERBOARD_BASE_URL + path, request, answered);
}
