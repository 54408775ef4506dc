namespace PlaitQuest.Engine;

/// <summary>A movement of <paramref name="Length"/> seconds, written as a function of its phase from 0 to 1.</summary>
public sealed record Clip(string Name, float Length, bool Loops, Action<Pose, float> Write)
{
    /// <summary>A clip that holds the rest pose.</summary>
    public static Clip Still(string name) => new(name, 1, true, (_, _) => { });

    /// <summary>A looping clip that eases through the poses at even steps and back to the first.</summary>
    public static Clip Keyed(string name, float length, params Action<Pose>[] keys)
    {
        Pose? next = null;
        return new Clip(
            name,
            length,
            true,
            (pose, phase) =>
            {
                var position = phase * keys.Length;
                var key = (int)position;
                var share = position - key;
                next ??= new Pose(pose.Offsets.Length);
                next.Reset();
                keys[key % keys.Length](pose);
                keys[(key + 1) % keys.Length](next);
                pose.BlendTowards(next, share * share * (3 - 2 * share));
            }
        );
    }

    internal void Sample(Pose pose, float progress)
    {
        pose.Reset();
        Write(pose, Loops ? progress - MathF.Floor(progress) : Math.Clamp(progress, 0, 1));
    }
}
