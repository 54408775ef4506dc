/*
 * Points the game's requests at a listener of its own, Service, and checks results, request bodies
 * and screens for a range of answers. A test sets Service.Reply, sends requests through the game
 * and calls Until, which steps frames until the outcome shows. Answer serves the listener: it
 * records the body and signature of a POST and then sends what Reply held when the request came
 * in. Reply therefore has to be set before the request goes out.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;
using static StudioTavlo.ResponseResult;

namespace PlaitQuest.Tests;

/// <summary>The web client and the screens against a real HTTP listener that misbehaves.</summary>
public class RealServiceJourneys
{
    /// <summary>
    /// No HTTP status is 0, so it can mark a request that gets no answer at all.
    /// </summary>
    private const int Silence = 0;
    private const string Allowed = """{"allowed":true,"unknown":1}""";
    private const string Broken = """{"records":[{"userna""";

    /// <summary>
    /// Get is null where the GET callback must not be called at all, as for 400, 401, 404 and 503.
    /// A POST also reads the body: a broken one turns 200 or 400 into Fail, whereas an empty one
    /// keeps 200 a Success without a record.
    /// </summary>
    [Fact]
    public void Each_answer_gives_its_result_exactly_once() =>
        Game.Play(game =>
        {
            (int Status, string Body, ResponseResult Post, bool HasRecord, ResponseResult? Get)[] cases =
            [
                (200, Allowed, Success, true, Success),
                (200, "", Success, false, Success),
                (200, Broken, Fail, false, Success),
                (400, Allowed, BadRequest, true, null),
                (400, Broken, Fail, false, null),
                (401, Allowed, Fail, false, null),
                (404, Allowed, NotFound, false, null),
                (500, Allowed, InternalServerError, false, InternalServerError),
                (503, Allowed, Fail, false, null),
                (Silence, "", Fail, false, Fail),
            ];
            using var service = new Service();
            foreach (var (status, body, post, hasRecord, get) in cases)
            {
                service.Reply = new(status, body);
                var (posts, gets) = (new List<(ResponseResult, bool)>(), new List<ResponseResult>());
                WebConnection.Instance.GetRequest(service.Address, (result, _) => gets.Add(result));
                WebConnection.Instance.PostRequest<CheckNameResponse>(
                    service.Address,
                    new CheckNameRequest("Zoë", "EN"),
                    (result, response) =>
                    {
                        posts.Add((result, response?.allowed == true));
                        throw new InvalidOperationException("A callback that throws is not called again.");
                    }
                );
                // For a null Get there is no callback to wait for; the short wait that follows
                // gives an unwanted or repeated one time to turn up.
                service.Until(() => posts.Count > 0 && (get is null || gets.Count > 0));
                game.Wait(0.2f);

                Assert.Equal([(post, hasRecord)], posts);
                Assert.Equal(get is null ? [] : [get.Value], gets);
            }
            // One entry per case shows that no POST was sent twice, and each has to carry a valid
            // signature.
            Assert.Equal(Enumerable.Repeat(true, cases.Length), service.Signatures);
        });

    [Fact]
    public void Bodies_go_out_with_quotes_escaped_and_letters_as_they_are() =>
        Game.Play(game =>
        {
            using var service = new Service();
            (Services.Settings.PublisherAddress, Services.Settings.LeaderboardAddress) = (
                service.Address,
                service.Address
            );
            var leaderboard = UIManager.Instance.LeaderboardPanelController;
            var answers = 0;
            leaderboard.SendCheckNameRequest("abc", (_, _) => answers++);
            leaderboard.SendCheckNameRequest("Jörg \"ريم\"", (_, _) => answers++);
            UIManager.Instance.OnLeaderboardSendChangeNameRequest?.Invoke("Zoë", (_, _) => answers++);
            service.Until(() => answers == 3);

            var (id, user) = (RemoteValues.LeaderboardId, OrvaneCore.Instance!.userId);
            // The name check sends a JSON text inside a JSON string, so a quote in the name is
            // escaped twice, while ö and the Arabic letters stay as they are. The name change
            // sends a plain object.
            string[] sent =
            [
                """{"data":"{\"username\":\"abc\",\"lang\":\"EN\"}"}""",
                """{"data":"{\"username\":\"Jörg \\\"ريم\\\"\",\"lang\":\"EN\"}"}""",
                $$"""{"leaderboard_id":"{{id}}","user_id":"{{user}}","username":"Zoë","lang":"EN"}""",
            ];
            // Sorted on both sides, because the three requests may arrive in any order.
            Assert.Equal(sent.Order(StringComparer.Ordinal), service.Bodies.Order(StringComparer.Ordinal));
            Assert.Equal([true, true, true], service.Signatures);
        });

    [Fact]
    public void No_failure_loses_a_score_or_leaves_a_screen_stuck() =>
        Game.Play(
            Tournament.Setup(),
            game =>
            {
                using var service = new Service();
                Services.Settings.LeaderboardAddress = service.Address;
                Reply[] failures =
                [
                    new(400, "{}"),
                    new(401, ""),
                    new(404, ""),
                    new(500, ""),
                    new(200, Broken),
                    new(Silence, ""),
                ];
                // Reply is the same for the score, the list and the name, so a whole round runs
                // into one kind of failure. The 10 of each round must stay in the outbox, 60 after
                // six rounds.
                foreach (var failure in failures)
                {
                    service.Reply = failure;
                    game.PostScore(10);
                    game.Tap("LeaderboardButton");
                    game.WaitFor("LeaderboardPanel");
                    Assert.True(game.CanTap("BackButton"));
                    service.Until(() => game.Sees("LeaderboardPanel/NoConnection"));

                    UIManager.Instance.OnLeaderboardNameChangePopupShow?.Invoke();
                    game.Wait(0.4f);
                    game.SubmitName("Rosie");
                    game.Tap("DoneButton");
                    // Either the input returns after a connection failure, or the name counts as
                    // refused; both let the player go on.
                    service.Until(() => game.CanTap("FreeNameButton") || game.CanTap("RetryNameButton"));
                    game.Tap("NameChange/CloseButton");
                    game.Tap("BackButton");
                    game.WaitForStartScreen();
                }
                Assert.Equal(10 * failures.Length, PrefManager.LbOfflineScores!.list.Sum());
                Assert.Equal("Me", LeaderboardLocalData.username);

                // A failed name check raises the same notice: let it go first, or it could be taken for the answer.
                game.WaitUntil(() => !game.Sees("ConnectionNotice"));
                // Reply is still the silent one from the last round, so the connectivity check
                // gets no answer either.
                Services.Settings.ConnectivityAddress = service.Address;
                game.Tap("LeaderboardButton");
                service.Until(() => game.Sees("ConnectionNotice"));

                // A null record, one without a rank or name, and a name with markup in it: the
                // list must still appear, and show the tag as plain text.
                service.Reply = new(
                    200,
                    """{"records":[null,{"username":"<size=400>Big","rank":1,"score":7},{"username":null}]}"""
                );
                game.Tap("LeaderboardButton");
                service.Until(() => game.Texts("List").Contains("<size=400>Big"));
                Assert.False(game.Widgets("List/Name")[0].Owner.Require<Label>().RichText);
            }
        );

    private sealed record Reply(int Status, string Body);

    private sealed class Service : IDisposable
    {
        private readonly Loopback listener;

        public Service() => listener = new(Answer);

        public string Address => listener.Address;
        public Reply Reply { get; set; } = new(200, "");

        /// <summary>For each POST, whether it carried the game's id and the signature of its body.</summary>
        public ConcurrentQueue<bool> Signatures { get; } = [];

        public ConcurrentQueue<string> Bodies { get; } = [];

        /// <summary>A real answer needs real time, and must come well before the game's time-out could stand in for it.</summary>
        public void Until(Func<bool> condition)
        {
            // Silence is ended by the game's own time-out, which passes in stepped frames, so they
            // may go by quickly: up to 11 * 60 = 660 of them at 1 ms. Otherwise 480 frames at 20
            // ms give a real answer about 9.6 seconds.
            var isSilent = Reply.Status == Silence;
            for (var frame = 0; !condition(); frame++)
            {
                Assert.True(frame < (isSilent ? 11 : 8) * 60, $"Nothing came of {Reply}.");
                Thread.Sleep(isSilent ? 1 : 20);
                Frames.Step();
            }
        }

        public void Dispose() => listener.Dispose();

        private void Answer(HttpListenerRequest request, HttpListenerResponse response)
        {
            // Read once, so status and body belong together even if a test sets a new Reply
            // meanwhile.
            var reply = Reply;
            if (request.HttpMethod == "POST")
            {
                using var body = new MemoryStream();
                request.InputStream.CopyTo(body);
                Bodies.Enqueue(Encoding.UTF8.GetString(body.ToArray()));
                // The signature is the HMAC-SHA256 of the exact bytes received, keyed with the
                // game secret, in lower-case hex; a digest of re-encoded text could differ.
                var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(Services.Settings.GameSecret), body.ToArray());
                Signatures.Enqueue(
                    request.Headers["Authorization"] == Convert.ToHexStringLower(digest)
                        && request.Headers["GameID"] == Services.Settings.GameId
                        && request.ContentType == "application/json"
                );
            }
            // Returning without closing the response leaves the client waiting until it gives up.
            // A POST has been recorded by then.
            if (reply.Status == Silence)
                return;

            response.StatusCode = reply.Status;
            response.Close(Encoding.UTF8.GetBytes(reply.Body), willBlock: true);
        }
    }
}
