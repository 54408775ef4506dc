namespace PlaitQuest.Engine;

/// <summary>How spring bones move. One set is shared by many objects and may be swapped at any time.</summary>
public sealed record SpringSettings
{
    public Vector3 Gravity { get; init; } = new(0, -70, 0);

    /// <summary>Air resistance, per second. Against <see cref="Gravity"/> it fixes the angle at which a chain trails.</summary>
    public float Drag { get; init; } = 6.5f;

    /// <summary>How quickly a chain returns to its authored pose, per second.</summary>
    public float Stiffness { get; init; } = 12;

    /// <summary>The distance from the root over which <see cref="Stiffness"/> fades to nothing.</summary>
    public float StiffLength { get; init; } = 0.7f;

    /// <summary>How strongly a wave runs down a chain, for each unit of its speed.</summary>
    public float Flutter { get; init; } = 1.3f;

    /// <summary>How strongly the air parts the chains of one object sideways, for each unit of their speed.</summary>
    public float Spread { get; init; } = 0.24f;

    /// <summary>Like <see cref="Spread"/>, but alike for all chains of a side, which opens a gap down the middle.</summary>
    public float Parting { get; init; }

    /// <summary>Multiplies the sway of every chain.</summary>
    public float Sway { get; init; } = 1;

    /// <summary>The distance that a bone keeps from colliders.</summary>
    public float Radius { get; init; } = 0.16f;

    /// <summary>A chain longer than this weighs more in proportion, so that it comes to rest just as soon.</summary>
    public float HeavyLength { get; init; } = 8;
}
