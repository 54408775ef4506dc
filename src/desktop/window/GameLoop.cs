using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PlaitQuest.Desktop;

/// <summary>Reads input, steps the world and shows it, until the window is closed or the process is told to end.</summary>
internal sealed class GameLoop(GameWindow window, Mixer mixer)
{
    private readonly WindowEvents events = new(window);
    private readonly FrameRenderer renderer = new();
    private readonly FramePacer pacer = new();
    private long lastTick = Stopwatch.GetTimestamp();
    private volatile bool signalled;

    private bool IsOver => signalled || events.IsClosed;

    public void Run()
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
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
    }

    private void WaitWhileMinimised()
    {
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

    private void OnSignal(PosixSignalContext signal) => signal.Cancel = signalled = true;
}
