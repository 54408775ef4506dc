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
    LaunchProfile.Begin();
    using var signals = new QuitSignals();
    var fonts = WarmUp.Begin();
    var (opened, renderer) = OpenWindowDuring(Task.Run(() => App.Start(options)));
    using var window = opened;
    using var drawing = renderer;
    App.StandIns.Links.Opened += address => SDL.SDL3.SDL_OpenURL(address);

    var mixer = new Mixer();
    using var speakers = new Speakers(mixer);
    var loop = new GameLoop(window, renderer, mixer, signals);
    fonts.Wait();
    Typesetter.Install();
    window.Reveal();
    loop.Run();
    App.Quit();
}

// Loading the graphics driver takes as long as opening the save. Should both fail, the game's complaint comes first.
static (GameWindow, FrameRenderer) OpenWindowDuring(Task start)
{
    try
    {
        // Later launches find the driver's own cache full, and threads that rehearse would only take memory.
        var window = new GameWindow();
        return (window, new(LaunchProfile.IsFirst ? window : null));
    }
    finally
    {
        start.GetAwaiter().GetResult();
    }
}
