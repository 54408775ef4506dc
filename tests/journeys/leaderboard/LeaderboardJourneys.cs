/*
 * Plays the leaderboard screens against the service behind game.StandIns.Server, whose answers and
 * outages the tests change before boot or in mid-game. The asserts compare what the screen shows,
 * the player's standing from game.Standing and what the game saved. Scores that fail to arrive
 * wait in PrefManager.LbOfflineScores and go out later; the tests that need this open one Install
 * several times, so that its data outlives a launch.
 */
using PlaitQuest.Platform.StandIns;
using static StudioTavlo.WebConnectionConstants;

namespace PlaitQuest.Tests;

public class LeaderboardJourneys
{
    [Fact]
    public void A_win_climbs_the_short_list_and_shows_in_the_full_ones() =>
        Game.Play(
            Tournament.Setup() with
            {
                Save = [],
            },
            game =>
            {
                game.WinLevel();
                var hair = GameManager.instance.GameHairLength;
                game.WaitFor("Standing");
                // Five short rows: hers starts at the bottom, index 4, and climbs to index 0,
                // where the ranks then read 177 to 181.
                Assert.True(game.MiniRows()[4].IsMine);
                Assert.Null(Camera.Main);

                game.WaitUntil(() => game.MiniRows()[0].IsMine, 4);
                game.Wait(0.5f);
                Assert.Equal(hair, game.Standing().Score);
                Assert.Equal($"{hair}", game.MiniRows()[0].HairScoreLabel.Text);
                Assert.Equal(["177", "178", "179", "180", "181"], game.MiniRows().Select(row => row.IdLabel.Text));

                game.Tap("OpenLeaderboardButton");
                game.WaitFor("PlayerCell");
                Assert.False(game.Sees("ChangeNameButton") || game.CanTap("ClaimButton"));
                game.Tap("GoBackButton");
                game.GoOnToStartScreen();
                Assert.NotNull(Camera.Main);

                game.Tap("LeaderboardButton");
                game.WaitFor("TierTable");
                game.Wait(0.4f);
                Assert.Equal(4, game.Widgets("TierTable/Pill").Count);
                Assert.Superset(new HashSet<string> { "GOLD", "11-50", "750" }, game.Texts("TierTable").ToHashSet());
                game.Tap("TierTable/CloseButton");
                Assert.Equal([$"{game.Standing().Rank}", "Me", $"{hair}"], game.Texts("PlayerCell"));
                Assert.Equal(104, World.Find<LeaderboardList>()!.GetNumberOfCells());

                // The tier table opened by itself on the first visit. On the second it must stay
                // away until the info button is tapped.
                game.Tap("BackButton");
                game.Tap("LeaderboardButton");
                game.WaitFor("PlayerCell");
                Assert.False(game.Sees("TierTable"));
                game.Tap("InfoButton");
                game.WaitFor("TierTable");
            }
        );

    [Fact]
    public void The_own_row_is_pinned_until_it_is_scrolled_into_view() =>
        Game.Play(
            Tournament.Setup(),
            game =>
            {
                game.PostScore(1500);
                game.Tap("LeaderboardButton");
                game.WaitFor("PlayerCell");
                // The limit of 20 drags ends the loop even if the pinned row never goes away; the
                // assert after it then fails.
                for (var drags = 0; drags < 20 && game.Sees("PlayerCell"); drags++)
                    game.Drag(new(540, 400), new(540, 900), seconds: 0.5f);

                Assert.False(game.Sees("PlayerCell"));
                // Her row has passed from the pinned cell into the list, where it must stand once,
                // with the button for changing the name.
                Assert.Single(game.Texts("List"), "Me");
                Assert.Single(game.Widgets("List/ChangeNameButton"));
            }
        );

    [Fact]
    public void The_first_name_is_free_and_the_next_is_charged_once() =>
        Game.Play(
            Tournament.Setup(money: 999),
            game =>
            {
                Assert.Contains(game.Standing().Name, NameSheet.Names.wholeNames);
                // Both are turned down at the check, and a refused name must not use up the free
                // change.
                foreach (var refused in (string[])["ab", "Admin1"])
                {
                    game.OpenNameChange();
                    game.SubmitName(refused);
                    game.WaitFor("RetryNameButton");
                    game.Tap("NameChange/CloseButton");
                }

                game.OpenNameChange();
                // Emoji, underscore, angle brackets and the accented letter are dropped, which
                // leaves Rosie. The x typed after the check must not reach the name that is saved.
                game.SubmitName("Ro😀sie_<é>");
                game.WaitFor("DoneButton");
                game.Type("x");
                game.Tap("DoneButton");
                game.WaitUntil(() => !game.Sees("NameChange"));
                Assert.Equal(("Rosie", 999), (game.Standing().Name, game.Saved("Money")));
                Assert.Contains("Rosie", game.Texts("PlayerCell"));

                game.OpenNameChange();
                game.SubmitName("Posy", "PaidNameButton");
                game.WaitFor("DoneButton");
                game.StandIns.Server.Outages[NAME_API] = Outage.Silent;
                game.Tap("DoneButton");
                // The button is locked while the request is under way, so a second tap cannot send
                // it again.
                Assert.False(game.CanTap("DoneButton"));
                game.WaitFor("ConnectionNotice");
                // An unanswered request changes neither the name nor the money. The second try
                // brings 999 down to 499, so the price of 500 was taken once.
                Assert.Equal(("Rosie", 999), (LeaderboardLocalData.username, game.Saved("Money")));

                game.StandIns.Server.Outages.Clear();
                game.Tap("PaidNameButton");
                game.Tap("DoneButton");
                game.WaitUntil(() => !game.Sees("NameChange"));
                Assert.Equal(("Posy", 499), (game.Standing().Name, game.Saved("Money")));

                game.OpenNameChange();
                // One short of the price, 499 against 500, so the paid change is locked.
                Assert.False(game.CanTap("PaidNameButton"));
            }
        );

    [Fact]
    public void A_name_that_the_service_refuses_is_neither_kept_nor_asked_for_without_end() =>
        Game.Play(
            Tournament.Setup() with
            {
                BeforeBoot = game => game.StandIns.Server.SignedPost(NAME_API, _ => new(200, """{"allowed":false}""")),
            },
            game =>
            {
                game.OpenNameChange();
                game.SubmitName("Rosie");
                game.Tap("DoneButton");
                game.WaitFor("RetryNameButton");

                // The game asks three times and then gives up; the name stays Me and the free
                // change is still unspent.
                Assert.Equal(("Me", false), (LeaderboardLocalData.username, PrefManager.IsNameChangedEver));
                Assert.Equal(3, game.Events.Count(e => e.Name == "leaderboard_fake_name_failed"));
            }
        );

    [Theory]
    [InlineData(404)]
    [InlineData(500)]
    public void A_name_filter_that_is_down_leads_back_to_the_input(int status) =>
        Game.Play(
            Tournament.Setup(),
            game =>
            {
                game.StandIns.Server.SignedPost(Tournament.NameFilter, _ => new(status, "{}"));
                game.OpenNameChange();
                game.SubmitName("Rosie");
                game.WaitFor("ConnectionNotice");
                Assert.False(game.Sees("DoneButton"));

                game.StandIns.Server.SignedPost(Tournament.NameFilter, _ => new(200, """{"allowed":true}"""));
                // The name is not typed again: the input kept Rosie through the failure.
                game.Tap("FreeNameButton");
                game.Tap("DoneButton");
                game.WaitUntil(() => LeaderboardLocalData.username == "Rosie");
            }
        );

    /// <summary>
    /// The four scores are accepted, won offline, answered with a failure, and cut off by the kill
    /// before an answer: 100 + 20 + 3 + 4000 = 4123. The second launch shows that the outbox was
    /// emptied, as a repeated sending would raise the sum.
    /// </summary>
    [Fact]
    public void Scores_that_were_not_accepted_arrive_once_after_a_restart()
    {
        using var install = new Install();
        install.Play(Tournament.Setup(), game => game.PostScore(100));
        install.Play(
            Tournament.After(0) with
            {
                Offline = true,
            },
            game =>
            {
                game.EndLevel(GameResult.Win, reward: 10, hairScore: 20);
                game.WaitFor("NoConnection");
                game.GoOnToStartScreen();
                game.Tap("LeaderboardButton");
                game.WaitFor("ConnectionNotice");
            }
        );
        install.Play(
            Tournament.After(0) with
            {
                BeforeBoot = game => game.StandIns.Server.Outages[SCORE_API] = Outage.Failing,
            },
            game =>
            {
                game.PostScore(3);
                game.StandIns.Server.Outages[SCORE_API] = Outage.Silent;
                game.PostScore(4000);
                game.Kill();
            }
        );

        for (var launch = 0; launch < 2; launch++)
            install.Play(Tournament.After(0), game => Assert.Equal(4123, game.Standing().Score));
    }

    [Fact]
    public void A_score_that_the_service_could_not_store_stays_in_the_outbox_and_arrives_once()
    {
        using var install = new Install();
        install.Play(
            Tournament.Setup(),
            game =>
            {
                game.PostScore(100);

                // Every write to /dev/full fails as a full disk does; the failed write then takes the link away.
                var services = Directory.CreateDirectory(Path.Combine(install.DataDir, "services")).FullName;
                File.CreateSymbolicLink(Path.Combine(services, "leaderboard.json.new"), "/dev/full");
                game.PostScore(60);
                // The service could not store the score, so the standing stays at 100 and the game
                // keeps the 60 for later.
                Assert.Equal([60], PrefManager.LbOfflineScores!.list);
                Assert.Equal(100, game.Standing().Score);

                game.PostScore(20);
                // The later 20 goes through on its own and leaves the 60 waiting: 100 + 20 = 120
                // now, and 180 after the next launch has sent the rest.
                Assert.Equal([60], PrefManager.LbOfflineScores!.list);
                Assert.Equal(120, game.Standing().Score);
            }
        );
        install.Play(Tournament.After(0), game => Assert.Equal(180, game.Standing().Score));
    }

    [Fact]
    public void Rows_fetched_again_after_a_failure_do_not_count_the_score_twice() =>
        Game.Play(
            Tournament.Setup() with
            {
                BeforeBoot = game => game.StandIns.Server.Outages[OPPONENTS_API] = Outage.Failing,
            },
            game =>
            {
                game.EndLevel(GameResult.Win, reward: 10, hairScore: 120);
                game.WaitFor("NoConnection");
                game.StandIns.Server.Outages.Clear();
                game.Tap("ReconnectButton");
                game.Wait(3);
                // The score reached the service even though fetching the rows failed, so adding it
                // again to the fetched row would show 240.
                Assert.Equal("120", game.MiniRows().Single(row => row.IsMine).HairScoreLabel.Text);
            }
        );
}
