/*
 * Plays whole games up to a won level and checks what the win pays and which level comes next.
 * Each test hands Game.Play a setup, ends a level, and taps its way out of whichever win panel
 * appears. Nearly all of them finish in AssertLedOn, which reads the balance, level and gift
 * progress once the main panel is back. The balance-limit test reads the money itself, because its
 * save doesn't start from nothing.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class WinJourneys
{
    /// <summary>
    /// Base payment handed to EndLevel. The expected amounts derive from it: 300 is the tripled
    /// claim, 200 a doubling dial zone, 500 the best zone.
    /// </summary>
    private const int Reward = 100;
    /// <summary>
    /// At this level the win panel offers ClaimButton, while at DialLevel it offers DialButton, so
    /// a test must pair the level with the right button.
    /// </summary>
    private const int PlainLevel = 2;
    private const int DialLevel = 3;
    private const string Tournament = "leaderboard_active_v404";
    private const string DiamondAnimation = "level_end_diamond_animation_active";

    // Every zone doubles, so the payment doesn't depend on where the arrow is.
    private static Setup Winning(int level, string switches = "")
    {
        var setup = new Setup
        {
            Save = { ["Level"] = level },
            Remote = { ["dynamic_reward_multipliers"] = "2-2-2-2-2" },
        };
        // Dropping empty entries lets callers pass "" or a trailing space, as the tournament test
        // does when it has no further switch, without setting a remote value under an empty key.
        foreach (var key in switches.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            setup.Remote[key] = "true";
        return setup;
    }

    /// <summary>
    /// Compares whole saved values, not differences, so the game must have started with no money
    /// and no gift progress, and have won exactly once.
    /// </summary>
    private static void AssertLedOn(Game game, int level, int paid)
    {
        game.WaitUntil(() => game.Status == GameStatus.MainPanel);
        // Waits on after the main panel appears, so that a late second payment or level step would
        // be in the save before it is read.
        game.Wait(5);
        // The level is read both from the save and through PrefManager because the two can differ:
        // during a tournament win the save is already one ahead.
        Assert.Equal(
            (paid, level + 1, level + 1, 1),
            (game.Saved("Money"), game.Saved("Level"), PrefManager.GetLevel(), game.Saved("GiftProgress"))
        );
        Assert.Equal([$"{paid}"], game.Texts("MoneyView"));
        Assert.False(game.Sees("WinPanel") || game.Sees("LeaderboardWinPanel"));
    }

    [Fact]
    public void A_played_level_leads_to_the_next() =>
        Game.Play(game =>
        {
            game.WinLevel();
            game.WaitFor("WinPanel");
            // This level is really played, so the reward isn't known beforehand and is read while
            // the panel is still up.
            var reward = GameManager.instance.GameWinMoney;
            Assert.True(reward > 0);
            game.Tap("AdCloseButton");
            game.Tap("GetButton");
            AssertLedOn(game, level: 1, reward);
            // Starting a run proves that the main panel is usable, not merely visible.
            game.StartRun();
        });

    /// <summary>
    /// The last column holds the transaction's name and amount. An ad that is skipped or fails to
    /// display falls back to the plain 100. The dial's transaction says x3 even though the doubling
    /// zones make it 200.
    /// </summary>
    [Theory]
    [InlineData(PlainLevel, "", "ClaimButton", AdOutcome.Finish, "level_completed_claimx3 300")]
    [InlineData(PlainLevel, "", "ClaimButton", AdOutcome.Skip, "level_completed 100")]
    [InlineData(PlainLevel, "", "ClaimButton", AdOutcome.DisplayFailure, "level_completed 100")]
    [InlineData(PlainLevel, "", "GetButton", AdOutcome.Finish, "level_completed 100")]
    [InlineData(PlainLevel, DiamondAnimation, "GetButton", AdOutcome.Finish, "level_completed 100")]
    [InlineData(DialLevel, "", "DialButton", AdOutcome.Finish, "level_completed_dynamic_claimx3 200")]
    [InlineData(DialLevel, "", "DialButton", AdOutcome.Skip, "level_completed 100")]
    [InlineData(DialLevel, "", "DialButton", AdOutcome.DisplayFailure, "level_completed 100")]
    [InlineData(DialLevel, "", "GetButton", AdOutcome.Finish, "level_completed 100")]
    public void A_win_is_paid_once_however_often_its_buttons_are_hit(
        int level,
        string switches,
        string button,
        AdOutcome outcome,
        string paid
    ) =>
        Game.Play(
            Winning(level, switches),
            game =>
            {
                game.WaitForAds();
                // Set before the level ends, so the ad that a button opens finishes this way
                // without the test tapping on it.
                game.StandIns.Ads.Rewarded.Outcome = outcome;
                game.EndLevel(GameResult.Win, Reward);
                // The button comes in with a delay, so it must be absent at first and then waited
                // for.
                Assert.False(game.Sees("GetButton"));
                game.WaitFor("GetButton");
                game.Wait(0.3f);
                // Positions are collected before the first tap, while the buttons can still be
                // tapped. Later taps go to these points on the screen, whatever has become of the
                // buttons by then.
                var buttons = game.Tappable()
                    .Where(widget => widget.Owner.GetInParent<GameWinPanel>() is not null)
                    .Select(widget => widget.ScreenArea.Center)
                    .ToList();

                game.Tap(button);
                for (var round = 0; round < 10; round++)
                {
                    buttons.ForEach(game.TapAt);
                    game.Wait(0.1f);
                }

                AssertLedOn(game, level, int.Parse(paid.Split(' ')[1]));
                // The list must hold exactly one transaction, so a second payment fails here
                // whatever its amount.
                Assert.Equal([paid], game.DiamondTransactions());
            }
        );

    [Theory]
    [InlineData(PlainLevel, "", "GetButton", AdOutcome.Finish, 100)]
    [InlineData(PlainLevel, "", "ClaimButton", AdOutcome.Finish, 300)]
    [InlineData(PlainLevel, DiamondAnimation, "GetButton", AdOutcome.Finish, 100)]
    [InlineData(PlainLevel, DiamondAnimation, "ClaimButton", AdOutcome.Finish, 300)]
    [InlineData(DialLevel, "", "NoThanksButton", AdOutcome.Finish, 100)]
    [InlineData(DialLevel, "", "DialButton", AdOutcome.Skip, 100)]
    [InlineData(DialLevel, "", "DialButton ContinueButton", AdOutcome.Finish, 200)]
    [InlineData(DialLevel, DiamondAnimation, "DialButton ContinueButton", AdOutcome.Finish, 200)]
    public void A_tournament_win_is_paid_in_full_and_advances_one_level(
        int level,
        string switches,
        string buttons,
        AdOutcome outcome,
        int paid
    ) =>
        Game.Play(
            Winning(level, $"{Tournament} {switches}"),
            game =>
            {
                game.WaitForAds();
                game.StandIns.Ads.Rewarded.Outcome = outcome;
                var posted = 0;
                // Adds up the score of each request, so a win that posts its 40 twice would show
                // as 80 and fail the cases that expect 40.
                UIManager.Instance.OnLeaderboardSendScoreRequest += (score, _) => posted += score;

                game.EndLevel(GameResult.Win, Reward, hairScore: 40);
                // Right after a tournament win the save holds the next level while PrefManager
                // still gives the one played. They agree again only after the panel is left.
                Assert.Equal((level + 1, level), (game.Saved("Level"), PrefManager.GetLevel()));
                // The panel's name is part of the path because the ordinary win panel uses the
                // same button names.
                foreach (var button in buttons.Split(' '))
                    game.Tap($"LeaderboardWinPanel/{button}");

                AssertLedOn(game, level, paid);
                // Only a finished dial ad goes through ContinueButton, and it doubles the score of
                // 40 along with the money. The tripled claim leaves the score at 40.
                Assert.Equal(buttons.Contains("Continue") ? 80 : 40, posted);
            }
        );

    [Theory]
    [InlineData(PlainLevel, "ClaimButton")]
    [InlineData(DialLevel, "DialButton")]
    public void With_no_ad_to_be_had_the_plain_reward_is_still_offered(int level, string button) =>
        Game.Play(
            Winning(level) with
            {
                BeforeBoot = game => game.StandIns.Ads.Rewarded.HasFill = false,
            },
            game =>
            {
                // With no fill there is no ad to wait for, so a fixed wait stands in for
                // WaitForAds.
                game.Wait(5);
                game.EndLevel(GameResult.Win, Reward);
                game.Tap(button);
                // The failed tap only shows a toast and leaves the panel open, which is why
                // GetButton can still be tapped next.
                Assert.Equal([NuskUtil.TOAST_MESSAGE_AD], game.Texts("Toast"));
                game.Tap("GetButton");
                AssertLedOn(game, level, Reward);
            }
        );

    [Theory]
    [InlineData(PlainLevel, true)]
    [InlineData(PlainLevel, false)]
    [InlineData(DialLevel, true)]
    public void An_interstitial_at_the_get_button_leads_on_when_it_closes(int level, bool isDue) =>
        Game.Play(
            Winning(level, "InterOnGameEnd"),
            game =>
            {
                game.Wait(5);
                Services.Prefs.SetInt("InterActivated", isDue ? 1 : 0);
                game.EndLevel(GameResult.Win, Reward);
                // The interstitial belongs to the GetButton tap, so the win alone must not bring
                // it up.
                Assert.False(game.Sees("InterstitialAd"));
                // Repeated taps must neither pay twice nor skip a level.
                game.Tap("GetButton", times: 3);
                if (isDue)
                {
                    game.WaitFor("InterstitialAd");
                    // Nothing is paid while the ad is open; the money arrives after it closes.
                    Assert.Equal(0, game.Saved("Money"));
                    game.Tap("AdCloseButton");
                }
                AssertLedOn(game, level, Reward);
            }
        );

    [Theory]
    [InlineData("")]
    [InlineData(Tournament)]
    public void A_win_stops_the_balance_at_the_largest_whole_number(string switches)
    {
        var setup = Winning(PlainLevel, switches);
        // Leaves room for 47, so a reward of 60 goes 13 past the largest int. A plain addition
        // would wrap round to a negative balance.
        setup.Save["Money"] = int.MaxValue - 47;
        Game.Play(
            setup,
            game =>
            {
                game.EndLevel(GameResult.Win, reward: 60);
                game.GoOnToStartScreen();
                Assert.Equal(int.MaxValue, game.Saved("Money"));
                Assert.Equal([$"{int.MaxValue}"], game.Texts("MoneyView"));
                var paid = game.Events.Single(e => e.Name == "transaction" && e["type"] is "diamond");
                // The transaction reports the full 60 although only 47 fitted, together with the
                // capped final balance.
                Assert.Equal(("60", $"{int.MaxValue}"), ($"{paid["amount"]}", $"{paid["final_amount"]}"));
            }
        );
    }

    [Fact]
    public void The_dial_pays_the_zone_that_the_arrow_shows_at_the_tap() =>
        Game.Play(
            new() { Save = { ["Level"] = DialLevel } },
            game =>
            {
                game.WaitForAds();
                var bestZonePaid = 0;
                // Counts how often the best zone's event is raised; one tap must raise it once.
                DynamicRewardedView.OnDynamicRewardedSuccesfullyMultipliedBy5 += () => bestZonePaid++;
                game.EndLevel(GameResult.Win, Reward);

                var dial = World.Find<RewardDial>()!;
                game.WaitUntil(() => dial.Zone == 4);
                // The button's label follows the arrow: in zone 4 it ends in 200, twice the reward
                // of 100.
                Assert.EndsWith("\n200", game.Texts("DialButton")[0]);
                game.WaitUntil(() => dial.Zone == DialZones.Best);
                // Tapped without a wait in between, since the arrow would otherwise move on to
                // another zone.
                game.Tap("DialButton");
                game.Tap("AdCloseButton");

                AssertLedOn(game, DialLevel, 500);
                Assert.Equal(1, bestZonePaid);
            }
        );

    [Fact]
    public void The_bonus_level_has_its_own_panel_and_keeps_out_of_the_tournament() =>
        Game.Play(
            Winning(DialLevel, Tournament),
            game =>
            {
                game.WaitForAds();
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                // Must be set before EndLevel, which brings up the bonus panel because of it.
                GameManager.instance.IsBonusLevel = true;
                game.EndLevel(GameResult.Win, Reward);
                // A tournament win would have saved the next level by now, so an unchanged level
                // shows that this win went another way.
                Assert.Equal(DialLevel, game.Saved("Level"));
                // The bonus claim triples the reward even at a dial level, where the zones are set
                // to double.
                Assert.Equal(["+300"], game.Texts("BonusWinPanel/ClaimButton"));
                game.Tap("BonusWinPanel/ClaimButton");
                AssertLedOn(game, DialLevel, 300);
            }
        );
}
