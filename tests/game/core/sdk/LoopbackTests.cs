/*
 * Runs the app twice on one folder, first against a listener that stays silent and then against
 * one that answers. The constructor saves the listener's address and the game's credentials as
 * settings, which the launches load from the folder. Answer checks and queues the requests it
 * replies to, and the test inspects that queue at the end. The volatile flag and the concurrent
 * queue let Answer run on another thread than the test.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Security.Cryptography;
using System.Text;

namespace PlaitQuest.Tests;

/// <summary>The SDK against a real HTTP listener, named in the settings.</summary>
public sealed class LoopbackTests : IDisposable
{
    private const string Secret = "a secret for this test";

    private readonly TempFolder folder = new();
    private readonly Loopback listener;
    private readonly ConcurrentQueue<(string Path, string Body, bool IsSigned)> answered = [];
    private volatile bool isSilent;

    public LoopbackTests()
    {
        listener = new(Answer);
        new Settings
        {
            PublisherAddress = listener.Address,
            LeaderboardAddress = listener.Address,
            GameId = "loop",
            GameSecret = Secret,
        }.Save(new FolderFiles(folder.Path));
    }

    public void Dispose()
    {
        listener.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Requests_are_signed_time_out_and_are_sent_again_after_a_restart()
    {
        var path = folder.Path;
        isSilent = true;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            launch.UntilMainScene();
            Orvane.Event("from_the_first_run", 1);
            // With a timeout of 2, the call must still be open after 1.9 seconds and have failed
            // after 2.1.
            var call = Services.Web.Send(new(Services.Settings.PublisherUrl + "/v2/time") { Timeout = 2 });
            Frames.Advance(1.9f);
            Assert.False(call.IsDone);
            Frames.Advance(0.2f);
            Assert.True(call.IsNetworkError);
        });

        isSilent = false;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            // A real answer needs real time.
            while (Scenes.CurrentName != "Main" || Clock.RealTime < 3)
            {
                // Sleeping between frames gives the listener time to reply, with longer pauses in
                // the first scene, where the start waits for its answers.
                Thread.Sleep(Scenes.CurrentIndex == 0 ? 100 : 10);
                Frames.Step();
            }
            Assert.Equal("loopback", RemoteConfig.GetInstance().GetTag());
            Assert.Equal("p-1", OrvaneCore.Instance!.accountPlayerId);
            // The local server must see nothing, since the settings direct the traffic to the
            // listener.
            Assert.Empty(launch.Requests);
        });

        // The event was raised while the listener was silent, so it must have been kept in the
        // folder; arriving once rules out both loss and duplication.
        Assert.Single(answered, request => request.Body.Contains("from_the_first_run"));
        Assert.Single(answered, request => request.Path == "/v2/open");
        Assert.All(answered.Where(request => request.Body != ""), request => Assert.True(request.IsSigned));
    }

    private void Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        // Returning without closing the response leaves the client waiting until its own timeout,
        // and the request is not queued.
        if (isSilent)
            return;

        var body = new StreamReader(request.InputStream).ReadToEnd();
        // The signature covers the exact body text, so a changed byte gives another digest. It is
        // compared as lowercase hexadecimal.
        var digest = HMACSHA256.HashData(Encoding.UTF8.GetBytes(Secret), Encoding.UTF8.GetBytes(body));
        var isSigned =
            request.Headers["Authorization"] == Convert.ToHexStringLower(digest)
            && request.Headers["GameID"] == "loop"
            && request.ContentType == "application/json";
        answered.Enqueue((request.Url!.AbsolutePath, body, isSigned));
        // The configuration is a JSON text inside a JSON string, hence the escaped quotes.
        var answer = request.Url.AbsolutePath switch
        {
            "/v2/open" =>
                """{"user_id":"u-1","remote_config_json":"{\"tag\":\"loopback\",\"data\":{\"keys\":[],\"values\":[]}}"}""",
            "/v2/user/player_id" => """{"player_id":"p-1"}""",
            _ => "{}",
        };
        response.Close(Encoding.UTF8.GetBytes(answer), willBlock: false);
    }
}
