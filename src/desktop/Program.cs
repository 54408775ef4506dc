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
    var painters = Task.Run(WarmUp.Painters);
    App.Start(options);
    App.StandIns.Links.Opened += address => SDL.SDL3.SDL_OpenURL(address);

    var mixer = new Mixer();
    using var window = new GameWindow();
    using var speakers = new Speakers(mixer);
    var loop = new GameLoop(window, mixer);
    painters.Wait();
    Typesetter.Install();
    loop.Run();
    App.Quit();
}
