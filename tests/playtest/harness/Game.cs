using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using PlaitQuest.Platform.StandIns;

namespace PlaitQuest.Playtest;

/// <summary>
/// The real game with no window, under a stepped clock, played as a player plays it. A script runs in the game's
/// own process, so it may also look at the game's objects directly.
/// </summary>
public sealed partial class Game
{
    private bool quitsCleanly = true;

    private Game(string dataDir, DateTime date)
    {
        DataDir = dataDir;
        Clock.Calendar = Calendar = new SteppedCalendar(date);
    }

    public string DataDir { get; }
    public SteppedCalendar Calendar { get; }
    public LocalServices StandIns => App.StandIns;

    /// <summary>The names of the sounds played since the launch.</summary>
    public List<string> Sounds { get; } = [];

    public GameStatus Status => GameManager.instance.ActiveStatus;

    /// <summary>Plays a fresh install.</summary>
    public static void Play(Action<Game> script) => Play(new Setup(), script);

    public static void Play(Setup setup, Action<Game> script)
    {
        using var install = new Install();
        install.Play(setup, script);
    }

    public int Saved(string key) => Services.Prefs.GetInt(key);

    public string SavedText(string key) => Services.Prefs.GetString(key);

    public void Wait(float seconds) => Frames.Advance(seconds);

    public void WaitUntil(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!Frames.TryUntil(condition, seconds))
            throw new PlaytestFailure($"Waited {seconds} s in vain for {what}. {Describe()}");
    }

    /// <summary>Ends the script as a killed process would: with no last words, and the save of the last frame's end.</summary>
    public void Kill() => quitsCleanly = false;

    internal static void Launch(string dataDir, Setup setup, Action<Game> script)
    {
        var game = new Game(dataDir, setup.Date);
        game.Boot(setup);
        script(game);
        if (game.quitsCleanly)
            App.Quit();
    }

    private void Boot(Setup setup)
    {
        var given = new LaunchOptions();
        if (setup.Arguments is [_, ..])
            Desktop.CommandLine.Run(setup.Arguments, options => given = options);
        App.Start(
            given with
            {
                DataDir = DataDir,
                RemoteConfigFile = WriteConfiguration(setup),
                Offline = setup.Offline,
                Language = setup.Language,
                Seed = setup.Seed,
                Editor = setup.Editor,
            }
        );
        App.Folder.Logs.EventRecorded += Events.Add;
        Audio.Started += player => Sounds.Add(player.Sound?.Name ?? "");
        StandIns.Push.ScriptedAnswer = true;
        WatchLevels();
        foreach (var (key, value) in setup.Save)
            Store(key, value);

        setup.BeforeBoot?.Invoke(this);
        if (setup.WaitForStart)
            WaitForBoot();
    }

    private string WriteConfiguration(Setup setup)
    {
        var values = setup.Shipped ? JsonNode.Parse(Assets.Text("remote-config.json"))!.AsObject() : [];
        foreach (var (key, text) in setup.Remote)
            values[key] = text;
        var path = Path.Combine(DataDir, "served-config.json");
        File.WriteAllText(path, values.ToJsonString());
        return path;
    }

    private static void Store(string key, object value)
    {
        if (value is int whole)
            Services.Prefs.SetInt(key, whole);
        else if (value is float real)
            Services.Prefs.SetFloat(key, real);
        else
            Services.Prefs.SetString(key, (string)value);
    }
}
