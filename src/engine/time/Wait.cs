namespace PlaitQuest.Engine;

/// <summary>What a routine yields: when to go on.</summary>
public readonly struct Wait
{
    // Sums of frame lengths fall a hair short of round delays.
    private const double Tolerance = 1e-5;

    public static Wait NextFrame => default;
    public static Wait PhysicsStep => new() { Kind = WaitKind.PhysicsStep };
    public static Wait EndOfFrame => new() { Kind = WaitKind.EndOfFrame };

    internal WaitKind Kind { get; private init; }

    /// <summary>The game time at which it ends; 0 for a wait that isn't for game time.</summary>
    internal double DueTime { get; private init; }

    private double DueRealTime { get; init; }
    private Func<bool>? Condition { get; init; }

    internal bool IsOver =>
        Clock.ExactTime + Tolerance >= DueTime
        && Clock.ExactRealTime + Tolerance >= DueRealTime
        && Condition?.Invoke() != false;

    public static Wait Seconds(float seconds) => new() { DueTime = Clock.ExactTime + seconds };

    public static Wait RealSeconds(float seconds) => new() { DueRealTime = Clock.ExactRealTime + seconds };

    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => routine.IsDone);
}
