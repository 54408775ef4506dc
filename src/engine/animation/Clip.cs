namespace PlaitQuest.Engine;

/// <summary>A movement of <paramref name="Length"/> seconds, written as a function of its phase from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Action<Pose, float> Write)
{
    /// <summary>A clip that holds the rest pose.</summary>
    public static Clip Still(string name) => new(name, 1, true, (_, _) => { });

    internal void Sample(Pose pose, float progress)
    {
        pose.Reset();
        Write(pose, Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1));
    }
}
