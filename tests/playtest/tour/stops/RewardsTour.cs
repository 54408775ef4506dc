/*
 * Plays through the rewards a player can earn and saves a picture at each stage, under names that
 * begin with "rewards-". A stop starts one or more games, each with its own save and remote
 * values, and brings the wanted state about with taps, direct calls into the game or a laid road.
 * Most pictures go through Take, which first lets the animation run for a given time, so those
 * delays choose the moment that is seen. Stops that need ads to pay out call FinishAds before they
 * tap.
 */
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

/// <summary>Boosters, chests, gifts, the seasonal event and the bonus level.</summary>
public static class RewardsTour
{
    [TourStop]
    public static void Boosters() =>
        Game.Play(
            new()
            {
                Save =
                {
                    ["Money"] = 64000,
                    ["X2BoosterLevel"] = 5,
                    ["MagnetBoosterLevel"] = 0,
                    ["Key"] = 1,
                },
                Remote = { ["is_boosters_enabled"] = "true" },
            },
            game =>
            {
                // The save puts one booster at level 5 and the other at 0, so the panel shows two
                // different stages side by side before the upgrade is bought.
                game.Tap("BoosterUpgradeButton");
                game.Wait(0.5f);
                Take(game, "booster-upgrades", 0);
                game.Tap("Cell 1/UpgradeButton");
                Take(game, "booster-completed", 1.5f);
                game.Tap("CloseButton");

                // On lane 0 the magnet at 5 and the doubler at 25 come before the key at 40, so a
                // runner who keeps to that lane has met both by the time the key strip ends the
                // wait. The hair lies on lane 3, from 45 on.
                game.Lay(road =>
                    road.Road(120)
                        .Put(TemplateIds.Magnet, 0, 5)
                        .Put(TemplateIds.Doubler, 0, 25)
                        .Key(0, 40)
                        .Hair(3, 45, 8)
                        .Put(TemplateIds.Magnet, -3, 70)
                        .Put(TemplateIds.Doubler, -3, 85)
                );
                game.RunUntil(() => game.Sees("KeyStrip"));
                Take(game, "booster-run", 0.6f);
            }
        );

    [TourStop]
    public static void Chests()
    {
        Game.Play(
            new() { Save = { ["Money"] = 1250 } },
            game =>
            {
                // Set before any chest is opened, so that an ad started later by the open-all
                // button plays to its end.
                FinishAds(game);
                game.GiveKeys(3);
                Take(game, "chests", 0.6f);
                game.OpenChests(0, 4, 5);
                Take(game, "chests-opening", 0.4f);
                Take(game, "chests-offer", 4.5f);
                game.Tap("OpenAllButton");
                Take(game, "chests-all-open", 4);
            }
        );
        Game.Play(
            new() { Save = { ["FirstKeyPanel"] = "False" }, Remote = { ["new_chest_logic_active"] = "true" } },
            game =>
            {
                game.GiveKeys(3);
                game.OpenChests(1, 3, 8);
                Take(game, "chests-peek", 0.6f);
                Take(game, "chests-more-keys", 4);
            }
        );
        Game.Play(game =>
        {
            // Must come before the chests are opened: with the products already owned, the three
            // chests have none left to give.
            ShopPrefManager.OpenAllProducts();
            game.GiveKeys(3);
            game.OpenChests(0, 1, 2);
            Take(game, "chests-no-prize-left", 2);
        });
    }

    [TourStop]
    public static void Gifts() =>
        Game.Play(
            new() { Save = { ["Level"] = 4, ["GiftProgress"] = 3 } },
            game =>
            {
                game.EndLevel(GameResult.Win, reward: 55);
                Take(game, "gift-filling", 3.5f);
                game.GoOnToStartScreen();
                // Changes the gift index between the two wins, while the start screen is up, so
                // that the second win works with the new value.
                PrefManager.SetGiftIndex(1);
                game.EndLevel(GameResult.Win, reward: 55);
                // Strips don't go through Take, so the prefix is written out here.
                Pictures.Strip("rewards-gift-burst", secondsApart: 0.36f);
                game.Tap("LoseItButton");
                game.Tap("ShopExitButton");
                Take(game, "gift-gone", 2);
                game.GoOnToStartScreen();

                // Raises the showroom's events directly instead of earning another gift. The item
                // is set before the box opens, and with no subscriber the calls would do nothing
                // and the picture would lack the popup.
                UIManager.Instance.OnCharacterShowroomPopupPanelSetItem?.Invoke("Player8", true);
                UIManager.Instance.OnCharacterShowroomPopupPanelGiftBoxOpened?.Invoke();
                Take(game, "gift-popup", 1.55f);
            }
        );

    [TourStop]
    public static void GiftBesideTheStandings() =>
        Game.Play(
            new() { Save = { ["Level"] = 3, ["GiftProgress"] = 2 }, Remote = { ["leaderboard_active_v404"] = "true" } },
            game =>
            {
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 40);
                Take(game, "gift-tournament", 4);
            }
        );

    [TourStop]
    public static void GiftGoneBesideTheStandings() =>
        Game.Play(
            new() { Save = { ["Level"] = 4, ["GiftProgress"] = 3 }, Remote = { ["leaderboard_active_v404"] = "true" } },
            game =>
            {
                // Follows the same path as Gifts, win, new index, win, refusal, but with the
                // leaderboard on and a hair score given for the standings.
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 40);
                game.GoOnToStartScreen();
                PrefManager.SetGiftIndex(1);
                game.EndLevel(GameResult.Win, reward: 55, hairScore: 40);
                game.Tap("LoseItButton");
                game.Tap("ShopExitButton");
                Take(game, "gift-gone-tournament", 2);
            }
        );

    [TourStop]
    public static void SeasonalEvent()
    {
        Game.Play(
            Valentines(),
            game =>
            {
                FinishAds(game);
                game.Tap("EventButton");
                Take(game, "event-locked", 1.5f);
                for (var ad = 0; ad < 3; ad++)
                {
                    // An ad has to be ready again before each of the three taps, while the Finish
                    // outcome set at the start holds for the whole loop.
                    game.WaitForAds();
                    game.Tap("EventWatchButton");
                    game.Wait(0.6f);
                }
                // Comes 0.9 seconds after the last tap, 0.6 from the loop and 0.3 here; the next
                // picture follows 2.5 seconds later.
                Take(game, "event-unlocking", 0.3f);
                Take(game, "event-unlocked", 2.5f);
                game.Tap("CloseButton");
                Take(game, "event-start-screen", 1);
            }
        );

        // Valentines gives a new Setup each time, so these two extra values go on top of a fresh
        // one and leave the first run's setup alone.
        var withMissions = Valentines();
        (withMissions.Remote["daily_mission_active_valentines"], withMissions.Remote["valentines_unlock_type"]) = (
            "true",
            "2"
        );
        Game.Play(
            withMissions,
            game =>
            {
                game.Tap("EventButton");
                Take(game, "event-missions", 0.4f);
            }
        );
    }

    [TourStop]
    public static void BonusLevel() =>
        Game.Play(
            new() { Remote = { ["quil_fever_mode_active"] = "true" } },
            game =>
            {
                // The panel is opened directly by the call below, so the stop itself makes sure
                // beforehand that a rewarded video is available.
                game.WaitUntil(AdvertisementManager.Instance.IsDirectSalesRewardedVideoAvailable);
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Skip;
                UIManager.Instance.ShowBonusLevelPanel();
                Take(game, "bonus-level", 0.6f);
                game.Tap("BonusEnterButton");
                Take(game, "bonus-level-loading", 1);
            }
        );

    private static Setup Valentines() =>
        new() { Remote = { ["valentines_active_DRD"] = "true", ["valentines_end_time"] = "17/03/2027" } };

    /// <summary>
    /// Waits for the ads first and then sets the outcome, which stays in force for the rest of the
    /// game unless a stop sets another.
    /// </summary>
    private static void FinishAds(Game game)
    {
        game.WaitForAds();
        game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Finish;
    }

    /// <summary>
    /// The delay counts from the end of the previous step, not from the start of the stop, so a
    /// longer wait in one call also pushes back the pictures after it.
    /// </summary>
    private static void Take(Game game, string name, float afterSeconds)
    {
        game.Wait(afterSeconds);
        Pictures.Take($"rewards-{name}");
    }
}
