using System.CommandLine;
using System.CommandLine.Parsing;
using PlaitQuest.Content;
using PlaitQuest.Platform;

namespace PlaitQuest.Desktop;

/// <summary>The program's options.</summary>
internal static class CommandLine
{
    private static readonly Option<string> DataDir = Define<string>(
        "--data-dir",
        "Where the save, settings and logs are kept.",
        "DIR"
    );
    private static readonly Option<string> RemoteConfig = Define<string>(
        "--remote-config",
        "A JSON object to serve in place of the shipped configuration.",
        "FILE"
    );
    private static readonly Option<bool> Offline = Define<bool>("--offline", "Play as if there were no network.");
    private static readonly Option<string> Language = Define<string>(
        "--language",
        "The language, by its English name.",
        "NAME"
    );
    private static readonly Option<int?> Seed = Define<int?>("--seed", "Makes the game's chances repeatable.", "N");
    private static readonly Option<bool> Editor = Define<bool>("--editor", "Open with the level editor.");
    private static readonly Option<string> Notification = Define<string>(
        "--notification",
        "Start as if from a tapped notification that offers this shop item, such as Player17.",
        "ITEM"
    );

    /// <summary>Plays with the options given, or shows the help. A bad option throws <see cref="LaunchException"/>.</summary>
    public static int Run(string[] arguments, Action<LaunchOptions> play)
    {
        var command = new RootCommand("Plait Quest: hold to run, drag to steer, and grow your hair.")
        {
            DataDir,
            RemoteConfig,
            Offline,
            Language,
            Seed,
            Editor,
            Notification,
        };
        Seed.CustomParser = WholeNumber;
        command.SetAction(given => play(Read(given)));

        var parsed = command.Parse(arguments);
        if (parsed.Errors is [var first, ..])
            throw new LaunchException($"{first.Message} See --help.");
        return parsed.Invoke(new() { EnableDefaultExceptionHandler = false });
    }

    private static LaunchOptions Read(ParseResult given) =>
        new()
        {
            DataDir = given.GetValue(DataDir),
            RemoteConfigFile = given.GetValue(RemoteConfig),
            Offline = given.GetValue(Offline),
            Language = given.GetValue(Language),
            Seed = given.GetValue(Seed),
            Editor = given.GetValue(Editor),
            NotifiedItem = given.GetValue(Notification),
        };

    private static int? WholeNumber(ArgumentResult given)
    {
        if (int.TryParse(given.Tokens[0].Value, out var number))
            return number;
        given.AddError($"'{given.Tokens[0].Value}' is not a whole number.");
        return null;
    }

    private static Option<T> Define<T>(string name, string description, string? value = null) =>
        new(name) { Description = description, HelpName = value };
}
