using System.Runtime.CompilerServices;

namespace PlaitQuest.Playtest;

/// <summary>Steps the engine by hand, as fast as the machine goes.</summary>
public static class Frames
{
    /// <summary>Runs after every frame, for a script that watches the whole of a journey.</summary>
    public static Action? Watch { get; set; }

    public static void Step(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            World.Step();
            LoggedErrors.ThrowIfAny();
            Watch?.Invoke();
        }
    }

    /// <summary>Plays that many seconds of real time.</summary>
    public static void Advance(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameSeconds));

    /// <summary>Plays until the condition holds, and fails when it doesn't in time.</summary>
    public static void Until(
        Func<bool> condition,
        float seconds = 20,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryUntil(condition, seconds))
            throw new PlaytestFailure($"Waited {seconds} s in vain for {what}.");
    }

    public static bool TryUntil(Func<bool> condition, float seconds)
    {
        for (var end = Clock.ExactRealTime + seconds; !condition(); Step())
        {
            if (Clock.ExactRealTime >= end)
                return false;
        }
        return true;
    }
}
