/*
 * Plays the seasonal event and the sponsor's bonus level through the game's own screens, with
 * remote values deciding how the theme is unlocked. Valentines builds the Setup, a play starts the
 * game on it, and the lambda taps, waits and asserts. Where progress has to outlive a Kill,
 * several plays share one Install; elsewhere a single Game.Play is enough. IsRosy judges the theme
 * by the sky on show, so a saved flag alone can't satisfy a test.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Tests;

public class EventJourneys
{
    private const string Theme = "valentines_theme";

    /// <summary>
    /// The end date is read day first, as 17/03/2027 has no other reading. The tests pair
    /// unlockType 1 with ads, 2 with diamonds and 0 with daily missions.
    /// </summary>
    private static Setup Valentines(int unlockType = 1, int forceLanding = 0, string end = "17/03/2027") =>
        new()
        {
            Remote =
            {
                ["valentines_active_DRD"] = "true",
                ["valentines_end_time"] = end,
                ["valentines_unlock_type"] = $"{unlockType}",
                ["valentines_force_landing"] = $"{forceLanding}",
            },
        };

    private static bool IsRosy => Atmosphere.Sky == Themes.Airs[ThemeType.valentines_theme].Sky;

    /// <summary>
    /// Three plays share one Install: two ads and a kill, the third ad and a kill, then the switch.
    /// What a later play sees can only come from what was saved.
    /// </summary>
    [Fact]
    public void Ads_unlock_the_theme_across_quitting_and_the_switch_turns_it_off_and_on()
    {
        using var install = new Install();
        install.Play(
            Valentines(),
            game =>
            {
                game.Tap("EventButton");
                game.WatchAdOf("EventWatchButton");
                game.WatchAdOf("EventWatchButton");
                game.Kill();
            }
        );
        install.Play(
            Valentines(),
            game =>
            {
                game.Tap("EventButton");
                // The count survives the kill, and one ad short of three the theme is neither
                // shown nor claimable.
                Assert.Contains("2/3", game.Texts("EventWatchButton"));
                Assert.False(IsRosy || game.Sees("EventClaimButton"));
                game.WatchAdOf("EventWatchButton");
                // Equal texts mean that the panel shows no words besides the celebration's.
                Assert.Equal(game.Texts("Celebration"), game.Texts("EventPanel"));
                Assert.Contains("UNLOCKED!", game.Texts("Celebration"));
                Assert.Single(game.Events, e => e.Name == "event_theme_unlocked");
                // Quitting right after the unlock leaves the next play to prove that both the
                // unlock and the active theme were stored.
                game.Kill();
            }
        );
        install.Play(
            Valentines(),
            game =>
            {
                game.Tap("EventButton");
                Assert.True(IsRosy && PrefManager.IsValentinesThemeUnlocked);
                // Kept to compare with the reopened panel, whose header and theme info must land
                // in the same positions.
                var places = Places();

                // The theme is on at this point, so the first tap turns it off and the same button
                // later turns it on again.
                game.Tap("EnableButton");
                game.Tap("EventPanel/CloseButton");
                Assert.True(game.Sees("MoneyView"));
                game.Tap("EventButton");
                Assert.Equal(places, Places());
                Assert.Contains("DISABLED", game.Texts("EventPanel"));
                Assert.Equal((false, "normal_theme"), (IsRosy, game.SavedText("ActiveTheme")));

                game.Tap("EnableButton");
                game.Tap("EventPanel/CloseButton");
                Assert.Equal((true, Theme), (IsRosy, game.SavedText("ActiveTheme")));
                game.StartRun();

                (Vector3, Vector3) Places() =>
                    (game.Widgets("EventPanel/Header")[0].Owner.Position, game.Widgets("ThemeInfo")[0].Owner.Position);
            }
        );
    }

    /// <summary>
    /// The price is 1500 and the balance must be above it: 1500 buys nothing and stays whole, while
    /// 1501 unlocks the theme and leaves 1. The second tap must not alter either outcome.
    /// </summary>
    [Theory]
    [InlineData(1500, 1500, false)]
    [InlineData(1501, 1, true)]
    public void The_price_in_diamonds_must_be_exceeded(int money, int left, bool unlocks) =>
        Game.Play(
            Valentines(unlockType: 2) with
            {
                Save = new() { ["Money"] = money },
            },
            game =>
            {
                game.Tap("EventButton");
                game.Tap("EventClaimButton", times: 2);
                game.Wait(2.2f);
                Assert.Equal((left, unlocks, unlocks), (game.Saved("Money"), IsRosy, game.Sees("EnableButton")));
            }
        );

    [Theory]
    [InlineData("17/03/2027", true)]
    [InlineData("01/03/2027", false)]
    public void The_panel_opens_by_itself_once_while_the_event_lasts(string end, bool opens) =>
        Game.Play(
            Valentines(forceLanding: 2, end: end) with
            {
                Save = new() { ["IsValentinesForceLandingDone"] = 1, ["ValentinesForceLandingLevelCount"] = 7 },
            },
            game =>
            {
                // Lets an interstitial finish by itself, so that none holds up the way back to the
                // main panel.
                game.StandIns.Ads.Interstitial.Outcome = AdOutcome.Finish;
                // Three wins in a row: the panel stays shut after the first, opens after the
                // second if the event still runs, and doesn't return after the third.
                foreach (var expected in (bool[])[false, opens, false])
                {
                    game.EndLevel(GameResult.Win);
                    game.Tap("GetButton");
                    game.WaitUntil(() => game.Status == GameStatus.MainPanel);
                    Assert.Equal(expected, game.Sees("EventPanel"));
                    game.GoOnToStartScreen();
                }
            }
        );

    [Fact]
    public void With_missions_the_panel_scrolls_up_from_their_rewards()
    {
        var setup = Valentines(unlockType: 0);
        setup.Remote["daily_mission_active_valentines"] = "true";
        Game.Play(
            setup,
            game =>
            {
                game.Tap("EventButton");
                var info = game.Widgets("ThemeInfo")[0].Owner.Require<ScrollView>();
                game.Wait(0.3f);
                // At 0.3 seconds the view is still scrolled down to the rewards; by 1.8 seconds it
                // must rest at exactly 0.
                Assert.True(info.Offset > 200 && game.Sees("Rewards"));
                game.Wait(1.5f);
                Assert.Equal(0, info.Offset);
                Assert.False(game.Sees("EventWatchButton") || game.Sees("EventClaimButton"));
            }
        );
    }

    [Fact]
    public void The_sponsors_ad_starts_the_bonus_level_only_when_it_is_finished() =>
        Game.Play(
            new() { Remote = { ["quil_fever_mode_active"] = "true" } },
            game =>
            {
                game.WaitUntil(AdvertisementManager.Instance.IsDirectSalesRewardedVideoAvailable);
                // A skipped ad must leave the panel on its loading sign, and closing it must not
                // start the bonus level.
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Skip;
                UIManager.Instance.ShowBonusLevelPanel();
                game.Tap("BonusEnterButton");
                game.Wait(1);
                Assert.True(game.Sees("BonusLevelPanel/Loading") && !game.Sees("BonusEnterButton"));
                game.Tap("BonusLevelPanel/CloseButton");
                Assert.False(GameManager.instance.IsBonusLevel);

                // The second attempt waits for an available video again, because the first has
                // already asked for one.
                game.WaitUntil(AdvertisementManager.Instance.IsDirectSalesRewardedVideoAvailable);
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
                UIManager.Instance.ShowBonusLevelPanel();
                game.Tap("BonusEnterButton");
                game.Wait(1);
                Assert.Equal(
                    (GameStatus.InGame, TavloConstants.BonusLevelID),
                    (game.Status, StudioTavlo.LevelManager.Instance.LastCreatedLevel!.LevelID)
                );
                game.WinLevel();
                game.WaitFor("BonusWinPanel");
                Assert.False(game.Sees("GiftBox"));
            }
        );
}
