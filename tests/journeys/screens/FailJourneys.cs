/*
 * Drives the fail panel and the ways out of it, which are a retry, a skip of the level and a
 * second chance, as well as the restart buttons of a run in progress. A fail comes either from
 * Crash, which runs for a moment first, or straight from EndLevel. The ad's result is then chosen
 * by tapping its skip or close button, or by setting the rewarded outcome beforehand. What is
 * saved, what can be seen and the game's status tell whether the choice was paid for, refused or
 * carried out twice.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class FailJourneys
{
    /// <summary>
    /// Runs for one second before failing, so that the run bar has progress which a second chance
    /// can keep and a retry can lose. The fail is raised directly and needs no obstacle on the
    /// track. It returns half a second after the panel appears.
    /// </summary>
    private static void Crash(Game game)
    {
        game.StartRun();
        game.Wait(1);
        game.Release();
        PlayerController.instance.PlayerGameEndController.GameEnd(false, NuskUtil.FAIL, null, ObstacleType.Static);
        game.WaitFor("FailPanel");
        game.Wait(0.5f);
    }

    private static float RunBarFill => World.Find<LevelBarController>()!.Trail.Fill;

    [Fact]
    public void The_second_fail_offers_a_skip_which_survives_a_skipped_ad() =>
        Game.Play(
            new() { Remote = { ["skip_level_active"] = "true", ["InterToggle"] = "false" } },
            game =>
            {
                game.WaitForAds();
                Crash(game);
                Assert.False(game.Sees("SkipLevelButton"));
                // Gives the retry something to lose: the event it sends must report these 7
                // points, as a number or as text.
                GameManager.instance.GameBattlePassPoint = 7;
                game.Tap("RetryButton");
                Assert.Contains(game.Events, e => e.Name.EndsWith("currency_lost") && e["currency_amount"] is 7 or "7");

                Crash(game);
                game.Tap("SkipLevelButton");
                game.Tap("AdSkipButton");
                game.WaitFor("FailPanel");
                // Both crashes are counted, and the skipped ad has neither raised the level from 1
                // nor cleared the count.
                Assert.Equal((1, 2), (PrefManager.GetLevel(), game.Saved("FailCount")));

                game.WaitForAds();
                game.Tap("SkipLevelButton");
                game.Tap("AdCloseButton");
                game.WaitForStartScreen();
                // The ad watched to its end moves her on to level 2 but pays no money for the
                // level she skipped.
                Assert.Equal((2, 0), (game.Saved("Level"), game.Saved("Money")));

                // A fail at the finish offers the skip at once, without a second fail, but no
                // second chance.
                game.EndLevel(GameResult.LevelEndFail);
                game.WaitFor("SkipLevelButton");
                Assert.False(game.Sees("SecondChanceButton"));
            }
        );

    [Theory]
    [InlineData("English", "SKIP LEVEL")]
    [InlineData("German", "Überspringen")]
    [InlineData("Thai", "ข้ามด่าน")]
    public void The_skip_offer_speaks_the_players_language(string language, string words) =>
        Game.Play(
            new() { Language = language, Remote = { ["skip_level_active"] = "true" } },
            game =>
            {
                game.EndLevel(GameResult.LevelEndFail);
                game.WaitFor("SkipLevelButton");
                Assert.Contains(words, game.Texts("SkipLevelButton"));
            }
        );

    [Fact]
    public void After_a_second_chance_the_player_is_reminded_to_hold_until_she_runs() =>
        Game.Play(game =>
        {
            game.WaitForAds();
            game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
            Crash(game);
            game.Wait(2);
            Assert.False(game.Sees("HoldReminder"));

            game.Tap("SecondChanceButton");
            // Nothing is pressed after the ad, so the reminder has to come by itself within five
            // seconds, and it must be gone a tenth of a second after the press.
            game.WaitUntil(() => game.Sees("HoldReminder"), 5);
            game.Press();
            game.Wait(0.1f);
            Assert.False(game.Sees("HoldReminder"));
        });

    [Theory]
    [InlineData(AdOutcome.Finish)]
    [InlineData(AdOutcome.Skip)]
    [InlineData(AdOutcome.DisplayFailure)]
    public void A_second_chance_runs_on_from_the_crash_or_else_retries(AdOutcome outcome) =>
        Game.Play(game =>
        {
            game.WaitForAds();
            game.StandIns.Ads.Rewarded.Outcome = outcome;
            Crash(game);
            game.Tap("SecondChanceButton");
            game.Wait(2);
            Assert.False(game.Sees("FailPanel"));
            // The shop button belongs to the start screen. Seeing it means that the level was set
            // up afresh, which must happen for each outcome except a finished ad.
            Assert.Equal(outcome != AdOutcome.Finish, game.Sees("ShopButton"));

            game.Press();
            game.WaitUntil(() => game.Status == GameStatus.InGame, 1);
            Frames.Step();
            // The second run in Crash has filled more than 0.02 of the bar. One frame into a fresh
            // run the bar is still below that, so the fill tells a continued run from a new one.
            Assert.Equal(outcome == AdOutcome.Finish, RunBarFill > 0.02f);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void An_interstitial_at_the_retry_button_rebuilds_the_level_once(bool isDue) =>
        Game.Play(
            new() { Remote = { ["InterOnGameEnd"] = "true" } },
            game =>
            {
                game.Wait(5);
                var builds = 0;
                // Each rebuild of the level raises this event once, so the counter shows a doubled
                // rebuild as 2.
                UIManager.Instance.OnResetUI += () => builds++;
                Services.Prefs.SetInt("InterActivated", isDue ? 1 : 0);
                Crash(game);

                // A second request before the first has ended must change nothing.
                game.Tap("RetryButton");
                if (isDue)
                {
                    // The ad is still open here. The repeated request must not rebuild behind it,
                    // and the rebuild comes only after the ad is closed.
                    UIManager.Instance.OnRetryButton?.Invoke();
                    Assert.Equal(0, builds);
                    game.Tap("AdCloseButton");
                }
                game.WaitForStartScreen();
                Assert.Equal(1, builds);
            }
        );

    /// <summary>
    /// Follows the balance across the price of 500. From 800 the first restart leaves 300, too
    /// little for another, so the ad is offered. Adding 200 makes exactly 500 and brings the
    /// diamond button back; taking 1 away leaves 499 and the ad again. The final 499 shows that a
    /// restart for an ad costs nothing.
    /// </summary>
    [Fact]
    public void A_restart_costs_diamonds_while_they_last_and_then_an_ad() =>
        Game.Play(
            new()
            {
                Save = { ["Money"] = 800 },
                Remote = { ["restart_button_active"] = "true", ["InterToggle"] = "false" },
            },
            game =>
            {
                game.WaitForAds();
                game.StartRun();
                game.Tap("RestartDiamondButton");
                game.WaitForStartScreen();
                Assert.Equal(["restart_button -500"], game.DiamondTransactions());
                Assert.Empty(game.Texts("Restart"));

                game.StartRun();
                game.Tap("RestartAdButton");
                game.Tap("AdSkipButton");
                // Skipping the ad earns no restart, so the same run simply goes on.
                Assert.Equal(GameStatus.InGame, game.Status);

                PrefManager.ChangeMoney(200, 0, 0);
                Assert.True(game.Sees("RestartDiamondButton") && !game.Sees("RestartAdButton"));
                PrefManager.ChangeMoney(-1, 0, 0);
                game.WaitForAds();
                game.Tap("RestartAdButton");
                game.Tap("AdCloseButton");
                game.WaitForStartScreen();
                Assert.Equal(499, game.Saved("Money"));
            }
        );

    [Fact]
    public void No_ad_lies_where_a_player_presses_to_run_again() =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["skip_level_active"] = "true",
                    ["InterToggle"] = "false",
                    ["just_for_you_active"] = "true",
                    ["just_for_you_session"] = "1",
                    ["just_for_you_level"] = "1",
                },
            },
            game =>
            {
                // These are the buttons that lead to an ad or an offer. None of them may be
                // reachable in the zone where a player holds to run, or a hurried press would
                // start one.
                string[] ads = ["SecondChanceButton", "SkipLevelButton", "OfferClaimButton", "ShowroomClaimButton"];
                game.WaitForAds();
                game.EndLevel(GameResult.ObstacleFail);
                game.Tap("RetryButton");
                game.EndLevel(GameResult.ObstacleFail);
                game.WaitFor("SkipLevelButton");
                game.Wait(0.6f);
                // An empty result means something only while the buttons are on screen, so this is
                // checked first. Finding the retry button in the same zone then shows that the
                // search does reach buttons there.
                Assert.True(game.Sees("SecondChanceButton"));
                Assert.Empty(game.Reached(Game.HoldZone, ads));
                Assert.Equal(["RetryButton"], game.Reached(Game.HoldZone, "RetryButton"));

                game.Tap("RetryButton");
                game.EndLevel(GameResult.LevelEndFail);
                game.WaitFor("SkipLevelButton");
                game.Wait(0.6f);
                Assert.Empty(game.Reached(Game.HoldZone, ads));

                game.Tap("RetryButton");
                game.EndLevel(GameResult.Win, reward: 10);
                game.Tap("GetButton");
                game.WaitFor("Present");
                game.Wait(0.6f);
                Assert.True(game.CanTap("OfferClaimButton"));
                Assert.Empty(game.Reached(Game.HoldZone, ads));

                // The gift opens by itself over the next win screen.
                game.Tap("OfferLoseButton");
                game.GoOnToStartScreen();
                // Leaves the gift one step short, so that the win which follows completes it.
                PrefManager.SetGiftProgress(RemoteValues.GiftOpenLevel - 1);
                game.EndLevel(GameResult.Win, reward: 10);
                game.WaitFor("ShowroomClaimButton");
                game.Wait(0.6f);
                Assert.True(game.CanTap("ShowroomClaimButton"));
                Assert.Empty(game.Reached(Game.HoldZone, ads));
            }
        );
}
