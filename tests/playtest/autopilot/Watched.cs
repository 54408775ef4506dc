namespace PlaitQuest.Playtest;

/// <summary>A collider on the track. One that repeats a motion is expected to do again what it was seen to do.</summary>
internal sealed class Watched(Collider collider)
{
    private const int Memory = 1024;

    private readonly MotionObjectBase? motion = collider
        .Owner.GetInParent<DataCapturePrefabInfo>()
        ?.Owner.Get<MotionObjectDataCapture>()
        ?.MotionObjectBase;

    // In the level's own space, which turns at the corners.
    private (int Frame, Bounds Place)[]? sightings;

    public Collider Collider => collider;

    /// <summary>Repeats a motion that takes it somewhere else; a saw that only spins does not.</summary>
    public bool Moves =>
        motion is { IsStopped: false } and (MovingRoad or ObstacleControl { IsChangableSaw: false })
        && collider.IsRunning;

    private int Period =>
        (int)
            MathF.Round(
                (motion is MovingRoad ? motion.Duration + 2 * MovingRoad.WaitAtStepDuration : 2 * motion!.Duration)
                    / Clock.FrameSeconds
            );

    public void Look(in Matrix4x4 worldToLevel, float levelAge)
    {
        if (Moves && levelAge > motion!.Delay)
            (sightings ??= new (int, Bounds)[Memory])[Clock.Frame % Memory] = (
                Clock.Frame,
                collider.Bounds.Transformed(worldToLevel)
            );
    }

    /// <summary>Where it will be so many frames from now, or null when it has not been watched for long enough.</summary>
    public Bounds? After(int frames, in Matrix4x4 levelToWorld)
    {
        if (!Moves || frames == 0)
            return collider.Bounds;
        var then = Clock.Frame + frames - (frames + Period - 1) / Period * Period;
        return then > 0 && sightings?[then % Memory] is var (frame, place) && frame == then
            ? place.Transformed(levelToWorld)
            : null;
    }
}
