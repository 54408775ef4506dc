namespace PlaitQuest.Engine;

/// <summary>A particle as it was born. Where it is later is worked out only when it is drawn.</summary>
internal readonly record struct Particle(
    float BornAt,
    float Life,
    Vector3 Origin,
    Vector3 Velocity,
    float Scale,
    float Size,
    float Angle,
    float Spin,
    Vector3 Axis,
    Color Color
)
{
    public (Vector3 Position, Vector3 Velocity) FlightAt(float age, ParticleStyle style)
    {
        var gravity = new Vector3(0, -style.Gravity * Scale, 0);
        if (style.Drag <= 0)
            return (Origin + (Velocity + gravity * age / 2) * age, Velocity + gravity * age);

        var terminal = gravity / style.Drag;
        var left = MathF.Exp(-style.Drag * age);
        return (
            Origin + terminal * age + (Velocity - terminal) * (1 - left) / style.Drag,
            terminal + (Velocity - terminal) * left
        );
    }
}
