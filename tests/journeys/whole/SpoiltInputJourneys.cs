namespace PlaitQuest.Tests;

public class SpoiltInputJourneys
{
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

    // A killed game leaves the save's write-ahead files as well.
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(false, true)]
    public void Each_data_file_cut_short_or_garbled_still_gives_a_playable_level(bool cutShort, bool killed)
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
        var files = Directory
            .GetFiles(played.DataDir, "*", SearchOption.AllDirectories)
            .Select(file => Path.GetRelativePath(played.DataDir, file));

        Assert.All(
            files.Where(file => !file.StartsWith("logs")),
            file =>
            {
                using var damaged = played.Copy();
                var path = Path.Combine(damaged.DataDir, file);
                var bytes = File.ReadAllBytes(path);
                new Random(1).NextBytes(cutShort ? [] : bytes.AsSpan(bytes.Length / 3));
                File.WriteAllBytes(path, cutShort ? bytes[..(bytes.Length / 2)] : bytes);
                damaged.Play(new() { Shipped = true, BeforeBoot = _ => Outages.TolerateTheirErrors() }, RunALittle);
            }
        );
    }

    // A number that parses is not malformed, however odd; texts take numbers as well as rubbish.
    private static string Spoil(Type type, Random random) =>
        Rubbish[random.Next(type == typeof(string) ? Rubbish.Length : 3)];

    private static void RunALittle(Game game)
    {
        game.GoOnToStartScreen();
        var start = game.Player.Owner.Position;
        game.StartRun();
        game.Drive(1);
        Assert.True(Vector3.Distance(start, game.Player.Owner.Position) > 5);
    }

    private static void PlayALevel(Game game)
    {
        game.GoOnToStartScreen();
        var level = game.Saved("Level");
        game.WinLevel();
        game.GoOnToStartScreen();
        Assert.Equal(level + 1, game.Saved("Level"));
    }
}
