using PlaitQuest.Content;
using PlaitQuest.Desktop;
using PlaitQuest.Platform;

try
{
    return CommandLine.Run(args, Play);
}
catch (LaunchException refusal)
{
    Console.Error.WriteLine(refusal.Message);
    return 2;
}

static void Play(LaunchOptions options)
{
    Typesetter.Install();
    App.Start(options);
    App.StandIns.Links.Opened += address => SDL.SDL3.SDL_OpenURL(address);

    var mixer = new Mixer();
    using var window = new GameWindow();
    using var speakers = new Speakers(mixer);
    new GameLoop(window, mixer).Run();
    App.Quit();
}
