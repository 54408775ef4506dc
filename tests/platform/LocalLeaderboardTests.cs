/*
 * Tests the local leaderboard by posting signed requests to a LocalServer, then checking the
 * replies, the log and the JSON state on disk. The leaderboard is built only to join itself to the
 * server, so its instance is dropped and all talk goes through Answer. Three tests first spoil the
 * state, by bad content, a path of the wrong kind or missing rights; the fourth steps a healthy
 * table across a week's end. The calendar is set before the leaderboard is built.
 */
using System.Runtime.Versioning;
using System.Text.Json;
using PlaitQuest.Platform.StandIns;
using static StudioTavlo.WebConnectionConstants;

namespace PlaitQuest.Tests;

public class LocalLeaderboardTests
{
    /// <summary>
    /// Both rows leave the file itself valid JSON and spoil just the score table nested in it as a
    /// string: 1e39 is beyond the range of a float, and the other text is no JSON at all. So the
    /// name can be expected to survive while the scores start afresh.
    /// </summary>
    [Theory]
    [InlineData("{\\\"5\\\": 1e39}")]
    [InlineData("not a table")]
    public void Unreadable_scores_set_their_file_aside_once_and_the_week_goes_on(string scores)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        var file = $$"""{ "name of u-1": "Mia", "scores of u-1 in cup": "{{scores}}" }""";
        Directory.CreateDirectory(Path.Combine(path, "services"));
        File.WriteAllText(Path.Combine(path, "services", "leaderboard.json"), file);
        Isolated.Run(() =>
        {
            var settings = new Settings();
            var server = new LocalServer(settings);
            Clock.Calendar = new SteppedCalendar(new(2027, 3, 8));
            _ = new LocalLeaderboard(
                server,
                new(new FolderFiles(path), "leaderboard"),
                new(NameSheet.Names.wholeNames)
            );
            var lines = new List<string>();
            Log.Written += (_, line) => lines.Add(line);

            var body = JsonSerializer.Serialize(new SendScoreRequest("cup", "u-1", 40));
            // The second round shows that the first left a readable file: 40 and 40 must make 80,
            // and no second line may be logged.
            for (var time = 0; time < 2; time++)
            {
                var reply = server.Answer(
                    new("POST", SCORE_API, body, settings.GameId, Utils.SignString(body, settings.GameSecret))
                );
                Assert.Equal(200, reply.Status);
            }

            Assert.Contains("services/leaderboard.json holds an unreadable", Assert.Single(lines));
            Assert.Equal(file, File.ReadAllText(Path.Combine(path, "services", "leaderboard.json.damaged-1")));
            var kept = File.ReadAllText(Path.Combine(path, "services", "leaderboard.json"));
            Assert.Contains("Mia", kept);
            Assert.Contains("80", kept);
        });
    }

    /// <summary>
    /// One row puts a folder where the file belongs, the other a file where the folder belongs.
    /// Either way the obstacle must end up renamed with .damaged-1 and a working store must take
    /// its place.
    /// </summary>
    [Theory]
    [InlineData("services/leaderboard.json")]
    [InlineData("services")]
    public void A_state_path_of_the_wrong_kind_is_set_aside_once_and_the_week_goes_on(string inTheWay)
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        if (inTheWay == "services")
            File.WriteAllText(folder[inTheWay], "no folder");
        else
            Directory.CreateDirectory(folder[inTheWay]);
        Isolated.Run(() =>
        {
            var settings = new Settings();
            var server = new LocalServer(settings);
            Clock.Calendar = new SteppedCalendar(new(2027, 3, 8));
            var lines = new List<string>();
            Log.Written += (_, line) => lines.Add(line);
            var files = new FolderFiles(path);
            _ = new LocalLeaderboard(server, new(files, "leaderboard"), new(NameSheet.Names.wholeNames));
            // Shares the FolderFiles with the leaderboard but has its own file, so it shows that a
            // second state can be stored once the path is put right, without a second log line.
            var push = new ServiceState(files, "push");

            foreach (
                var (api, body) in ((string, string)[])
                    [
                        (SCORE_API, JsonSerializer.Serialize(new SendScoreRequest("cup", "u-1", 40))),
                        (SCORE_API, JsonSerializer.Serialize(new SendScoreRequest("cup", "u-1", 40))),
                        (NAME_API, JsonSerializer.Serialize(new ChangeNameRequest("cup", "u-1", "Mia", "EN"))),
                    ]
            )
            {
                var reply = server.Answer(
                    new("POST", api, body, settings.GameId, Utils.SignString(body, settings.GameSecret))
                );
                Assert.Equal(200, reply.Status);
            }
            push.Id("player");

            Assert.Contains($"{inTheWay} is a", Assert.Single(lines));
            Assert.Contains(".damaged-1", lines[0]);
        });

        Assert.True(Path.Exists(folder[inTheWay + ".damaged-1"]));
        var kept = File.ReadAllText(folder["services/leaderboard.json"]);
        Assert.Contains("Mia", kept);
        Assert.Contains("80", kept);
        Assert.True(File.Exists(folder["services/push.json"]));
    }

    /// <summary>
    /// Scores are added to what is stored, so while the file cannot be read a post must fail with
    /// 500. Starting again from 0 would wipe out the name already kept there.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    [Fact]
    public void A_state_file_that_cannot_be_read_is_never_written_over_and_refuses_what_it_cannot_store()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            var file = Path.Combine(path, "services", "leaderboard.json");
            using var rights = new WithoutRights(path);
            var files = new FolderFiles(path);
            // The file has to exist before it can be locked, and the lock has to be in place
            // before the leaderboard first reads it.
            new ServiceState(files, "leaderboard")["name of u-1"] = "Mia";
            var held = rights.Lock(file);
            var settings = new Settings();
            var server = new LocalServer(settings);
            Clock.Calendar = new SteppedCalendar(new(2027, 3, 8));
            var lines = new List<string>();
            Log.Written += (_, line) => lines.Add(line);
            _ = new LocalLeaderboard(server, new(files, "leaderboard"), new(NameSheet.Names.wholeNames));

            var body = JsonSerializer.Serialize(new SendScoreRequest("cup", "u-1", 40));
            for (var time = 0; time < 2; time++)
            {
                var reply = server.Answer(
                    new("POST", SCORE_API, body, settings.GameId, Utils.SignString(body, settings.GameSecret))
                );
                Assert.Equal(500, reply.Status);
            }
            // Reading must still work: the reply is 200 with score 0, where 80 would mean that the
            // refused scores were counted in memory.
            var table = server.Answer(
                new("POST", CURRENT_LEADERBOARD_API, body, settings.GameId, Utils.SignString(body, settings.GameSecret))
            );
            // The rights must come back before the file can be read below. The using disposes once
            // more at the end of the scope, so Dispose has to bear a second call.
            rights.Dispose();

            // The game keeps a refused score and sends it again, so the week is never told of what was not kept.
            Assert.Equal(held, File.ReadAllBytes(file));
            // The file must be alone in its folder, with no .damaged copy and no remains of a
            // half-done write.
            Assert.Equal([file], Directory.GetFileSystemEntries(Path.GetDirectoryName(file)!));
            Assert.Equal(200, table.Status);
            Assert.Equal(0, JsonSerializer.Deserialize<CurrentLeaderboardResponse>(table.Body)!.my_record!.score);
            Assert.Contains("services/leaderboard.json cannot be read and is left as it is", Assert.Single(lines));
        });
    }

    [Fact]
    public void Tables_are_whole_grow_through_the_week_and_freeze_at_its_end()
    {
        using var folder = new TempFolder();
        var path = folder.Path;
        Isolated.Run(() =>
        {
            var settings = new Settings();
            var server = new LocalServer(settings);
            // 8 March 2027 is a Monday, and the jumps below add up: 7 days less a second is Sunday
            // at 23:59:59, and one second more begins the next week.
            var calendar = new SteppedCalendar(new(2027, 3, 8));
            Clock.Calendar = calendar;
            _ = new LocalLeaderboard(
                server,
                new(new FolderFiles(path), "leaderboard"),
                new(NameSheet.Names.wholeNames)
            );

            Assert.Equal(401, Post(SCORE_API, score: 5, secret: "another").Status);
            Assert.Equal(400, Post(SCORE_API, score: -5).Status);
            Post(SCORE_API, score: 60);
            Post(SCORE_API, score: 70);
            var monday = Read<CurrentLeaderboardResponse>(CURRENT_LEADERBOARD_API);
            Assert.Equal(("u-1", 130), (monday.my_record!.username, monday.my_record.score));
            Assert.Equal(Enumerable.Range(1, 100), monday.records!.Select(row => row!.rank));
            Assert.Equal(new DateTime(2027, 3, 15), ResetTime());

            calendar.Jump(TimeSpan.FromDays(7) - TimeSpan.FromSeconds(1));
            var sunday = Read<CurrentLeaderboardResponse>(CURRENT_LEADERBOARD_API);
            // She scores nothing more in between, so a larger rank number by Sunday means that
            // others have climbed past her.
            Assert.True(sunday.my_record!.rank > monday.my_record.rank);
            var around = Read<CurrentOpponentsResponse>(OPPONENTS_API).records!;
            // Three rows above her and one below: at rank 40 they would be 37 to 41, which puts
            // her own at index 3.
            Assert.Equal(Enumerable.Range(sunday.my_record.rank - 3, 5), around.Select(row => row!.rank));
            Assert.True(around[3]!.is_my_record);

            calendar.Jump(TimeSpan.FromSeconds(1));
            Assert.Equal(new DateTime(2027, 3, 22), ResetTime());
            Assert.Equal(0, Read<CurrentLeaderboardResponse>(CURRENT_LEADERBOARD_API).my_record!.score);
            // The finished week is kept as raw text before a new score of 999 and three more days
            // get the chance to change it.
            var completed = Post(COMPLETED_LEADERBOARD_RECORDS_API).Body;
            Post(SCORE_API, score: 999);
            calendar.Jump(TimeSpan.FromDays(3));
            Assert.Equal(completed, Post(COMPLETED_LEADERBOARD_RECORDS_API).Body);
            Assert.Equal(
                130,
                Read<PreviousLeaderboardResponse>(COMPLETED_LEADERBOARD_RECORDS_API).opponents![3]!.score
            );

            // Queries go out with the same score request, at score 0. Another secret gives a
            // signature that the server must refuse.
            LocalReply Post(string api, int score = 0, string? secret = null)
            {
                var body = JsonSerializer.Serialize(new SendScoreRequest("cup", "u-1", score));
                return server.Answer(
                    new("POST", api, body, settings.GameId, Utils.SignString(body, secret ?? settings.GameSecret))
                );
            }

            T Read<T>(string api) => JsonSerializer.Deserialize<T>(Post(api).Body)!;

            DateTime ResetTime()
            {
                // The reset time is asked for with neither game id nor signature, unlike the
                // posts.
                var reply = server.Answer(new("GET", string.Format(RESET_TIME_API, "cup"), "", null, null));
                return WeekClock.FromCtmToDateTime(
                    JsonSerializer.Deserialize<ResetTimeResponse>(reply.Body)!.reset_time
                );
            }
        });
    }
}
