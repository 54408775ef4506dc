using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class AdJourneys
{
    /// <summary>
    /// Seconds to wait after the start, or after an ad was used up, until an ad can be expected to
    /// be loaded.
    /// </summary>
    private const float UntilLoaded = 4.5f;

    /// <summary>
    /// Looked up on every use instead of being kept in a field, so that a test always reaches the
    /// manager of the game it is playing.
    /// </summary>
    private static AdvertisementManager Ads => AdvertisementManager.Instance;

    [Fact]
    public void A_rewarded_ad_freezes_the_game_and_ends_in_exactly_one_result() =>
        Game.Play(game =>
        {
            var results = new List<string>();
            // Each callback adds one word to the shared list. A missing result, a doubled one or
            // two different results for one ad would all show up in the final comparison.
            void Watch(string button = "Fever_Button")
            {
                game.Wait(0.2f);
                Ads.ShowRewarded(
                    button,
                    null,
                    () => results.Add("finished"),
                    () => results.Add("skipped"),
                    () => results.Add("failed")
                );
            }

            // Nothing is loaded yet, so this request only reports that no ad is ready. It calls
            // none of the callbacks, which is why five requests end in four results.
            Watch();
            Assert.Contains(game.Events, e => e.Name == "rw_ad_is_not_ready");
            game.Wait(UntilLoaded);

            Watch();
            // Game time is noted as the ad opens. After 2.8 seconds and a tap on the poster it
            // must not have moved, although the time scale still reads 1. The sound is muted and
            // comes back on closing.
            var time = Clock.Time;
            game.Wait(2.8f);
            game.Tap("AdPoster");
            Assert.False(game.CanTap("AdCloseButton"));
            Assert.Equal((time, 1f, 0f, GameStatus.MainPanel), (Clock.Time, Clock.Scale, Audio.Volume, game.Status));
            game.Tap("AdCloseButton");
            Assert.Equal(1, Audio.Volume);

            Watch();
            game.Tap("AdSkipButton");
            game.StandIns.Ads.Rewarded.Outcome = AdOutcome.DisplayFailure;
            Watch();
            game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
            Watch("ShopADButton");
            game.Wait(1);

            Assert.Equal(["finished", "skipped", "failed", "finished"], results);
            // The names beginning with rw_ad_i are filtered out, among them the not-ready report.
            // The tap on the poster carries no source, hence the trailing space. The last ad,
            // asked for as ShopADButton, finishes but adds no entry here.
            Assert.Equal(
                [
                    "rw_ad_tapped ",
                    "rw_ad_completed fever_button",
                    "rw_ad_skipped fever_button",
                    "rw_ad_failed fever_button",
                ],
                game.Events.Where(e =>
                        e.Backend == "publisher" && e.Name.StartsWith("rw_ad_") && !e.Name.StartsWith("rw_ad_i")
                    )
                    .Select(e => $"{e.Name} {e["came_from"]}")
            );
            Assert.Equal(
                ["attribution ad_revenue", "mobile ad_impression", "mobile custom_ad_impression"],
                game.Events.Where(e => e["ad_format"] is "Rewarded Video").Take(3).Select(e => $"{e.Backend} {e.Name}")
            );
        });

    /// <summary>
    /// Fill is taken away before the boot and the script does not wait for the start screen, so
    /// that the handler is in place for the first failed load.
    /// </summary>
    [Fact]
    public void Loads_without_fill_are_tried_again_on_a_cycle_of_growing_periods() =>
        Game.Play(
            new() { WaitForStart = false, BeforeBoot = game => game.StandIns.Ads.Interstitial.HasFill = false },
            game =>
            {
                var failures = new List<float>();
                TavAdvertisementManager.OnTavloAdsInterstitialFailedEvent += (_, _) => failures.Add(Clock.RealTime);
                game.WaitUntil(() => failures.Count == 6, 40);
                // Six failures give five gaps: 2, 4, 8 and 16 seconds, then 2 again. Together they
                // take 32 seconds, which fits into the limit of 40.
                Assert.Equal([2, 4, 8, 16, 2], failures.Zip(failures.Skip(1), (a, b) => (int)MathF.Round(b - a)));
                Assert.Equal("No fill", game.Events.First(e => e.Name == "int_ad_failed")["error_code"]);

                // The sixth failure came after a gap of 2, so the next try follows 4 seconds
                // later. A limit of 5 is enough for the ad to be ready.
                game.StandIns.Ads.Interstitial.HasFill = true;
                game.WaitUntil(TavAdvertisementManager.Instance.isInterstitialReady, 5);
            }
        );

    /// <summary>
    /// InterActivated marks an interstitial that is owed. Whether an ad is shown, put off or fails,
    /// the caller's continuation must run exactly once, or the game would hang or go on twice.
    /// </summary>
    [Fact]
    public void A_short_level_leaves_the_interstitial_pending_and_every_request_goes_on_once() =>
        Game.Play(game =>
        {
            var continued = 0;
            game.Wait(UntilLoaded);
            // No ad is shown this soon, so the continuation runs at once and the debt is saved as
            // 1 for the next request.
            Ads.ShowInterThen(ADType.ClaimButton, () => continued++);
            Assert.Equal((1, 1), (continued, game.Saved("InterActivated")));

            Ads.ShowInterThen(ADType.RetryButton, () => continued++);
            game.Wait(1);
            // The owed ad is now on screen and the debt is cleared, but the count stays at 1 until
            // the ad is closed.
            Assert.Equal((1, 0), (continued, game.Saved("InterActivated")));
            Assert.Equal(AppClosedLocation.interstitial, GameManager.instance.AppClosedLocation);
            game.Tap("AdCloseButton");
            Assert.Equal((2, AppClosedLocation.tap_to_start), (continued, GameManager.instance.AppClosedLocation));

            game.Wait(1);
            game.StandIns.Ads.Interstitial.Outcome = AdOutcome.DisplayFailure;
            // Sets the debt by hand so that an ad is attempted again. It fails to display, yet the
            // continuation still runs, and the impressions stay at the one shown before.
            AdvertisementManager.SetInterstitialPref(1);
            Ads.ShowInterThen(ADType.ClaimButton, () => continued++);
            game.Wait(1);
            Assert.Equal((3, 1), (continued, game.StandIns.Ads.Impressions(AdFormat.Interstitial)));
        });

    /// <summary>
    /// The 4.5 seconds on the start screen exceed the limit of 2 but must not count. Only the 2.2
    /// seconds of the run make the interstitial due.
    /// </summary>
    [Fact]
    public void Only_seconds_of_a_run_count_towards_the_next_interstitial() =>
        Game.Play(
            new() { Remote = { ["InterTimeOut"] = "2" } },
            game =>
            {
                game.Wait(UntilLoaded);
                Assert.False(Ads.HasPassedTimeOut());
                game.StartRun();
                game.Wait(2.2f);
                Assert.True(Ads.HasPassedTimeOut());
            }
        );

    [Fact]
    public void The_publishers_pacing_reports_only_the_impressions_that_it_allows() =>
        Game.Play(
            new()
            {
                Remote = { ["is_orvane_int_show_logic_active"] = "true" },
                BeforeBoot = game =>
                    game.StandIns.Publisher.Extras["ad_config"] = System.Text.Json.Nodes.JsonNode.Parse(
                        """{"interstitial_ad_logic":{"display_time_interval":20}}"""
                    ),
            },
            game =>
            {
                game.StandIns.Ads.Interstitial.Outcome = AdOutcome.Finish;
                // Pairs of a wait and the impressions expected after it. The first request finds
                // nothing loaded, and the second shows an ad. The third comes about 10 seconds
                // later, short of the interval of 20, and the fourth after about 20 shows the next
                // one.
                foreach (var (wait, shown) in new[] { (0f, 0), (UntilLoaded, 1), (10, 1), (10, 2) })
                {
                    game.Wait(wait);
                    Ads.ShowInter2(ADType.ClaimButton);
                    game.Wait(0.1f);
                    Assert.Equal(shown, game.StandIns.Ads.Impressions(AdFormat.Interstitial));
                    Assert.Equal(shown, game.Events.Count(e => e.Name == "int_ad_impression"));
                }
            }
        );

    /// <summary>
    /// The outcome must be the same whichever way InterOnGameEnd is set. The first win uses table
    /// entry 0 and the second entry 1. Of the three losses between them only the second shows an
    /// ad.
    /// </summary>
    [Theory]
    [InlineData("false")]
    [InlineData("true")]
    public void Level_based_pacing_follows_the_win_table_and_every_second_loss(string atTheButton) =>
        Game.Play(
            new()
            {
                Remote =
                {
                    ["int_show_logic"] = "level_based",
                    ["int_on_level_win"] = "0,1,0,0,0",
                    ["int_on_level_fail_frequency"] = "2",
                    ["InterOnGameEnd"] = atTheButton,
                },
            },
            game =>
            {
                game.StandIns.Ads.Interstitial.Outcome = AdOutcome.Finish;
                game.WaitForAds();
                var shown = new List<string>();
                foreach (var wins in (bool[])[true, false, false, false, true])
                {
                    // Clearing limits the lookup below to one level, so SingleOrDefault also fails
                    // when a level shows two ads. A level without an ad adds an empty text.
                    game.Events.Clear();
                    game.EndLevel(wins ? GameResult.Win : GameResult.LevelEndFail);
                    game.Wait(3);
                    game.Tap(wins ? "GetButton" : "RetryButton");
                    game.GoOnToStartScreen();
                    shown.Add($"{game.Events.SingleOrDefault(e => e.Name == "int_ad_completed")?["came_from"]}");
                }
                Assert.Equal(["", "", "level_failed", "", "level_completed"], shown);
                Assert.Equal((3, 0), (game.Saved("Level"), game.Saved("InterActivated")));
            }
        );

    /// <summary>
    /// With five entries and a repeat of 3, level 4 still uses its own entry. From level 5 on,
    /// entries 2, 3 and 4 take turns: 5 gives 2, 7 gives 4 and 8 gives 2 again. A repeat of 0, or
    /// one larger than the table, makes nothing due.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 4)]
    [InlineData(5, 3, 2)]
    [InlineData(7, 3, 4)]
    [InlineData(8, 3, 2)]
    [InlineData(6, 0, 0)]
    [InlineData(5, 9, 0)]
    public void Levels_past_the_win_table_cycle_over_the_entries_before_its_last(int level, int repeat, int entry)
    {
        string[] TableWithOnly(int one) => [.. Enumerable.Range(1, 5).Select(n => n == one ? "1" : "0")];

        // Asks once for each table that has a single "1". The position that makes the level due is
        // the entry that was consulted, and 0 means that no table did.
        Assert.Equal(
            entry,
            Enumerable.Range(1, 5).SingleOrDefault(n => LevelBasedPacing.IsDueAfterWin(level, TableWithOnly(n), repeat))
        );
    }

    [Fact]
    public void The_sponsors_unit_is_loaded_shown_and_loaded_again() =>
        Game.Play(
            new() { Remote = { ["quil_fever_mode_active"] = "true" } },
            game =>
            {
                var paid = 0;
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                game.WaitUntil(Ads.IsDirectSalesRewardedVideoAvailable);
                Ads.ShowDirectSalesRewarded("bonus", null, () => paid++);
                Assert.Equal(Services.Settings.Ads.SponsorRewarded, game.StandIns.Ads.Showing?.Info.Unit);
                // Being available again after the showing proves that the unit was reloaded. By
                // then the reward must have been paid once.
                game.WaitUntil(Ads.IsDirectSalesRewardedVideoAvailable);
                Assert.Equal(1, paid);
            }
        );
}
