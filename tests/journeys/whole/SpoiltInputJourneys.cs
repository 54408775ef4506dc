/*
 * Feeds the game spoilt remote values and damaged data files, and proves that it still starts and
 * can be played. The remote tests hand their values to Game.Play, and all but the multiplier test
 * finish with PlayALevel, which wins one level and checks that the save moved on. The file test
 * plays once in one install, then damages a single file in a new copy of it per round, so that no
 * damage adds to another. There RunALittle is enough, as it only has to show that a run gets
 * going.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace PlaitQuest.Tests;

public class SpoiltInputJourneys
{
    /// <summary>
    /// The order matters: Spoil draws from the first three alone for keys that do not hold text, so
    /// those three must not parse as numbers. Entries that do parse belong after them.
    /// </summary>
    private static readonly string[] Rubbish =
    [
        "",
        "rubbish",
        "-,;_:",
        "-1",
        "0",
        "99999999999",
        "1-x-2;3_,",
        "{0}<b>",
    ];

    /// <summary>
    /// Each key gets the same text, the switches included, which the random groups further down
    /// leave out.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("rubbish")]
    [InlineData("-,;_:")]
    public void Every_remote_value_spoilt_at_once_still_gives_a_playable_level(string text) =>
        Game.Play(
            new() { Remote = RemoteKeys.All.Keys.ToDictionary(key => key, _ => text), Save = { ["Level"] = 16 } },
            PlayALevel
        );

    // Numbers that parse but mean nothing: each must fall back to its default wherever it lands.
    [Theory]
    [InlineData("NaN")]
    [InlineData("Infinity")]
    [InlineData("-Infinity")]
    [InlineData("1e39")]
    [InlineData("-1e39")]
    [InlineData("1e20")]
    [InlineData("2147483647")]
    [InlineData("-2147483648")]
    public void A_senseless_number_in_every_number_key_still_gives_a_playable_level(string number) =>
        Game.Play(
            new()
            {
                Shipped = true,
                Remote = RemoteKeys
                    .All.Where(value => value.Value == typeof(int) || value.Value == typeof(float))
                    .ToDictionary(value => value.Key, _ => number),
                Save = { ["Level"] = 16 },
            },
            PlayALevel
        );

    // A multiplier that would make a won level a loss, or its reward nothing or less, keeps its default. The diamonds
    // that fly as the tournament's win panel opens pay the plain reward first, which a claim could take back. She wins
    // by holding, watches the ad of whichever claim the win panel offers, and nothing is taken from her.
    [Theory]
    [InlineData("FinishDiamondMultiplier", "0", 1)]
    [InlineData("FinishDiamondMultiplier", "0", 3)]
    [InlineData("FinishDiamondMultiplier", "-1", 1)]
    [InlineData("FinishDiamondMultiplier", "-1", 3)]
    [InlineData("GameEndRewardMultiplier", "0", 1)]
    [InlineData("GameEndRewardMultiplier", "0", 3)]
    [InlineData("GameEndRewardMultiplier", "-1", 1)]
    [InlineData("GameEndRewardMultiplier", "-1", 3)]
    [InlineData("dynamic_reward_multipliers", "0-0-0-0-0", 1)]
    [InlineData("dynamic_reward_multipliers", "0-0-0-0-0", 3)]
    [InlineData("dynamic_reward_multipliers", "-1", 1)]
    [InlineData("dynamic_reward_multipliers", "-1", 3)]
    public void A_multiplier_that_would_take_from_a_win_keeps_its_default(string key, string text, int level) =>
        Game.Play(
            new()
            {
                Shipped = true,
                Remote = { [key] = text, ["level_end_diamond_animation_active"] = "true" },
                Save = { ["Level"] = level },
            },
            game =>
            {
                // Subscribed before the level is played, so that no score is missed when the sum
                // is held against the standing.
                var posted = new List<int>();
                UIManager.Instance.OnLeaderboardSendScoreRequest += (score, _) => posted.Add(score);
                game.GoOnToStartScreen();
                game.WinLevel();
                // The win panel offers the dial at level 3 and the claim button at level 1, so
                // running both levels takes each bad value through both claims.
                game.WatchAdOf(level == 3 ? "LeaderboardWinPanel/DialButton" : "LeaderboardWinPanel/ClaimButton");
                game.GoOnToStartScreen();

                Assert.Equal(level + 1, game.Saved("Level"));
                // The amount is the second word of a transaction line. Two lines at least are
                // expected, for the plain reward and for the claim on top of it.
                var paid = game.DiamondTransactions().Select(line => int.Parse(line.Split(' ')[1])).ToList();
                Assert.True(paid.Count >= 2 && paid.All(amount => amount > 0), string.Join(", ", paid));
                // The save sets nothing but the level, so these transactions must account for the
                // whole balance.
                Assert.Equal(paid.Sum(), game.Saved("Money"));
                Assert.True(posted.Count > 0 && posted.All(score => score > 0), string.Join(", ", posted));
                Assert.Equal(posted.Sum(), game.Standing().Score);
            }
        );

    // The switches stay as shipped, so that the features which read the spoilt values are on.
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    public void Random_groups_of_spoilt_texts_still_give_a_playable_level(int seed)
    {
        // Seeded, so that a failing group can be run again. The query runs key by key, and the
        // draw that picks a key is followed at once by the draw for its text, so another order of
        // keys gives another group.
        var random = new Random(seed);
        var spoilt = RemoteKeys
            .All.Where(value => value.Value != typeof(bool) && random.Next(2) == 0)
            .ToDictionary(value => value.Key, value => Spoil(value.Value, random));
        Game.Play(
            new()
            {
                Shipped = true,
                Remote = spoilt,
                Save = { ["Level"] = 16 },
            },
            PlayALevel
        );
    }

    // A killed game leaves the save's write-ahead files as well. A repeated name is tried in the settings and the
    // stand-ins' files, which are set aside with one line each.
    [Theory]
    [InlineData(Damage.CutShort, false)]
    [InlineData(Damage.Garbled, false)]
    [InlineData(Damage.CutShort, true)]
    [InlineData(Damage.Garbled, true)]
    [InlineData(Damage.NameTwice, false)]
    public void Each_data_file_damaged_still_gives_a_playable_level(Damage damage, bool killed)
    {
        using var played = new Install();
        played.Play(
            new() { Shipped = true, Save = { ["Level"] = 200 } },
            game =>
            {
                PlayALevel(game);
                if (killed)
                    game.Kill();
            }
        );
        // Names are relative to the folder, so that they can be joined to the path of each copy.
        var files = Directory
            .GetFiles(played.DataDir, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(played.DataDir, file))
            .Where(file => !file.StartsWith("logs"))
            .ToList();
        // These files must be set aside and reported. For the others, such as the save, the launch
        // and a short run are the whole check.
        static bool IsJson(string file) => file == "settings.json" || file.StartsWith("services");

        Assert.All(
            files.Where(file => damage != Damage.NameTwice || IsJson(file)),
            file =>
            {
                using var damaged = played.Copy();
                var path = Path.Combine(damaged.DataDir, file);
                var bytes = File.ReadAllBytes(path);
                if (damage == Damage.NameTwice)
                {
                    // For example {"a":1,"b":2} becomes {"a":1,"a":1,"b":2}. Text that comes back
                    // unchanged has no name to repeat, so the file is passed over.
                    var text = RepeatFirstName(File.ReadAllText(path));
                    if (text == File.ReadAllText(path))
                        return;
                    File.WriteAllText(path, text);
                }
                else
                {
                    // Garbled keeps the first third and overwrites the rest, so a file of 300
                    // bytes keeps 100. For CutShort this fills an empty span and changes nothing;
                    // the next line then keeps the first half.
                    new Random(1).NextBytes(damage == Damage.CutShort ? [] : bytes.AsSpan(bytes.Length / 3));
                    File.WriteAllBytes(path, damage == Damage.CutShort ? bytes[..(bytes.Length / 2)] : bytes);
                }
                damaged.Play(new() { Shipped = true, BeforeBoot = _ => Outages.TolerateTheirErrors() }, RunALittle);
                if (!IsJson(file))
                    return;
                // The copy comes from the undamaged install, so the first number is still free.
                Assert.True(File.Exists($"{path}.damaged-1"));
                var log = File.ReadAllLines(Path.Combine(damaged.DataDir, "logs", "game.log"));
                Assert.Single(log, line => line.Contains($"{file} is damaged"));
            }
        );
        Assert.Contains(files, file => file.StartsWith("services"));
    }

    public enum Damage
    {
        CutShort,
        Garbled,
        NameTwice,
    }

    // A reader of the whole text lets a repeated name pass.
    private static string RepeatFirstName(string json) =>
        JsonNode.Parse(json)!.AsObject().FirstOrDefault() is ({ } name, var value)
            ? $"{{{JsonSerializer.Serialize(name)}:{value?.ToJsonString() ?? "null"},{json[(json.IndexOf('{') + 1)..]}"
            : json;

    // A number that parses is not malformed, however odd; texts take numbers as well as rubbish.
    private static string Spoil(Type type, Random random) =>
        Rubbish[random.Next(type == typeof(string) ? Rubbish.Length : 3)];

    /// <summary>
    /// Much shorter than winning a level, as it runs once for each damaged file. The distance shows
    /// that the player really moves, and not merely that the start screen opens.
    /// </summary>
    private static void RunALittle(Game game)
    {
        game.GoOnToStartScreen();
        var start = game.Player.Owner.Position;
        game.StartRun();
        game.Drive(1);
        Assert.True(Vector3.Distance(start, game.Player.Owner.Position) > 5);
    }

    /// <summary>
    /// The level is read from the running game and not passed in, so the check holds for any save a
    /// caller sets, 16 and 200 alike.
    /// </summary>
    private static void PlayALevel(Game game)
    {
        game.GoOnToStartScreen();
        var level = game.Saved("Level");
        game.WinLevel();
        game.GoOnToStartScreen();
        Assert.Equal(level + 1, game.Saved("Level"));
    }
}
