/*
 * Tests the daily missions as a whole: texts, day and week changes, replacements, rewards and the
 * moments when the panel opens by itself. Day builds a Setup with the missions switched on, and At
 * moves its clock to a chosen moment in March 2027. The tests mix taps on the panel with direct
 * reads from DailyMissionsPrefManager, whose members are imported statically. Tests about stored
 * state run two plays on one Install with a Kill between them. The default setup falls on 10 March
 * 2027, which the expected week days depend on.
 */
using PlaitQuest.Platform.StandIns;
using static StudioTavlo.DailyMissions.DailyMissionsPrefManager;
using static StudioTavlo.DailyMissions.DailyMissionType;

namespace PlaitQuest.Tests;

public class MissionJourneys
{
    /// <summary>
    /// Level 4 is added only if the save names no level, so tests can start lower or higher. The
    /// entry goes into the caller's own dictionary. Remote entries are written last and may
    /// override the switch set here.
    /// </summary>
    internal static Setup Day(Dictionary<string, object>? save = null, params (string Key, string Text)[] remote)
    {
        var setup = new Setup { Save = save ?? [], Remote = { ["daily_mission_active_v2"] = "true" } };
        setup.Save.TryAdd("Level", 4);
        foreach (var (key, text) in remote)
            setup.Remote[key] = text;
        return setup;
    }

    private static Setup At(Setup setup, int day, int hour = 12, int minute = 0, int second = 0) =>
        setup with
        {
            Date = new(2027, 3, day, hour, minute, second, DateTimeKind.Utc),
        };

    /// <summary>
    /// Single makes a missing or doubled button text fail at once.
    /// </summary>
    private static string ClaimText(Game game) => game.Texts("MissionsClaimButton").Single();

    /// <summary>
    /// Slot 0 is ready to collect as soon as the panel opens, which brings the DONE text on screen,
    /// while slot 1 still shows GO. The same two slots thus cover both button states.
    /// </summary>
    [Theory]
    [InlineData("English", "DAILY MISSIONS", "DONE", "GO", "NO", "Complete 3 levels", "Swaps left today:")]
    [InlineData("German", "TÄGLICHE MISSIONEN", "FERTIG", "LOS", "NEIN", "Schaffe 3 Level", "Heute noch tauschbar:")]
    [InlineData("Russian", "ЕЖЕДНЕВНЫЕ ЗАДАНИЯ", "ГОТОВО", "ВПЕРЁД", "НЕТ", "Пройди уровни: 3", "Замен на сегодня:")]
    [InlineData("Japanese", "デイリーミッション", "完了", "挑戦", "いいえ", "レベルを3回クリア", "今日の交換残り：")]
    public void The_missions_screen_speaks_the_players_language(
        string language,
        string title,
        string done,
        string go,
        string no,
        string mission,
        string swapsLeft
    ) =>
        Game.Play(
            Day() with
            {
                Language = language,
            },
            game =>
            {
                game.OpenMissions();
                Assert.Contains(title, game.Texts("MissionsPanel"));
                Assert.Equal([done], game.Texts("Mission0/DoneButton"));
                Assert.Equal([go], game.Texts("Mission1/GoButton"));
                Assert.Contains(mission, game.Texts("Mission1"));
                game.Tap("Mission1/ReplaceButton");
                Assert.Equal([no], game.Texts("ReplaceNoButton"));
                Assert.Contains(swapsLeft, game.Texts("MissionsPanel"));
            }
        );

    /// <summary>
    /// The first play claims and quits, the second reopens 15 seconds before midnight and stays
    /// open into the next day. This checks both that the reward isn't paid twice and that an open
    /// panel renews itself.
    /// </summary>
    [Fact]
    public void A_finished_day_pays_once_even_across_a_kill_and_the_next_day_starts_afresh()
    {
        using var install = new Install();
        install.Play(
            Day(),
            game =>
            {
                game.WaitFor("MissionsTile/Badge");
                game.OpenMissions();
                game.Tap("Mission0/DoneButton");
                game.Tap("MissionsClaimButton");
                // The claim button was tapped with one mission of five complete, and must pay
                // nothing.
                Assert.Equal(("Completed 1/5", 0), (ClaimText(game), game.Saved("Money")));
                Assert.Equal("missions_remaining", game.StandIns.Push.Tag("daily_mission_state"));

                game.FinishMissions();
                Assert.Equal("CLAIM 5/5", ClaimText(game));
                Assert.Equal("missions_completed", game.StandIns.Push.Tag("daily_mission_state"));
                // Two quick taps on a full card may pay only once; the next play checks this by
                // finding exactly 1500.
                game.Tap("MissionsClaimButton", times: 2);
                game.Kill();
            }
        );
        install.Play(
            At(Day(), day: 10, hour: 23, minute: 59, second: 45),
            game =>
            {
                game.OpenMissions();
                Assert.Equal(("CLAIMED", 1500), (ClaimText(game), game.Saved("Money")));
                Assert.False(game.CanTap("MissionsClaimButton") || game.Sees("MissionsTile/Badge"));
                // Less than a minute is left of the day, so the minutes must read 00.
                Assert.Matches(@"^00:\d\d$", game.Texts("MissionsPanel/Timer").Single());

                // Midnight passes while the panel is open. The new day must bring its own reward
                // and missions, with progress back at zero.
                game.WaitUntil(() => CurrentWeekDay == 2);
                Assert.Equal(("Completed 0/5", "Player6"), (ClaimText(game), GetDayReward().Id));
                Assert.Contains("Complete 4 levels", game.Texts("Mission0"));
                Assert.Contains("0/4", game.Texts("Mission0"));

                game.FinishMissions();
                game.Tap("MissionsClaimButton");
                game.Wait(1);
                // A character as reward leads to the shop, already selected there and owned.
                Assert.Equal((GameStatus.Shop, "Player6"), (game.Status, game.SavedText("Player")));
                Assert.True(ShopPrefManager.GetIsBuy(game.ShopItem("Player6").ItemName));
                game.Tap("ShopExitButton");
                game.WinLevel();
            }
        );
    }

    /// <summary>
    /// The run starts at 23:59:50 and is won after a wait of 12 seconds, at about 00:00:02. If the
    /// day changed only when the panel opened, the win would be wiped with the old progress; 1/4
    /// shows that it was counted for the new day.
    /// </summary>
    [Fact]
    public void Progress_made_after_midnight_counts_for_the_new_day() =>
        Game.Play(
            At(Day(), day: 10, hour: 23, minute: 59, second: 50),
            game =>
            {
                game.StartRun();
                game.Release();
                game.Wait(12);
                game.EndLevel(GameResult.Win);
                game.GoOnToStartScreen();
                game.OpenMissions();
                game.Wait(1);
                Assert.Contains("1/4", game.Texts("Mission0"));
            }
        );

    /// <summary>
    /// Today is 10 March. The week day is the number of calendar days since the start, modulo 7,
    /// plus 1: 3 March gives 7, so day 1; 9 March gives 1, so day 2; 10 February gives 28, so day
    /// 1. A start two days ahead gives -2, which wraps to 5 and makes day 6. Text that is no date
    /// begins again at day 1. Progress is kept only if the last date is today, as in the first two
    /// rows.
    /// </summary>
    [Theory]
    [InlineData("2027-03-03T23:00:00", "2027-03-10T01:00:00", 1, 2)]
    [InlineData("03/09/2027 23:00:00", "03/10/2027 01:00:00", 2, 2)]
    [InlineData("2027-02-10T12:00:00", "2027-02-10T12:00:00", 1, 0)]
    [InlineData("2027-03-12T12:00:00", "2027-03-12T12:00:00", 6, 0)]
    [InlineData("31. Lenzing 27", "31. Lenzing 27", 1, 0)]
    public void The_week_follows_the_saved_dates_whatever_they_are(string start, string last, int weekDay, int kept) =>
        Game.Play(
            Day(
                new()
                {
                    ["DailyMissionsStartDateKey"] = start,
                    ["DailyMissionsLastDateKey"] = last,
                    ["Complete_x_levelsDailyMissionProgressKey"] = 2,
                }
            ),
            game =>
            {
                game.OpenMissions();
                Assert.Equal((weekDay, kept), (CurrentWeekDay, GetMissionProgress(Complete_x_levels)));
            }
        );

    /// <summary>
    /// Covers the limit of three, the rising price and the memory of earlier swaps. Two swaps are
    /// bought with diamonds in the first play, and the third is earned with an ad in the second.
    /// </summary>
    [Fact]
    public void Three_replacements_a_day_cost_ever_more_and_are_remembered()
    {
        using var install = new Install();
        install.Play(
            Day(new() { ["Money"] = 1400, ["Complete_x_levelsDailyMissionProgressKey"] = 2 }),
            game =>
            {
                game.OpenMissions();
                foreach (var slot in (int[])[1, 4])
                {
                    game.Tap($"Mission{slot}/ReplaceButton");
                    game.Tap("ReplaceWithDiamondButton");
                }
                game.Tap("Mission1/ReplaceButton");
                game.Wait(0.5f);
                // 1400 less 250 and 500 leaves 650, and with that the third swap can't be bought.
                Assert.False(game.CanTap("ReplaceWithDiamondButton"));
                Assert.Equal(["mission_replace1 -250", "mission_replace2 -500"], game.DiamondTransactions());
                // Slot 1 held the mission to complete levels, so swapping it away must also clear
                // its saved progress of 2.
                Assert.Equal((650, 0), (game.Saved("Money"), GetMissionProgress(Complete_x_levels)));
                game.Kill();
            }
        );
        install.Play(
            Day(null, ("daily_mission_replace_diamond_active", "false")),
            game =>
            {
                game.OpenMissions();
                game.Tap("Mission1/ReplaceButton");
                game.WaitForAds();
                // A skipped ad must not use up the last swap: ReplaceAmount stays at 2.
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.Skip;
                game.Tap("ReplaceWithRewardedButton");
                game.Wait(6);
                Assert.Equal(2, ReplaceAmount);
                game.StandIns.Ads.Rewarded.Outcome = AdOutcome.UpToPlayer;
                game.WatchAdOf("ReplaceWithRewardedButton");

                var catalogue = MissionCatalogue.Missions();
                // Ids count from 1 and list positions from 0, hence id - 1. Slots 1 and 4 hold
                // replacements, slot 1 for the second time, while the others keep their missions.
                Assert.Equal(((int[])[1, 87, 64, 43, 66]).Select(id => catalogue[id - 1]), game.Missions);
                // After the third swap the buttons stay visible but no longer react.
                Assert.True(game.Sees("ReplaceButton") && !game.CanTap("ReplaceButton"));
            }
        );
    }

    [Fact]
    public void The_reward_is_always_something_that_can_be_given() =>
        Game.Play(
            Day(),
            game =>
            {
                // Sets the day's reward from a single entry, or from no entry at all for an empty
                // text, and returns what the game made of it.
                DayReward Chosen(string entry)
                {
                    SetDayReward(entry == "" ? [] : [entry], clearKey: true);
                    return GetDayReward();
                }

                game.OpenMissions();
                game.Tap("MissionsPanel/CloseButton");
                // An entry may start with Gift and, for diamonds, end in d after the amount, so
                // Gift2500d is a gift of 2500 diamonds.
                Assert.Equal(new("2500", IsGift: true, IsDiamond: true), Chosen("Gift2500d"));
                // No entry, an unknown item and a word that is neither item nor amount all fall
                // back to 3000 diamonds.
                Assert.All((string[])["", "Player999", "Money"], entry => Assert.Equal("3000", Chosen(entry).Id));
                // The ending d announces diamonds, but there is no number before it, so the same
                // 3000 apply.
                Assert.Equal(3000, Chosen("lotsd").Diamonds);

                // Once the chosen item is owned, opening the panel has to swap it for a reward
                // that can still be given.
                ShopPrefManager.SetBuy(Chosen("Bag1").Id);
                game.OpenMissions();
                Assert.Equal("1500", GetDayReward().Id);
                // Bag1 is already owned, so the gift must become a different item rather than
                // diamonds.
                Assert.True(Chosen("GiftBag1") is { IsGift: true, IsDiamond: false, Id: not "Bag1" });
                // Replaces the item gift chosen above with diamonds before everything is unlocked;
                // the gift fallback then has to come from the last call.
                Chosen("1d");
                ShopPrefManager.OpenAllProducts();
                Assert.Equal(DayReward.Fallback(isGift: true), Chosen("GiftBag1"));

                // Writes an item id the shop doesn't know straight into the saved data, past the
                // checks in SetDayReward. Claiming must still pay 3000 diamonds and leave the
                // active character alone.
                Services.Prefs.SetString(RewardKey, "Retired");
                Services.Prefs.SetInt("DailyMissionDayRewardIsDiamondKey", 0);
                game.FinishMissions();
                game.Tap("MissionsClaimButton");
                Assert.Equal((3000, "Player0"), (game.Saved("Money"), ShopPrefManager.GetActiveItem(ShopType.Player)));
            }
        );

    /// <summary>
    /// Nothing here asks for the panel after BringHome, so tapping its CloseButton works only if it
    /// opened by itself. That happens once as an introduction and once after all missions are
    /// complete.
    /// </summary>
    [Fact]
    public void The_missions_open_by_themselves_once_as_an_introduction_and_once_when_all_are_complete() =>
        Game.Play(
            Day(new() { ["Level"] = 2 }, ("daily_mission_force_landing_level_v2", "1")),
            game =>
            {
                game.WaitForStartScreen();
                Assert.False(game.Sees("MissionsTile"));
                game.BringHome(blooms: 0);
                game.Tap("MissionsPanel/CloseButton");
                GameManager.instance.RestartLevel();
                game.Wait(2);
                // The introduction is over: a restart must end at the start screen and not in the
                // panel.
                Assert.True(game.IsAtStartScreen && game.Sees("MissionsTile"));

                game.OpenMissions();
                game.FinishMissions();
                game.Tap("MissionsPanel/CloseButton");
                game.BringHome(blooms: 0);
                game.Tap("MissionsPanel/CloseButton");
                game.BringHome(blooms: 0);
                game.Wait(2);
                // After the second visit home the panel must stay shut, or it would stand in the
                // way of the run.
                game.StartRun();
                Assert.False(game.Sees("MissionsTile"));
            }
        );

    /// <summary>
    /// The introduction is marked as done, so only the finished day can open the panel. With a
    /// start level of 6, level 4 shows neither button nor panel, and level 6 shows both.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(6, true)]
    public void A_day_finished_early_waits_for_the_missions_button_before_it_opens_itself(int level, bool opens) =>
        Game.Play(
            Day(
                new() { ["Level"] = level, ["IsDailyMissionForceLandingDone"] = 1 },
                ("daily_mission_start_level", "6")
            ),
            game =>
            {
                game.WaitForStartScreen();
                // Completes the slots directly in the saved state, because at level 4 there is no
                // button to reach them by.
                foreach (var slot in Enumerable.Range(0, SlotCount))
                    SetMissionIsCompleted(slot);
                GameManager.instance.RestartLevel();
                game.Wait(2);
                Assert.Equal((opens, opens), (game.Sees("MissionsPanel"), game.Sees("DailyMissionsButton")));
            }
        );

    /// <summary>
    /// The save still has the event's theme active although its end date has passed. Ending the
    /// event must not take the missions button with it, at the start or after another level.
    /// </summary>
    [Fact]
    public void The_missions_button_outlives_a_seasonal_event_that_ends() =>
        Game.Play(
            Day(new() { ["Level"] = 6, ["ActiveTheme"] = "valentines_theme" }, ("valentines_end_time", "14/02/2022")),
            game =>
            {
                game.GoOnToStartScreen();
                Assert.True(PrefManager.IsValentinesEventEnded);
                Assert.True(game.CanTap("DailyMissionsButton"));
                game.BringHome(blooms: 0);
                game.Wait(2);
                Assert.True(game.CanTap("DailyMissionsButton"));
            }
        );

    /// <summary>
    /// Offline, a tap must raise the connection popup exactly once and leave the panel shut.
    /// Online, a request for the panel must give way if a run begins before it opens.
    /// </summary>
    [Fact]
    public void The_panel_needs_a_connection_and_never_opens_over_a_run() =>
        Game.Play(
            Day(null, ("valentines_end_time", "14/02/2022")),
            game =>
            {
                var refusals = 0;
                UIManager.Instance.OnLeaderboardNoInternetConnectionPopupShow += () => refusals++;
                game.StandIns.Web.IsOffline = true;
                game.Tap("DailyMissionsButton");
                game.Wait(2);
                Assert.Equal((1, false), (refusals, game.Sees("MissionsPanel")));

                game.StandIns.Web.IsOffline = false;
                game.GoOnToStartScreen();
                Assert.True(game.CanTap("DailyMissionsButton"));
                UIManager.Instance.ShowDailyMissionsPanel();
                // Has to follow the request without a wait, since the test is about a run that
                // begins while the panel is still on its way.
                UIManager.Instance.OnFirstClickControllerPointerDown?.Invoke();
                game.Wait(2);
                Assert.False(game.Sees("MissionsPanel"));
            }
        );

    /// <summary>
    /// Five slots and three replacements a day make eight missions. As their kinds all differ, a
    /// swap can't bring a kind the day already has.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_default_week_has_eight_kinds_of_mission_a_day(bool hasLeaderboard) =>
        Game.Play(_ =>
        {
            var catalogue = MissionCatalogue.Missions();
            var week = DailyMissionDayInfo
                .GetMissionsList(RemoteValues.DailyMissionMissionList, catalogue.Count, hasLeaderboard)
                .ConvertAll(day =>
                    day.DayMissionIds.Concat(day.DayReplaceMissionIds).Select(id => catalogue[id - 1].DailyMissionType)
                );
            Assert.Equal(Enumerable.Repeat(8, 7), week.Select(types => types.Distinct().Count()));
            // Missions that need the leaderboard must appear somewhere in the week if it is on,
            // and nowhere if it is off.
            Assert.Equal(
                hasLeaderboard,
                week.SelectMany(types => types)
                    .Any(type =>
                        type is Check_your_leaderboard_position or Get_x_hair_score or Change_your_name_on_leaderboard
                    )
            );
            // Each mission type needs exactly one entry among the names. The keys are sorted
            // because GetValues returns the enum in order of value.
            Assert.Equal(Enum.GetValues<DailyMissionType>(), MissionCatalogue.Names().Keys.Order());
        });
}
