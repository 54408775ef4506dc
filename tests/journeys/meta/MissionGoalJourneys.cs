/*
 * Completes missions by playing, shopping, upgrading and watching ads, then checks that Unfinished
 * has nothing left. Missions puts the chosen ids into the remote mission list on top of
 * MissionJourneys.Day, and their order sets the slots. Go follows a card's button to the place
 * where its mission is done. Completion is read from DailyMissionsPrefManager, so these checks
 * belong inside a running game.
 */
namespace PlaitQuest.Tests;

/// <summary>Each kind of mission, completed by doing what its card says.</summary>
public class MissionGoalJourneys
{
    /// <summary>
    /// The list is passed before the other remote values, and Day writes them in order, so a test's
    /// own entry wins if a key repeats.
    /// </summary>
    private static Setup Missions(
        string ids,
        Dictionary<string, object>? save = null,
        params (string, string)[] remote
    ) => MissionJourneys.Day(save, [("daily_mission_mission_list", ids), .. remote]);

    /// <summary>
    /// Evaluated anew whenever it is enumerated, so the loop on the track sees missions completed
    /// by the latest run.
    /// </summary>
    private static IEnumerable<DailyMission> Unfinished(Game game) =>
        game.Missions.Where((_, slot) => !DailyMissionsPrefManager.GetMissionIsCompleted(slot));

    private static void Go(Game game, int slot)
    {
        game.OpenMissions();
        game.Tap($"Mission{slot}/GoButton");
        game.Wait(0.5f);
    }

    [Theory]
    [InlineData("2,87,14,19,26")]
    [InlineData("78,47,57,34")]
    [InlineData("60,24,88")]
    public void On_the_track(string ids) =>
        Game.Play(
            Missions(ids, new() { ["Level"] = 6 }, ("is_boosters_enabled", "true")),
            game =>
            {
                Go(game, 0);
                // Plays run after run, as one may not be enough. Reaching level 20 also ends the
                // loop, which lets the assertion below report what is still open.
                while (Unfinished(game).Any() && PrefManager.GetLevel() < 20)
                {
                    game.StartRun();
                    // A run may lead to the chest panel without a result, so waiting for Won alone
                    // could go on for ever.
                    game.DriveUntil(() => game.Won is not null || game.Status == GameStatus.ChestPanel);
                    game.GoOnToStartScreen();
                }
                Assert.Empty(Unfinished(game));
            }
        );

    [Fact]
    public void At_a_saw() =>
        Game.Play(
            Missions("31,34"),
            game =>
            {
                game.Lay(track => track.Saw(LevelLayout.Middle, 50), track => track.Road());
                game.StartRun();
                game.Grow(20);
                game.RunPast(Game.Placed(TemplateIds.Saw), 25);
                game.EndLevel(GameResult.Win);
                // Only slot 0 is completed. Mission 34 stays open despite the win, though
                // On_the_track can complete it, so passing the saw doesn't complete just anything.
                Assert.Equal([game.Missions[1]], Unfinished(game));
            }
        );

    /// <summary>
    /// One unlock has to complete all ids of a row at once, three of them in the Player row. The
    /// hair style is earned with three ads, the others with a random unlock paid from 3000
    /// diamonds.
    /// </summary>
    [Theory]
    [InlineData("37,69", ShopType.HairStyle)]
    [InlineData("38,67", ShopType.Hair)]
    [InlineData("40,66,56", ShopType.Player)]
    [InlineData("53,68", ShopType.Accessory)]
    public void In_the_shop(string ids, ShopType tab) =>
        Game.Play(
            Missions(ids, new() { ["Money"] = 3000 }),
            game =>
            {
                Go(game, 0);
                Assert.Equal(tab, World.Find<ShopPanel>()!.Visit.ActiveShopType);
                if (tab == ShopType.HairStyle)
                    for (var ad = 0; ad < 3; ad++)
                        game.WatchAdOf(game.ShopItem("BraidHair"));
                else
                    game.Tap("RandomUnlockButton");
                game.Wait(6);
                game.Tap("ShopExitButton");
                Assert.Empty(Unfinished(game));
                // The badge on the start screen must announce the finished missions.
                game.WaitFor("MissionsTile/Badge");
            }
        );

    [Fact]
    public void On_the_booster_cards() =>
        Game.Play(
            Missions("61,63", new() { ["Money"] = 1000 }),
            game =>
            {
                Go(game, 0);
                foreach (var button in game.Widgets("UpgradeButton").Take(2))
                    game.Tap(button);
                Assert.Empty(Unfinished(game));
            }
        );

    [Fact]
    public void On_the_leaderboard() =>
        Game.Play(
            Missions("42,44,45", new() { ["Money"] = 500 }, ("leaderboard_active_DRD_v2", "true")),
            game =>
            {
                // The score is made before the leaderboard is visited, so one win and one visit
                // with a name change cover all three missions.
                game.EndLevel(GameResult.Win, reward: 100, hairScore: 60);
                game.GoOnToStartScreen();
                Go(game, 2);
                // The first visit explains the tiers.
                game.Tap("TierTable/CloseButton");
                game.Tap("NameField");
                game.Type("Rosie");
                game.Tap("FreeNameButton");
                game.Tap("NameChange/DoneButton");
                game.Wait(2);
                Assert.Empty(Unfinished(game));
            }
        );

    [Fact]
    public void With_ads() =>
        Game.Play(
            Missions("84,27,64,72", new() { ["Level"] = 6 }),
            game =>
            {
                game.OpenMissions();
                game.WatchAdOf("Mission0/WatchButton");
                // One of two ads is counted here and the card's button isn't used again, so an ad
                // watched elsewhere has to supply the second.
                Assert.Contains("1/2", game.Texts("Mission0"));
                game.Tap("Mission1/GoButton");
                game.WatchAdOf("StartLongerButton");
                game.WatchAdOf("FeverButton");

                game.EndLevel(GameResult.Win, reward: 100);
                game.WaitForAds();
                game.WaitFor("GetButton");
                var dial = World.Find<DynamicRewardedView>()!.Dial;
                // Waits for the dial to leave the best zone and enter it afresh; tapping in a zone
                // that is about to end could miss it.
                game.WaitUntil(() => dial.Zone != DialZones.Best);
                game.WaitUntil(() => dial.Zone == DialZones.Best);
                game.WatchAdOf("DialButton");
                Assert.Empty(Unfinished(game));
            }
        );
}
