/*
 * Plays the game with its shipped settings and checks them from two sides. The raw JSON is
 * compared with the known keys and their types, and then the values are read through the game's
 * own properties to see whether it complains. A second test makes sure that the rewards named in
 * the settings exist.
 */
using System.Globalization;
using System.Reflection;
using System.Text.Json;

namespace PlaitQuest.Tests;

/// <summary>The lint for remote-config.json. The game passes over whatever it can't use, so a slip would go unseen.</summary>
public class ShippedConfigurationTests
{
    [Fact]
    public void Every_key_is_one_that_the_game_reads_and_its_value_is_usable() =>
        Game.Play(
            new() { Shipped = true },
            _ =>
            {
                var types = RemoteKeys.All;
                var shipped = JsonSerializer.Deserialize<Dictionary<string, string>>(
                    Assets.Text("remote-config.json")
                )!;

                Assert.Empty(shipped.Keys.Except(types.Keys));
                Assert.DoesNotContain(shipped, value => !Parses(value.Value, types[value.Key]));

                // Reading a property is what makes the game parse its value, so this has to come
                // before the search of the log.
                foreach (var value in typeof(RemoteValues).GetProperties(BindingFlags.Public | BindingFlags.Static))
                    value.GetValue(null);
                Assert.DoesNotContain(LoggedErrors.AllLines, line => line.Contains("is malformed"));
            }
        );

    [Fact]
    public void Every_reward_of_the_pass_and_the_missions_exists() =>
        Game.Play(
            new() { Shipped = true },
            _ =>
            {
                Assert.Empty(
                    BattlePassValues
                        .BattlePassFreeFunnelRewards.Union(BattlePassValues.BattlePassPremiumFunnelRewards)
                        .Except(PassRewards.List().RewardItems.Select(reward => reward.Id))
                );
                // A reward that is no item must be a number followed by d, with or without Gift in
                // front, such as "3d" or "Gift3d".
                Assert.All(
                    RemoteValues.DailyMissionReward.Split(',').Except(ItemIds.All),
                    id => Assert.Matches(@"^(Gift)?\d+d$", id)
                );
            }
        );

    /// <summary>
    /// Types other than bool, int and float accept any text. Floats are read with the invariant
    /// culture, so "0.5" passes on any machine.
    /// </summary>
    private static bool Parses(string text, Type type) =>
        type == typeof(bool) ? bool.TryParse(text, out _)
        : type == typeof(int) ? int.TryParse(text, out _)
        : type != typeof(float) || float.TryParse(text, CultureInfo.InvariantCulture, out _);
}
