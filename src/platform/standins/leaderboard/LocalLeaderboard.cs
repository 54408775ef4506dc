/*
 * Ranks one player's stored weekly scores among simulated rivals and answers the game's
 * leaderboard requests with the result. The constructor maps the paths on the server. A signed
 * POST is parsed, wrapped in an Entrant for the user and leaderboard it names, and passed to its
 * handler inside the state's Change. Only names and scores are stored: each handler that reports
 * ranks builds its table anew, with rivals drawn from the week's number, so the same week gives
 * the same opponents.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Platform.StandIns;

/// <summary>The weekly leaderboard service, for one player among simulated rivals.</summary>
public sealed class LocalLeaderboard
{
    private const int TopRows = 100;
    private const int OpponentRows = 5;
    private const int OpponentsAbove = 3;

    private readonly ServiceState state;
    private readonly Rivals rivals;

    public LocalLeaderboard(LocalServer server, ServiceState state, Rivals rivals)
    {
        (this.state, this.rivals) = (state, rivals);
        // The "*" matches any leaderboard id and is ignored, because all leaderboards share one
        // week.
        server.Get(
            "/api/v1/leaderboard/*/reset_time",
            _ => LocalReply.Json(new JsonObject { ["reset_time"] = TournamentWeek.Running.End })
        );
        Map("score", AddScore);
        Map("name", Rename);
        Map("leaderboard_records/top", (entrant, _) => Top(entrant));
        Map("leaderboard_records/opponents", (entrant, _) => Opponents(entrant));
        Map("completed_leaderboard_records", (entrant, _) => Completed(entrant));

        void Map(string path, Func<Entrant, JsonObject, JsonObject> answer) =>
            server.SignedPost(
                "/api/v1/user/" + path,
                request =>
                {
                    var body = request.Json();
                    return LocalReply.Json(
                        this.state.Change(() =>
                            answer(new(this.state, Required(body, "leaderboard_id"), Required(body, "user_id")), body)
                        )
                    );
                }
            );
    }

    /// <summary>
    /// ToString lets a number pass as well as text, so 120 and "120" both serve as a score. A
    /// missing, null or empty member throws, which the server answers with status 400.
    /// </summary>
    private static string Required(JsonObject body, string member) =>
        body[member]?.ToString() is { Length: > 0 } text ? text : throw new JsonException($"No {member}.");

    private static JsonObject AddScore(Entrant entrant, JsonObject body)
    {
        if (!int.TryParse(Required(body, "score"), out var score) || score < 0)
            throw new JsonException("That is no score.");
        // The score is added to the week's total, so a request sent twice counts twice. A zero
        // still records the week as one she took part in, which Completed relies on.
        entrant.Add(TournamentWeek.Running, score);
        return [];
    }

    private static JsonObject Rename(Entrant entrant, JsonObject body)
    {
        var name = Required(body, "username");
        var isAllowed = NameFilter.Allows(name);
        if (isAllowed)
            entrant.Name = name;
        return new() { ["allowed"] = isAllowed };
    }

    private static JsonArray Json(IEnumerable<Row> rows) => [.. rows.Select(row => row.ToJson())];

    /// <summary>
    /// Three rows above her, her own and one below: at index 100 it skips 97 and takes 97 to 101.
    /// The clamp keeps five rows at either end, and needs a table of at least five, or Math.Clamp
    /// throws.
    /// </summary>
    private static IEnumerable<Row> AroundPlayer(List<Row> table) =>
        table
            .Skip(Math.Clamp(table.FindIndex(row => row.IsMine) - OpponentsAbove, 0, table.Count - OpponentRows))
            .Take(OpponentRows);

    private JsonObject Top(Entrant entrant)
    {
        var table = RunningTable(entrant);
        return new()
        {
            ["records"] = Json(table.Take(TopRows)),
            ["my_record"] = table.Single(row => row.IsMine).ToJson(),
        };
    }

    private JsonObject Opponents(Entrant entrant)
    {
        var table = RunningTable(entrant);
        return new() { ["records"] = Json(AroundPlayer(table)), ["rank"] = table.Single(row => row.IsMine).Rank };
    }

    /// <summary>The last week she took part in, however long ago; failing that, the last week, without her.</summary>
    private JsonObject Completed(Entrant entrant)
    {
        var (scores, running) = (entrant.Scores, TournamentWeek.Running.Number);
        // With week 105 running and scores for 101, 103 and 105, this picks 103; with none before
        // 105 it picks 104.
        var week = new TournamentWeek(scores.Keys.Where(number => number < running).DefaultIfEmpty(running - 1).Max());
        // Null, unlike a score of 0, keeps her out of the table, which gives rank 0 and no
        // opponents.
        var table = Table(entrant, week, scores.TryGetValue(week.Number, out var score) ? score : null);
        var mine = table.Find(row => row.IsMine);
        return new()
        {
            ["top_100"] = Json(table.Take(TopRows)),
            ["opponents"] = Json(mine is null ? [] : AroundPlayer(table)),
            ["rank"] = mine?.Rank ?? 0,
            ["reset_time"] = week.End,
        };
    }

    private List<Row> RunningTable(Entrant entrant)
    {
        var week = TournamentWeek.Running;
        // A week without a score counts as 0, so she is in the running table even before her first
        // win, and Single finds her.
        return Table(entrant, week, entrant.Scores.GetValueOrDefault(week.Number));
    }

    // She is added last and the sort is stable, so a tie does not overtake.
    private List<Row> Table(Entrant entrant, TournamentWeek week, int? score)
    {
        var rows = rivals
            .At(week.Number, week.Share)
            .Select(rival => new Row(entrant.LeaderboardId, rival.Name, rival.Score, false));
        if (score is not null)
            rows = rows.Append(new(entrant.LeaderboardId, entrant.Name, score.Value, true));
        // Ranks are places, so equal scores get different ones: rivals at 50 and 40 put her 40 at
        // rank 3.
        return [.. rows.OrderByDescending(row => row.Score).Select((row, place) => row with { Rank = place + 1 })];
    }

    private sealed record Row(string LeaderboardId, string Name, int Score, bool IsMine, int Rank = 0)
    {
        public JsonObject ToJson() =>
            new()
            {
                ["username"] = Name,
                ["rank"] = Rank,
                ["score"] = Score,
                ["leaderboard_id"] = LeaderboardId,
                ["is_my_record"] = IsMine,
            };
    }
}
