/*
 * Plays whole game sessions around the end of a leaderboard week and checks that the reward for
 * the finished week reaches the saved money once. A score is posted, the week is ended within the
 * session or by a later launch from Tournament.After, and the results are then collected or
 * checked to be absent. Where a journey spans launches, one Install carries the save from one Play
 * to the next, so the order of the Play calls matters; the others make do with a single Game.Play.
 */
using System.Text.Json.Nodes;
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class WeeklyRewardJourneys
{
    [Theory]
    [InlineData(50000, "DIAMOND 1st", 5000)]
    [InlineData(300, "BRONZE 1", 150)] // Beyond the top hundred.
    [InlineData(0, "UNRANKED 181st", 60)]
    public void A_completed_week_pays_its_tier_once(int score, string place, int reward)
    {
        using var install = new Install();
        install.Play(
            Tournament.Setup(),
            game =>
            {
                game.PostScore(score);
                game.AssertNoResults();
                // Read before EndWeek, because the results name the week that ended while the
                // controller then moves on to week + 1.
                var week = UIManager.Instance.LeaderboardPanelController.WeekCount;
                game.EndWeek();

                var texts = game.CollectWeeklyReward();
                Assert.Contains(texts, text => text.StartsWith(place));
                Assert.Contains($"Week {week}", texts);
                Assert.Equal(week + 1, UIManager.Instance.LeaderboardPanelController.WeekCount);
                game.AssertNoResults();
                // Setup starts at level 1 with no money, so the saved sum is the reward itself,
                // and the unchanged level shows that collecting does not pass a level.
                Assert.Equal((reward, 1), (game.Saved("Money"), game.Saved("Level")));
                // The new week has just begun, so slightly less than seven days remain, shown as 6
                // days and 23 hours.
                Assert.Contains("6d : 23h", game.Texts("LeaderboardButton"));
            }
        );

        // She sat out the next week, so it brings nothing.
        install.Play(
            Tournament.After(14),
            game =>
            {
                game.AssertNoResults();
                // After passes an empty save, so this sum is what the first launch left in the
                // install. It rules out both a second payment and one for the idle week.
                Assert.Equal(reward, game.Saved("Money"));
            }
        );
    }

    [Fact]
    public void A_reward_survives_a_kill_in_the_frame_of_its_collection()
    {
        using var install = new Install();
        install.Play(Tournament.Setup(), game => game.PostScore(50000));
        install.Play(
            Tournament.After(7),
            game =>
            {
                game.Tap("LeaderboardPopup/ContinueButton");
                game.Tap("WeeklyReward/CollectButton");
                // No wait separates the tap from the kill, so the money has to be in the save by
                // the time Tap returns.
                game.Kill();
            }
        );
        install.Play(
            Tournament.After(7),
            game =>
            {
                // The date is the same as in the killed launch, so a claim that had outlived the
                // payment would show its results again here.
                game.AssertNoResults();
                Assert.Equal(5000, game.Saved("Money"));
            }
        );
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)] // The dial pays as the win panel opens.
    public void A_week_that_ends_during_a_run_covers_the_win_panel_and_pays_both_rewards_once(int level) =>
        Game.Play(
            Tournament.Setup(level),
            game =>
            {
                game.PostScore(50000);
                game.Lay();
                game.StartRun();
                game.Grow(10);
                game.EndWeek();
                game.WinLevel();
                // Read once the level is won, so that the expected total below is this win's own
                // money plus the 5000 of the week.
                var won = GameManager.instance.GameWinMoney;

                game.WaitFor("WeeklyRewardNotice");
                // Six seconds give the win panel time to bring up its own buttons. If one of them
                // could be tapped through the notice, it would appear in the list below.
                game.Wait(6);
                Assert.Equal(
                    ["BannerAd", "CollectButton"],
                    game.Tappable().Select(widget => widget.Owner.Name).Order()
                );
                game.Tap("CollectButton");
                Assert.Contains(nameof(AudioType.Collect), game.Sounds);
                game.CollectWeeklyReward();
                game.AssertNoResults();
                Assert.Equal((won + 5000, level + 1), (game.Saved("Money"), game.Saved("Level")));
            }
        );

    [Fact]
    public void A_reward_waits_through_restarts_a_switched_off_feature_and_a_new_leaderboard_id()
    {
        using var install = new Install();
        install.Play(Tournament.Setup(), game => game.PostScore(50000));
        // The week has ended by this launch, but with the feature off nothing may be shown or
        // claimed. The new Remote replaces the one from After as a whole.
        install.Play(
            Tournament.After(7) with
            {
                Remote = new() { ["leaderboard_active_v404"] = "false" },
            },
            game => game.AssertNoResults()
        );
        // This launch ends with the results on the screen and the reward uncollected, so the next
        // one has to offer it again.
        install.Play(Tournament.After(7), game => game.WaitFor("LeaderboardPopup"));

        var renamed = Tournament.After(7);
        // A slash and a question mark have a meaning of their own in a URL, so this id holds up in
        // a request path only when it is escaped.
        renamed.Remote["leaderboard_id"] = "cup/2?";
        install.Play(
            renamed,
            game =>
            {
                game.CollectWeeklyReward();
                // The old leaderboard's reward is paid although the score under the new id is 0.
                // The second 5000 below then comes from the new leaderboard alone.
                Assert.Equal((5000, 0), (game.Saved("Money"), game.Standing().Score));

                game.PostScore(50000);
                game.EndWeek();
                game.CollectWeeklyReward();
                Assert.Equal(10000, game.Saved("Money"));
            }
        );
    }

    [Fact]
    public void A_reward_and_the_town_that_come_with_one_level_take_turns()
    {
        var setup = Tournament.Setup();
        setup.Remote["idle_level_end_active"] = "true";
        Game.Play(
            setup,
            game =>
            {
                game.PostScore(50000);
                game.StartRun();
                game.EndWeek();
                game.EndLevel(GameResult.Win, reward: 10, hairScore: 20);
                game.Tap("GetButton");
                var townOpened = false;
                // Checked after each frame, since the two screens could overlap briefly between
                // two steps of the test. The flag is latched because the town may have closed
                // again by the time the start screen is reached.
                World.FrameEnded += () =>
                {
                    townOpened |= game.Status == GameStatus.IdleArea;
                    Assert.False(game.Status == GameStatus.IdleArea && game.Sees("LeaderboardPopup"));
                };

                game.GoOnToStartScreen();
                Assert.True(townOpened);
                Assert.Equal(5010, game.Saved("Money"));
                Assert.NotNull(Camera.Main);
            }
        );
    }

    [Fact]
    public void The_countdown_follows_the_clock_and_a_past_end_is_not_asked_for_without_end() =>
        Game.Play(
            Tournament.Setup(),
            game =>
            {
                game.Calendar.Jump(TimeSpan.FromDays(4.25));
                game.EndLevel(GameResult.Win, reward: 10, hairScore: 20);
                game.GoOnToStartScreen();
                // After a jump of 4 days and 6 hours just under 6 hours are left, so the setup's
                // date lies about four and a half days before the end of its week.
                Assert.StartsWith("05:59:", Assert.Single(game.Texts("LeaderboardButton")));

                var asked = 0;
                // Read as Unix seconds, these times are long past, and each answer differs from
                // the last, so a client that asks until the end lies ahead would go on asking.
                game.StandIns.Server.Get(
                    "/api/v1/leaderboard/*/reset_time",
                    _ => LocalReply.Json(new JsonObject { ["reset_time"] = 1_000_000_000 + ++asked })
                );
                game.EndWeek();
                // Five seconds leave room for repeated requests; a count of 1 shows that the end
                // was asked for, and just once.
                game.Wait(5);
                Assert.Equal(1, asked);
            }
        );

    [Fact]
    public void The_debug_reset_rehearses_the_reward_with_the_running_table() =>
        Game.Play(
            Tournament.Setup(),
            game =>
            {
                game.PostScore(50000);
                // Invokes the reset directly, without moving the calendar as EndWeek would. The
                // level won next brings up the notice, and the total is its 10 plus the week's
                // 5000.
                UIManager.Instance.OnLeaderboardResetTime?.Invoke();
                game.EndLevel(GameResult.Win, reward: 10, hairScore: 20);
                game.Tap("WeeklyRewardNotice/CollectButton");
                game.CollectWeeklyReward();
                game.AssertNoResults();
                Assert.Equal(5010, game.Saved("Money"));
                Assert.True(LeaderboardPanelController.TimerIsRunning);
            }
        );
}
