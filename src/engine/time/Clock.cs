namespace PlaitQuest.Engine;

/// <summary>Every kind of time that the game reads. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Clock
{
    /// <summary>Smoothing factors are tuned per frame, so the game steps at this rate whatever the display does.</summary>
    public const float FrameSeconds = 1f / 60;

    public const float PhysicsDelta = 0.02f;

    private static float frameDelta;
    private static float physicsDebt;

    /// <summary>Where dates come from.</summary>
    public static TimeProvider Calendar { get; set; } = TimeProvider.System;

    public static DateTime UtcNow => Calendar.GetUtcNow().UtcDateTime;
    public static DateTime Now => DateTime.SpecifyKind(Calendar.GetLocalNow().DateTime, DateTimeKind.Local);

    public static float Scale { get; set; } = 1;

    /// <summary>Stops game time without touching <see cref="Scale"/>, for what covers the game from outside.</summary>
    public static bool Frozen { get; set; }

    public static int Frame { get; private set; }

    /// <summary>Game seconds of this frame, or of the step while inside a physics step.</summary>
    public static float Delta => InPhysicsStep ? PhysicsDelta : frameDelta;

    public static float RealDelta { get; private set; }

    public static float Time => (float)ExactTime;
    public static float RealTime => (float)ExactRealTime;

    /// <summary>Pictures shown per second. The world steps at 60 even when a slow display shows fewer.</summary>
    public static float FrameRate { get; set; } = 60;

    public static double ExactTime { get; private set; }
    public static double ExactRealTime { get; private set; }

    public static bool InPhysicsStep { get; private set; }

    /// <summary>How far the frame lies between the last physics step and the next, 0 to 1.</summary>
    public static float PhysicsBlend => Maths.Clamp01(physicsDebt / PhysicsDelta);

    internal static void Advance(float realSeconds)
    {
        Frame++;
        RealDelta = realSeconds;
        frameDelta = Frozen ? 0 : Math.Min(realSeconds, FrameSeconds) * Math.Max(Scale, 0);
        ExactRealTime += realSeconds;
        ExactTime += frameDelta;
        physicsDebt += frameDelta;
    }

    /// <summary>True as long as this frame owes another physics step.</summary>
    internal static bool BeginPhysicsStep()
    {
        InPhysicsStep = physicsDebt >= PhysicsDelta - 1e-6f;
        if (InPhysicsStep)
            physicsDebt -= PhysicsDelta;
        return InPhysicsStep;
    }
}
