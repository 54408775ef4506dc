/*
 * Plays launches against the local publisher and checks what is sent, what stays in the data
 * folder and what the next launch makes of it. Several tests use one folder for more than one
 * Isolated.Run, so that the folder alone carries state from launch to launch. Within a launch,
 * configuration and outages are set before frames are stepped, and Requests, Events or the SDK's
 * own state are read afterwards. Files are read outside the isolated runs, when the launches that
 * wrote them have ended.
 */
using System.Text.Json.Nodes;
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public sealed class PublisherTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_fresh_start_stores_the_configuration_and_the_next_one_is_told_it_still_holds()
    {
        var (path, user) = (folder.Path, "");
        Isolated.Run(() =>
        {
            // The initializer adds to the existing dictionary after the constructor has run but
            // before a frame is stepped, so the opening request is answered with this value.
            using var launch = new Launch(path) { Remote = { ["colour"] = "pink" } };
            launch.UntilMainScene();
            user = OrvaneCore.Instance!.userId;
            Assert.True(RemoteConfig.GetInstance().IsFirstOpen());
            Assert.Equal("pink", RemoteConfig.GetInstance().Get("colour", ""));
            var open = Assert.Single(launch.Records("/v2/open"));
            // Field order is part of what is checked: these names must stand at positions 0, 1, 22
            // and 23 of the record.
            Assert.Equal(
                ["platform", "idfa", "attributionId", "is_old_user"],
                new[] { 0, 1, 22, 23 }.Select(i => open.GetAt(i).Key)
            );
            // The added space leaves the JSON meaning the same, but the signature was made for the
            // old body, so the server must answer 401.
            Assert.Equal(
                401,
                launch.Server.Answer(launch.Requests[0] with { Body = launch.Requests[0].Body + " " }).Status
            );
            Assert.Equal(401, launch.Server.Answer(launch.Requests[0] with { GameId = "another" }).Status);
        });
        Assert.NotEmpty(user);
        Assert.Equal(user, File.ReadAllText(folder["USER_DB_ID"]));

        Isolated.Run(() =>
        {
            using var launch = new Launch(path) { Remote = { ["colour"] = "pink" } };
            launch.UntilMainScene();
            // The user id must come from the first launch, as the same configuration is served and
            // the reply has status 204, which carries no body.
            Assert.Equal(user, $"{Assert.Single(launch.Sent("hashed_open_response"))["user_id"]}");
            Assert.False(RemoteConfig.GetInstance().IsFirstOpen());
        });

        var logs = string.Concat(Directory.GetFiles(folder["logs"]).Select(File.ReadAllText));
        var settings = Settings.LoadOrCreate(new FolderFiles(path));
        Assert.Contains("""{"method":"POST","path":"/v2/open","status":204}""", logs);
        Assert.DoesNotContain(settings.GameSecret, logs);
        Assert.DoesNotContain(settings.Ads.Key, logs);
    }

    [Fact]
    public void A_configuration_is_kept_for_playing_offline_and_an_empty_one_brings_back_the_defaults_at_once()
    {
        using var install = new Install();
        // The first launch caches 20, the offline one reads it back, and the third is served no
        // keys at all. It must then read the compiled default of 16, so a cached key does not
        // outlive an empty answer.
        install.Play(new() { Remote = { ["CharacterSpeed"] = "20" } }, _ => { });
        install.Play(new() { Offline = true }, _ => Assert.Equal(20, RemoteValues.CharacterMovementSpeed));
        install.Play(_ => Assert.Equal(16, RemoteValues.CharacterMovementSpeed));
    }

    [Fact]
    public void The_ad_networks_keys_reach_the_game_but_not_its_log()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            // Only the event path fails, so the keys still arrive while the event records cannot
            // be delivered. The second launch has no outage, and the log of both is searched.
            launch.Server.Outages["/v2/event"] = Outage.Failing;
            launch.Publisher.Extras["ad_config"] = System.Text.Json.Nodes.JsonNode.Parse(
                """{"networks":{"network_a_app_id":"plain-id","network_b_app_key":"hush/1","network_c_app_sig":"hush2"}}"""
            );
            launch.UntilMainScene();
            Assert.Equal("hush/1", AdConfig.GetInstance().networks?.network_b_app_key);
        });
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            launch.UntilMainScene();
        });

        var log = File.ReadAllText(folder["logs/game.log"]);
        // Finding the plain id proves that the networks were logged at all; without it, the next
        // assert could pass on an empty log. "hush" begins both hidden values, so one search
        // covers them.
        Assert.Contains("plain-id", log);
        Assert.DoesNotContain("hush", log);
    }

    [Fact]
    public void A_support_mail_names_the_player_and_cannot_be_given_further_fields() =>
        Game.Play(game =>
        {
            var opened = new List<string>();
            game.StandIns.Links.Opened += opened.Add;
            Services.Settings.SupportMail = "help@plait.test";
            // The ampersand and equals sign must be escaped as %26 and %3D, or the subject would
            // end early and open a bcc field. The plus becomes %2B so that a mail program cannot
            // read it as a space.
            Orvane.ShowSupportView("Lost hair&bcc=x", "1+1");
            Assert.Equal(
                "mailto:help@plait.test?subject=Lost%20hair%26bcc%3Dx&body=1%2B1%0A%0A"
                    + $"Orvane%20ID%3A%20{OrvaneCore.Instance!.userId}%0AIDFV%3A%20{Services.Device.Id}",
                Assert.Single(opened)
            );
        });

    [Theory]
    [InlineData(Outage.Silent)]
    [InlineData(Outage.Unreachable)]
    [InlineData(Outage.Failing)]
    [InlineData(Outage.Rubbish)]
    public void A_bad_service_costs_five_seconds_at_most_and_keeps_the_cached_configuration(Outage outage)
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path) { Remote = { ["colour"] = "pink" } };
            launch.UntilMainScene();
        });
        // These are the files after a healthy launch; the launch with the outage must leave both
        // unchanged.
        var cached = (File.ReadAllText(folder["ORVANE_REMOTE_CONFIG_DATA"]), File.ReadAllText(folder["USER_DB_ID"]));

        Isolated.Run(() =>
        {
            using var launch = new Launch(path) { Server = { Outage = outage } };
            // The first scene has index 0, so this waits for the app to leave it. The extra tenth
            // of a second allows for frame steps around the five-second limit.
            Frames.Until(() => Scenes.CurrentIndex > 0, seconds: 5.1f);
            launch.UntilMainScene();
            // The event must report -1 for this launch, even though "pink" is still available from
            // the cache.
            Assert.Equal(-1, launch.Events.Single(e => e.Name == "open_request")["is_using_remote_config"]);
            Assert.Equal("pink", RemoteConfig.GetInstance().Get("colour", ""));
            Assert.NotEmpty(OrvaneCore.Instance!.accountPlayerId);
        });
        Assert.Equal(
            cached,
            (File.ReadAllText(folder["ORVANE_REMOTE_CONFIG_DATA"]), File.ReadAllText(folder["USER_DB_ID"]))
        );
        // The cached response holds the configuration as a string, so it can be compared directly
        // with the text of the separate file.
        var response = JsonNode.Parse(File.ReadAllText(folder["CACHED_OPEN_RESPONSE"]))!;
        Assert.Equal(cached, ($"{response["remote_config_json"]}", $"{response["user_id"]}"));
    }

    [Fact]
    public void A_fresh_install_that_gets_no_answer_keeps_the_empty_configuration_and_is_known_at_the_next_launch()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path, offline: true);
            launch.UntilMainScene();
            Assert.True(RemoteConfig.GetInstance().IsFirstOpen());
            Assert.Equal("NO_TAG", RemoteConfig.GetInstance().GetTag());
        });
        // Even without an answer a configuration is written, with the tag NO_TAG and no keys, and
        // the user file exists but is empty.
        var configuration = JsonNode.Parse(File.ReadAllText(folder["ORVANE_REMOTE_CONFIG_DATA"]))!;
        Assert.Equal(("NO_TAG", 0), ($"{configuration["tag"]}", configuration["data"]!["keys"]!.AsArray().Count));
        Assert.Equal("", File.ReadAllText(folder["USER_DB_ID"]));
        // Both texts are parsed and written out again before comparing, so differences in spacing
        // do not count.
        Assert.Equal(
            configuration.ToJsonString(),
            JsonNode
                .Parse($"{JsonNode.Parse(File.ReadAllText(folder["CACHED_OPEN_RESPONSE"]))!["remote_config_json"]}")!
                .ToJsonString()
        );

        Isolated.Run(() =>
        {
            using var launch = new Launch(path, offline: true);
            launch.UntilMainScene();
            // No launch has had an answer so far, so what the first one stored locally is enough
            // to end the first-open state.
            Assert.False(RemoteConfig.GetInstance().IsFirstOpen());
        });
    }

    [Fact]
    public void Failed_records_wait_longer_each_time_and_arrive_once_after_a_restart_and_a_crash()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            launch.UntilMainScene();
            var tries = new List<double>();
            // This handler takes over the event path: it notes the time of each try that carries
            // the record and refuses it with 503, so the record stays due.
            launch.Server.SignedPost(
                "/v2/event",
                request =>
                {
                    if (request.Body.Contains("stubborn"))
                        tries.Add(Clock.ExactRealTime);
                    return new LocalReply(503);
                }
            );
            Orvane.Event("stubborn", 1);
            Frames.Until(() => tries.Count == 7, seconds: 70);
            // Seven tries give six gaps. The wait doubles from 2 to 32 seconds and then drops to
            // 1; together that is 63 seconds, within the limit of 70. Rounding absorbs the frame
            // steps.
            Assert.Equal([2, 4, 8, 16, 32, 1], tries.Zip(tries.Skip(1), (a, b) => (int)Math.Round(b - a)));
            // No frame follows before the launch is disposed, so this record has to survive the
            // quit without having been tried in a later frame.
            Orvane.Event("last_words", 1);
        });

        // The first relaunch must deliver both records once. The second must send neither,
        // although the first never quit, so delivered records have to leave the folder while the
        // app is still running.
        foreach (var expected in (int[])[1, 0])
            Isolated.Run(() =>
            {
                // Never quit, as in a crash.
                var launch = new Launch(path);
                Frames.Advance(3);
                Assert.Equal(
                    (expected, expected),
                    (launch.Sent("stubborn").Count(), launch.Sent("last_words").Count())
                );
            });
    }

    [Fact]
    public void Offline_at_most_a_hundred_records_are_kept()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path, offline: true);
            launch.UntilMainScene();
            // 150 events exceed the limit by 50. The queue file must end up with 100 entries;
            // which ones remain is not checked.
            for (var i = 0; i < 150; i++)
                Orvane.Event("many", i);
            Frames.Advance(3);
            Assert.Empty(launch.Requests);
        });
        Assert.Equal(100, JsonNode.Parse(File.ReadAllText(folder["ORVANE_DATA_QUEUE_"]))!["queue"]!.AsArray().Count);
    }

    [Fact]
    public void Losing_focus_ends_the_session_and_a_long_absence_starts_a_new_visit()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            Frames.Advance(5);
            var core = OrvaneCore.Instance!;
            var visit = core.realSessionId;
            // The session and monitoring records must be sent by the focus change itself, as no
            // frame is stepped before they are read.
            World.SetFocus(false);
            var session = Assert.Single(launch.Records("/v2/session"));
            // The times are in milliseconds, so five seconds of play come to about 5000.
            Assert.InRange((long)session["end_time"]! - (long)session["start_time"]!, 4900, 5100);
            Assert.Equal("[60,60,60]", Assert.Single(launch.Records("/v2/monitoring"))["fpsLogs"]!.ToJsonString());

            Orvane.Event("while_away", 1);
            World.Step(200);
            // An event raised without focus is held back; it goes out in the first frame after
            // focus returns.
            Assert.Empty(launch.Sent("while_away"));
            World.SetFocus(true);
            Frames.Step();
            Assert.Single(launch.Sent("while_away"));
            // An absence of 200 keeps the visit, while the 301 below starts a new one, whose id is
            // the start time of its first session and whose order begins again at 0.
            Assert.Equal(visit, core.realSessionId);

            World.SetFocus(false);
            World.Step(301);
            World.SetFocus(true);
            Assert.Equal(core.GetCurrentSession().start_time, core.realSessionId);
            Assert.Equal(0, core.GetCurrentSession().order);
        });
    }

    [Fact]
    public void An_event_carries_four_values_of_each_kind_in_the_order_they_were_set()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            // The error must be announced before it is logged, so that the fifth string below
            // counts as expected.
            LoggedErrors.Expect("You cannot set more than 4 string values for event parameters.");
            using var launch = new Launch(path);
            launch.UntilMainScene();
            // Four strings fill the slots in the order they are set, not sorted by key. The fifth
            // is refused even though "z" is already there, so the first slot keeps "1" and does
            // not become "late".
            var values = Params.New().Set("z", "1").Set("y", "2").Set("x", "3").Set("w", "4").Set("z", "late");
            Orvane.Event("slots", 9, values.Set("n", 5).Set("d", 0.5).CustomString("extra"));
            Frames.Step();
            var record = Assert.Single(launch.Sent("slots"));
            string[] keys =
            [
                "level",
                "key_string1",
                "value_string1",
                "key_string4",
                "value_int1",
                "key_int2",
                "value_double1",
                "custom_data",
            ];
            // Ints and doubles have slots of their own and do not use up the four strings. The
            // second int slot was never set and reads as empty.
            Assert.Equal(["9", "z", "1", "w", "5", "", "0.5", "extra"], keys.Select(key => $"{record[key]}"));
        });
    }

    [Fact]
    public void Crashes_and_low_memory_are_reported_when_the_publisher_asks()
    {
        var path = folder.Path;
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            // The crash is stored in the first launch and reported by the second, so it has to
            // pass through the folder.
            App.StandIns.Crashes.RememberCrash("boom");
        });
        Isolated.Run(() =>
        {
            using var launch = new Launch(path);
            // Both reports depend on these flags, which must be in place before frames run and the
            // opening answer is read.
            launch.Publisher.Extras["internal_config"] = JsonNode.Parse(
                """{"crash_log_enabled":true,"low_memory_logging_enabled":true}"""
            );
            launch.UntilMainScene();
            Services.Device.WarnOfLowMemory();
            Assert.Equal("boom", launch.Events.Single(e => e.Name == "Application_last_crash_log")["text"]);
            // No frame is stepped after the warning, so the event has to be recorded while the
            // warning is being handled.
            Assert.Single(launch.Events, e => e.Name == "Application_low_memory");
        });
    }
}
