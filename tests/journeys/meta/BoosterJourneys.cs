/*
 * Plays through the boosters from both sides: what they do on the track, and how their duration is
 * upgraded and saved. The track journeys lay a road with LevelLayout, run along it and read the
 * active booster through Running; they need the remote switch in WithBoosters. The panel journeys
 * work on the upgrade cards, where Cell 0 raises the magnet's level and Cell 1 the doubler's. A
 * duration starts at 4 seconds and grows by one configured step per level, which explains the
 * numbers in both groups.
 */
using static PlaitQuest.Content.LevelLayout;

namespace PlaitQuest.Tests;

public class BoosterJourneys
{
    /// <summary>
    /// Builds a new setup at each read, so a test can vary it without touching another's.
    /// </summary>
    private static Setup WithBoosters => new() { Remote = { ["is_boosters_enabled"] = "true" } };

    /// <summary>
    /// Null when no booster is active. SingleOrDefault throws if there are two, so reading this
    /// also checks that a second magnet did not start a second booster.
    /// </summary>
    private static ActiveBooster? Running => BoosterManager.instance!.ActiveBoosters.SingleOrDefault();

    /// <summary>
    /// Hair at 3.2 lies out of the player's reach and yields nothing without the magnet, which
    /// brings in the plain amount (factor 1). Hair at 0 is gathered anyway, and the doubler makes
    /// it twice as much.
    /// </summary>
    [Theory]
    [InlineData(TemplateIds.Magnet, 3.2f, 1)]
    [InlineData(TemplateIds.Doubler, 0, 2)]
    public void A_booster_brings_in_more_hair(int booster, float hairX, int timesAsMuch) =>
        Game.Play(
            WithBoosters,
            game =>
            {
                var plain = HairGained(track => track.Hair(Middle, 20, 2));
                Assert.True(plain > 0);
                Assert.Equal(hairX == 0 ? plain : 0, HairGained(track => track.Hair(hairX, 20, 2)));
                Assert.Equal(
                    plain * timesAsMuch,
                    HairGained(track => track.Put(booster, Middle, 5).Hair(hairX, 20, 2))
                );

                // Lays a fresh road and returns the difference in length, so hair from an earlier
                // call does not count. A booster at 5 is picked up before the hair at 20.
                int HairGained(Action<LevelLayout> lay)
                {
                    game.Release();
                    game.Lay(track => lay(track.Road(120)));
                    var before = game.HairLength;
                    game.RunPast(Game.Placed(TemplateIds.Hair), 25);
                    return game.HairLength - before;
                }
            }
        );

    [Fact]
    public void A_booster_lasts_as_upgraded_refills_waits_in_a_pause_and_ends_at_the_finish() =>
        Game.Play(
            WithBoosters with
            {
                Save = new() { ["MagnetBoosterLevel"] = 3 },
            },
            game =>
            {
                // The second magnet is reached while the first still runs, which tests the refill.
                // The doubler lies 5 before the end of the road, so the finish comes before its
                // time is up.
                game.Lay(track =>
                    track
                        .Road(80)
                        .Put(TemplateIds.Magnet, Middle, 5)
                        .Put(TemplateIds.Magnet, Middle, 35)
                        .Put(TemplateIds.Doubler, Middle, 75)
                );
                game.RunUntil(() => game.Sees("MagnetBar"));
                // Magnet level 3 lasts 4 + 0.5 + 0.5 + 1 = 6 seconds. Once the remainder has
                // dropped below 5, a value above 5.9 can come only from the second magnet.
                game.RunUntil(() => Running!.UI.RemainingDuration < 5);
                game.RunUntil(() => Running!.UI.RemainingDuration > 5.9f);
                // Two magnets were picked up but one activation is reported: a refill does not
                // count as a new one.
                Assert.Equal(
                    ["magnet"],
                    game.Events.Where(e => e.Name == "booster_activated").Select(e => e["booster_type"])
                );

                game.Tap("SettingsButton");
                // Taken with the settings open. Three seconds of waiting must not change it, so
                // the comparison is exact.
                var left = Running!.UI.RemainingDuration;
                game.Wait(3);
                Assert.Equal(left, Running.UI.RemainingDuration);
                game.Tap("CloseButton");
                // Leaves about 0.3 of the 6 seconds, a fill of roughly 0.05, which lies within the
                // range below. The further half second then takes the booster past its end.
                game.Wait(left - 0.3f);
                Assert.InRange(Running.UI.FillImage.Fill, 0.01f, 0.1f);
                game.Wait(0.5f);
                Assert.False(game.Sees("MagnetBar") || game.Player.MagnetCollider.Active);

                game.RunUntil(() => game.Sees("x2Bar"));
                var pickedUpAt = Clock.Time;
                game.RunUntil(() => game.Status == GameStatus.Finish);
                // The doubler has no saved level and would last 4 seconds. Less than 3.9 have
                // passed, so it was the finish that ended it and not its own time.
                Assert.True(Clock.Time - pickedUpAt < 3.9f);
                Assert.Null(Running);
            }
        );

    [Fact]
    public void Boosters_that_are_switched_off_do_not_lie_on_the_track() =>
        Game.Play(game =>
        {
            game.Lay(track => track.Road().Put(TemplateIds.Magnet, Middle, 5));
            // The magnet is still found among the placed objects, but it is inactive and cannot be
            // picked up.
            Assert.False(Game.Placed(TemplateIds.Magnet).Active);
        });

    [Fact]
    public void An_upgrade_is_bought_once_and_outlasts_quitting_while_its_bar_fills()
    {
        using var install = new Install();
        install.Play(
            new() { Save = { ["Money"] = 500 } },
            game =>
            {
                game.Tap("BoosterUpgradeButton");
                game.WaitFor("Cell 0");
                // The first two texts of the card are skipped; the rest are the duration after
                // each of the six upgrades and the price of the next one.
                Assert.Equal(["4.5s", "5s", "6s", "7s", "9s", "12s", "500"], game.Texts("Cell 0")[2..]);
                // The money covers one upgrade. The two further taps must neither buy another nor
                // open the offer for more diamonds.
                game.Tap("Cell 0/UpgradeButton", times: 3);
                Assert.Equal(["booster_upgrade -500"], game.DiamondTransactions());
                Assert.False(game.Sees("NeedMoreDiamond"));
                // Comes right after the purchase, while the bar is still filling, so level and
                // money must already be saved by then.
                game.Kill();
            }
        );
        install.Play(game =>
        {
            // Level 1 gives 4 + 0.5 seconds, and the 500 are spent.
            Assert.Equal(
                (0, 4.5f),
                (game.Saved("Money"), DataUtility.PlayerData.GetBoosterDuration(BoosterType.Magnet))
            );
            game.Tap("BoosterUpgradeButton");
            // There is no money left, so this tap opens the offer instead of buying. The ad then
            // pays for the upgrade and leaves 500 over.
            game.Tap("Cell 1/UpgradeButton");
            game.Tap("NeedMoreDiamond/CloseButton");
            game.WatchAdOf("BoosterPanel/GetFreeButton");
            game.Tap("Cell 1/UpgradeButton");
            Assert.Equal(
                (500, 1, 1),
                (game.Saved("Money"), game.Saved("MagnetBoosterLevel"), game.Saved("X2BoosterLevel"))
            );
            game.Tap("BoosterPanel/CloseButton");
            game.StartRun();
        });
    }

    /// <summary>
    /// The level is one short of the number of steps, so a single purchase completes the card: 4
    /// plus 8 makes 12 seconds, and 4 + 1 + 2 makes 7.
    /// </summary>
    [Theory]
    [InlineData("0.5,0.5,1,1,2,3", 5, "12s")]
    [InlineData("1,2", 1, "7s")]
    public void The_last_upgrade_completes_one_card_however_often_the_cards_are_reused(
        string steps,
        int level,
        string longest
    ) =>
        Game.Play(
            new()
            {
                Save =
                {
                    ["Money"] = 60000,
                    ["MagnetBoosterLevel"] = level,
                    ["X2BoosterLevel"] = 1,
                },
                Remote = { ["booster_upgrade_steps"] = steps },
            },
            game =>
            {
                game.Tap("BoosterUpgradeButton");
                game.Tap("Cell 0/UpgradeButton");
                // Lets the purchase finish on the screen first, as a look taken halfway would
                // differ from the later ones.
                game.Wait(1.2f);
                var firstLook = Look();
                Assert.Equal([longest, "MAX"], game.Texts("Cell 0")[2..]);
                Assert.Equal(["COMING SOON"], game.Texts("Cell 2"));

                for (var opening = 0; opening < 3; opening++)
                {
                    game.Tap("BoosterPanel/CloseButton");
                    game.Tap("BoosterUpgradeButton");
                    game.Wait(0.5f);
                    Assert.Equal(firstLook, Look());
                    // The finished state of the first card must not carry over to the second,
                    // which still has upgrades to sell.
                    Assert.True(game.CanTap("Cell 1/UpgradeButton"));
                }

                // Turns the first three cards into a flat list that compares by value: text and
                // font size for a label, the sprite for a picture. Any other kind of visual would
                // fail the cast.
                List<object> Look() =>
                    [
                        .. Enumerable
                            .Range(0, 3)
                            .SelectMany(row => game.Widgets($"Cell {row}")[0].Owner.GetAllInChildren<Visual>())
                            .Select(visual =>
                                visual is Label text ? (object)(text.Text, text.FontSize) : ((Picture)visual).Sprite!
                            ),
                    ];
            }
        );
}
