namespace PlaitQuest.Engine;

/// <summary>A change over time. It plays from the moment it is made, and ends by itself.</summary>
public abstract class Tween
{
    // Steps of 0.02 s add up to a hair less than the duration they are meant to fill.
    private const double Slack = 1e-5;

    private double elapsed;
    private bool begun;

    protected Tween(float duration)
    {
        Duration = MathF.Max(0, duration);
        Tweens.Add(this);
    }

    /// <summary>The length of one leg, in seconds.</summary>
    public float Duration { get; protected set; }

    /// <summary>Neither complete nor killed.</summary>
    public bool IsAlive { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool IsPlaying => IsAlive && !IsPaused;

    internal bool IsPaused { get; set; }
    internal bool IsNested { get; set; }
    internal bool UsesPhysicsClock { get; set; }
    internal bool IgnoresTimeScale { get; set; }
    internal float Delay { get; set; }

    /// <summary>The number of legs; negative for no end.</summary>
    internal int Legs { get; set; } = 1;
    internal LoopType LoopType { get; set; }
    internal Ease Ease { get; set; }
    internal float Overshoot { get; set; } = Easing.DefaultOvershoot;
    internal Curve? Curve { get; set; }
    internal object? Id { get; set; }
    internal Entity? Target { get; set; }
    internal Action? WhenStarted { get; set; }
    internal Action? WhenUpdated { get; set; }
    internal Action? WhenComplete { get; set; }

    internal double TotalTime => Legs < 0 ? double.PositiveInfinity : Delay + (double)Duration * Legs;

    public void Play() => IsPaused = false;

    public void Pause() => IsPaused = true;

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => IsAlive = false;

    /// <summary>Jumps to the end and runs the completion action once. An endless tween has no end, and goes on.</summary>
    public void Complete()
    {
        if (Legs >= 0 && !IsComplete)
            Seek(TotalTime);
    }

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    /// <summary>Shows the state at a time counted from before the delay. Sequences seek their parts both ways.</summary>
    internal void Seek(double time, bool silently = false)
    {
        if (Target is not null && !Target.Exists())
            Kill();
        if (!IsAlive)
            return;

        elapsed = time;
        if (!begun)
        {
            if (silently || time < Delay - Slack)
                return;
            begun = true;
            Notify(WhenStarted);
            if (!IsAlive)
                return;
            Begin();
        }

        // Marked before any action runs, so that an action that completes this tween cannot complete it twice.
        var wasComplete = IsComplete;
        var reachedEnd = IsComplete = time >= TotalTime - Slack;
        ShowAt(Math.Max(0, time - Delay), reachedEnd);
        if (!silently && IsAlive)
            Notify(WhenUpdated);
        if (!reachedEnd || wasComplete || !IsAlive)
            return;

        // A part of a sequence stays alive, for the sequence may loop.
        IsAlive = IsNested;
        if (!silently)
            Notify(WhenComplete);
    }

    /// <summary>Reads the start values, once the delay is over.</summary>
    protected virtual void Begin() { }

    /// <summary>Shows a place, from 0 to 1, within a leg.</summary>
    protected abstract void Show(int leg, float progress);

    /// <summary>The eased progress; past 1 on the later legs of an incremental loop.</summary>
    protected float Blend(int leg, float progress) =>
        (Curve?.At(progress) ?? Easing.Evaluate(Ease, progress, Overshoot))
        + (LoopType == LoopType.Incremental ? leg : 0);

    private static void Notify(Action? action)
    {
        if (action is not null)
            World.Guard(action);
    }

    private void ShowAt(double time, bool atEnd)
    {
        var place = Duration > 0 ? time / Duration : 0;
        var leg = atEnd ? Math.Max(0, Legs - 1) : (int)place;
        var progress = atEnd ? 1 : (float)(place - leg);
        Show(leg, LoopType == LoopType.Yoyo && leg % 2 == 1 ? 1 - progress : progress);
    }
}
