using System.Diagnostics;

namespace PlaitQuest.Desktop;

/// <summary>Reads input, steps the world and shows it, until the window is closed or the process is told to end.</summary>
internal sealed class GameLoop(GameWindow window, FrameRenderer renderer, Mixer mixer, QuitSignals signals)
{
    private readonly WindowEvents events = new(window);
    private readonly FramePacer pacer = new();

    // The launch's compiling is over a few frames into the main scene. The rest is compiled as it is met.
    private int framesUntilProfiled = 10;
    private long lastTick = Stopwatch.GetTimestamp();

    private bool IsOver => signals.Received || events.IsClosed;

    public void Run()
    {
        while (!IsOver)
        {
            events.Deliver();
            if (events.IsMinimised)
                WaitWhileMinimised();
            else
                Advance(pacer.StepsFor(Tick()));
        }
    }

    private void Advance(int steps)
    {
        if (steps == 0)
        {
            Thread.Sleep(Math.Max(1, pacer.UntilNextStep.Milliseconds));
            return;
        }
        Clock.FrameRate = pacer.FrameRate;
        for (var i = 0; i < steps; i++)
        {
            World.Step();
            mixer.Follow(Audio.Playing, Audio.Volume);
        }
        window.Show(renderer);
        if (framesUntilProfiled > 0 && Scenes.CurrentName == NuskUtil.MAIN_SCENE && --framesUntilProfiled == 0)
            LaunchProfile.End();
    }

    private void WaitWhileMinimised()
    {
        // What the game wrote on being left reaches the disk at the end of a frame.
        World.Step();
        mixer.Follow([], 0);
        while (events.IsMinimised && !IsOver)
        {
            Thread.Sleep(50);
            events.Deliver();
        }

        // Countdowns run on real time, so the first frame back reports the whole absence.
        World.Step((float)Tick().TotalSeconds);
    }

    private TimeSpan Tick()
    {
        var before = lastTick;
        lastTick = Stopwatch.GetTimestamp();
        return Stopwatch.GetElapsedTime(before, lastTick);
    }
}
