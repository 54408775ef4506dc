/*
 * Checks how texts served by the publisher become the typed settings of RemoteValues. Serve packs
 * keys and texts into JSON and loads it into the shared RemoteConfig, from which RemoteValues and
 * GameData then take their numbers and lists. A text that does not convert, or converts to
 * something out of bounds, must give the compiled default and leave a line in LoggedErrors. Since
 * both the configuration and the log are shared, tests that serve values run inside Isolated.Run,
 * and within one test a later Serve adds to the earlier ones.
 */
using System.Globalization;
using System.Text.Json;

namespace PlaitQuest.Tests;

public class RemoteValuesTests
{
    [Fact]
    public void Values_follow_the_store_and_fall_back_when_they_do_not_convert() =>
        Isolated.Run(() =>
        {
            // Nothing has been served yet, so these are the compiled defaults that the later
            // asserts fall back to or depart from.
            Assert.Equal(
                (16, 0.5f, 3.5f),
                (RemoteValues.CharacterMovementSpeed, RemoteValues.button_sound_effect, RemoteValues.MagnetRadius)
            );
            Assert.False(RemoteValues.LeaderboardActive);

            Serve(
                ("CharacterSpeed", " 12 "),
                ("fever_mode_time", "12.5"),
                ("fader_radius", "0,25"),
                ("button_sound_effect", "80"),
                ("curvy_levels", "1"),
                ("leaderboard_active_DRD_v2", "TRUE"),
                ("item_on_lane_excludeds", ""),
                ("Magnet_radius", "9")
            );

            // Spaces around a number are ignored, so " 12 " gives 12, while "12.5" is no whole
            // number and leaves the default of 10.
            Assert.Equal((12, 10), (RemoteValues.CharacterMovementSpeed, RemoteValues.FeverModeTime));
            // The comma counts as a group separator, so "0,25" reads as 25. The sound effect is
            // served in hundredths, 80 giving 0.8. The radius stays at 3.5 because the served key
            // "Magnet_radius" is not one that the property reads.
            Assert.Equal(
                (25f, 0.8f, 3.5f),
                (RemoteValues.FaderRadius, RemoteValues.button_sound_effect, RemoteValues.MagnetRadius)
            );
            // "1" does not convert to a boolean, so the default of false holds, whereas "TRUE"
            // converts whatever its case.
            Assert.False(RemoteValues.RotatableRoadFunnelActive);
            Assert.True(RemoteValues.LeaderboardActive);
            // An empty text is a valid list here and splits into one empty item, not into an empty
            // list.
            Assert.Equal([""], RemoteValues.item_on_lane_excludeds);

            // Said once for each text that is there but cannot be read; a key that nothing reads says nothing.
            Assert.Equal(10, RemoteValues.FeverModeTime);
            // The fourth word of a message is the quoted key. The expected order is that of the
            // reads above, fever time before curvy levels, so moving those reads or rewording the
            // message breaks this assert.
            Assert.Equal(
                ["\"fever_mode_time\"", "\"curvy_levels\""],
                LoggedErrors.AllLines.Where(line => line.Contains("is malformed")).Select(line => line.Split(' ')[3])
            );
        });

    /// <summary>
    /// The bad texts fail for different reasons: "43-x-48" holds a non-number, "50-99999999999"
    /// passes the int maximum of 2147483647, and "30/02/2031" is not in the calendar. Reward
    /// multipliers run from 1 to 1000, so the 0 in "2-3-0-3-2" and the 1001 in "2-1001" are
    /// refused. An empty text is good for the cut points but bad for the rotatable road funnel.
    /// </summary>
    [Fact]
    public void A_well_formed_list_is_used_and_a_malformed_one_answers_the_default() =>
        Isolated.Run(() =>
        {
            (string Key, Func<string> Read, string Good, string Bad)[] cases =
            [
                ("level_funnel_v3", () => RemoteValues.LevelOrder, "2-43", "43-x-48"),
                ("level_funnel_v2_1", () => RemoteValues.LevelFunnelRotatableRoad, "7", ""),
                ("first_chest_prize_probability", () => RemoteValues.ChestProbability, "1- 2", "50-99999999999"),
                ("upgrade_prices", () => RemoteValues.BoosterUpgradePrices, "5,6", "5,,6"),
                ("booster_upgrade_steps", () => RemoteValues.BoosterUpgradeSteps, "0.5,1", "half"),
                ("idle_level_cut_points", () => RemoteValues.IdleLevelCutPoints, "", "19-2,25"),
                (
                    "level_end_score_layout",
                    () => string.Join('_', RemoteValues.LevelEndScoreLayout),
                    "5;5-6_7;7",
                    "5;_7"
                ),
                (
                    "battle_pass_free_funnel_items",
                    () => RemoteValues.BattlePassFreeFunnelRewards,
                    "Rainbow_YGBP_1",
                    "fever"
                ),
                ("daily_mission_mission_list", () => RemoteValues.DailyMissionMissionList, "1,2-3_4-5", "1,2-"),
                ("idle_level_end_building_hair_score", () => RemoteValues.IdleLevelEndBuildingHairScores, "6_50", "6"),
                ("idle_level_end_choice_hair_score", () => RemoteValues.IdleLevelEndChoiceHairScore, "1_0_5", "1_0"),
                ("tier_infos", () => RemoteValues.TierInfos, "TIN,1-5,10", "TIN,1,10"),
                ("battle_pass_end_time", () => RemoteValues.BattlePassEndTime, "28/02/2031", "30/02/2031"),
                ("dynamic_reward_multipliers", () => RemoteValues.DynamicRewardMultipliers, "1-1000", "2-3-0-3-2"),
                ("dynamic_reward_multipliers", () => RemoteValues.DynamicRewardMultipliers, "7", "2-1001"),
            ];
            foreach (var (key, read, good, bad) in cases)
            {
                // The default is read, not written out in the table. For the second
                // dynamic_reward_multipliers case the refused text of the first is still loaded,
                // which gives the same default.
                var compiled = read();
                Serve((key, good));
                Assert.Equal(good, read());

                // The bad text replaces a good one, so the assert below shows that the compiled
                // default comes back and not the last good value.
                Serve((key, bad));
                Assert.Equal(compiled, read());
                Assert.Contains(LoggedErrors.AllLines, line => line.Contains(key));
            }
        });

    // Each number is read well at a sane value, and at the default for texts that parse but cannot mean anything.
    [Fact]
    public void A_number_that_parses_but_means_nothing_answers_the_default_and_is_said_once() =>
        Isolated.Run(() =>
        {
            // These are tried on all the keys, including those whose own list is empty. 1e39 lies
            // beyond the float maximum of about 3.4e38, so it can turn into infinity instead of
            // failing to parse.
            string[] everywhere = ["NaN", "Infinity", "-Infinity", "1e39", "-1e39", "∞"];
            (string Key, Func<float> Read, string Good, string[] Bad)[] cases =
            [
                (
                    "character_z_hitbox",
                    () => RemoteValues.CharacterZHitbox,
                    "2.5",
                    ["1e20", "99999999999999999999", "11", "1e-30", "0", "-1", "-2147483648"]
                ),
                ("hair_collect_hitbox", () => RemoteValues.HairCollectHitbox, "1e20", ["-0.5"]),
                ("fader_radius", () => RemoteValues.FaderRadius, "0", ["-1"]),
                ("magnet_speed", () => RemoteValues.MagnetBoosterSpeed, "1e20", ["-1"]),
                (
                    "character_horizontal_speed",
                    () => RemoteValues.CharacterHorizontalSpeed,
                    "-2",
                    ["1e20", "-2147483648"]
                ),
                ("collected_hair_multiplier", () => RemoteValues.CollectedHairMultiplier, "-1", ["1e20", "2147483647"]),
                ("information_panel_duration", () => RemoteValues.InformationPanelDuration, "86400", ["1e20", "86401"]),
                ("moving_road_wait_duration", () => RemoteValues.moving_road_wait_duration, "1e20", []),
                ("x2_duration", () => RemoteValues.X2BoosterDuration, "1e20", ["0", "-1"]),
                ("hair_collection_sound_delay", () => RemoteValues.HairCollectSoundDelay, "-1e20", []),
                (
                    "CharacterSpeed",
                    () => RemoteValues.CharacterMovementSpeed,
                    "100",
                    ["2147483647", "0", "-2147483648"]
                ),
                ("fever_mode_time", () => RemoteValues.FeverModeTime, "-2147483648", []),
                (
                    "store_discount_duration",
                    () => RemoteValues.ShopDiscountDuration,
                    "-1",
                    ["2147483647", "-2147483648"]
                ),
                ("mummy_offer_force_landing_level", () => RemoteValues.MummyOfferForceLanding, "-1", []),
                (
                    "battle_pass_pop_up_force_landing_level",
                    () => RemoteValues.BattlePassPopupForceLandingLevel,
                    "-2147483648",
                    []
                ),
                ("store_discount_multiplier", () => RemoteValues.ShopDiscountMultiplier, "100", ["101", "-2147483648"]),
                ("GameEndRewardMultiplier", () => RemoteValues.GameEndRewardMultiplier, "1", ["1001", "0", "-1"]),
                ("FinishDiamondMultiplier", () => RemoteValues.FinishDiamondMultiplier, "1000", ["1001", "0", "-1"]),
                ("ShopUnlockItemPrice", () => RemoteValues.ShopUnlockItemPrice, "2147483647", ["-2147483648"]),
                ("CameraMode", () => RemoteValues.CameraMode, "-2147483648", []),
            ];
            // Several rows pin a limit from both sides: 86400 is taken and 86401 refused for the
            // panel duration, 100 and 101 for the discount, 1000 and 1001 for the diamond
            // multiplier.
            foreach (var (key, read, good, bad) in cases)
            {
                var compiled = read();
                foreach (var text in everywhere.Concat(bad))
                {
                    Serve((key, text));
                    // The message names the key and text, which a plain equality assert would not.
                    // It is built even when the check passes, so read runs twice for each text. A
                    // NaN that slipped through would fail too, as it equals nothing.
                    Assert.True(compiled == read(), $"{key} read {read()} from {text}");
                }
                // The good text comes last to show that earlier refusals do not stick to the key.
                Serve((key, good));
                // Both sides are floats, so 2147483647 becomes 2147483648 on each and still
                // compares equal.
                Assert.Equal(float.Parse(good, CultureInfo.InvariantCulture), read());
                // Six or more refused texts must leave just one line for the key. The quotes in
                // the filter keep longer keys that contain this one from being counted.
                Assert.Single(LoggedErrors.AllLines, line => line.Contains($"\"{key}\""));
            }
        });

    [Fact]
    public void Booster_steps_add_up_from_the_base_duration() =>
        Isolated.Run(() =>
        {
            // Each duration adds a step to the one before it; the gaps here are 0.5, 1, 1, 2 and
            // 3.
            Assert.Equal([4.5f, 5, 6, 7, 9, 12], new GameData().MagnetBoosterDurations);
            Serve(("booster_upgrade_steps", "1,2"), ("x2_duration", "10"));
            // 10 + 1 = 11 and 11 + 2 = 13; the base of 10 is not itself an entry.
            Assert.Equal([11f, 13], new GameData().X2BoosterDurations);

            // A step too long for a number is no step at all.
            Serve(("booster_upgrade_steps", "1," + new string('9', 40) + ",2"));
            // The base of 10 still holds from the previous Serve, as x2_duration is not served
            // again. Forty nines come to about 1e40, too large for a float, so only the steps 1
            // and 2 count.
            Assert.Equal([11f, 13], new GameData().X2BoosterDurations);
        });

    /// <summary>
    /// The name's prefix does not settle the season: Player29 is a Christmas item while Player24
    /// and Player30 are normal, and the two ExclusiveAccessory items belong to different seasons.
    /// </summary>
    [Theory]
    [InlineData("ExclusiveAccessory8", ThemeType.halloween_theme)]
    [InlineData("Player29", ThemeType.christmas_theme)]
    [InlineData("ValentinesHair1", ThemeType.valentines_theme)]
    [InlineData("ExclusiveAccessory21", ThemeType.spring_break_theme)]
    [InlineData("Player24", ThemeType.normal_theme)]
    [InlineData("Player30", ThemeType.normal_theme)]
    public void Items_know_their_season(string item, ThemeType theme) =>
        Assert.Equal(theme, new GameData().GetItemThemeType(item));

    private static void Serve(params (string Key, string Value)[] values)
    {
        // Keys and texts travel as two parallel lists matched by position, so both are drawn from
        // the same pairs in the same order.
        var data = new { keys = values.Select(pair => pair.Key), values = values.Select(pair => pair.Value) };
        RemoteConfig.GetInstance().Init(JsonSerializer.Serialize(new { tag = "test", data }));
    }
}
