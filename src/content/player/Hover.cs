namespace PlaitQuest.Content;

/// <summary>Bobs and turns its object. Neighbours along the track are a little out of step, so a row makes a wave.</summary>
public sealed class Hover : Component
{
    private float restHeight;

    /// <summary>Degrees a second.</summary>
    public float Spin { get; init; } = 120;

    /// <summary>How far it bobs to either side of its rest.</summary>
    public float Rise { get; init; } = 0.2f;

    /// <summary>Radians of the bob a second.</summary>
    public float Pace { get; init; } = 3.5f;

    /// <summary>When set, it turns this many degrees to either side instead of all the way round.</summary>
    public float Swing { get; init; }

    protected override void OnCreate() => restHeight = Owner.LocalPosition.Y;

    protected override void OnFrame()
    {
        var place = Owner.Parent!.Position;
        if (Camera.IsFartherThan(Atmosphere.FogEnd, place))
            return;
        var time = (float)Clock.Time - place.Z * 0.06f;
        Owner.LocalPosition = Owner.LocalPosition.WithY(restHeight + Rise * MathF.Sin(time * Pace));
        Owner.LocalEulerAngles = new(
            0,
            Swing == 0 ? time * Spin : Swing * MathF.Sin(float.DegreesToRadians(time * Spin)),
            0
        );
    }
}
