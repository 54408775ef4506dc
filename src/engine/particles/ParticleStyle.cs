namespace PlaitQuest.Engine;

/// <summary>Describes an effect. Share one among all the emitters that show it.</summary>
public sealed record ParticleStyle
{
    /// <summary>How many particles appear at once when it starts, and at each loop.</summary>
    public int Burst { get; init; }

    /// <summary>How many appear in a second, for its duration.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = 1;
    public bool Loop { get; init; }

    /// <summary>Half the size of the box, around the emitter, in which particles appear.</summary>
    public Vector3 Area { get; init; }

    /// <summary>The middle of the spray, in the emitter's space.</summary>
    public Vector3 Direction { get; init; } = Vector3.UnitY;

    /// <summary>The most degrees by which a particle strays from the direction; 180 is every way.</summary>
    public float Spread { get; init; } = 180;

    public FloatRange Life { get; init; } = 1;
    public FloatRange Speed { get; init; } = 2;
    public FloatRange Size { get; init; } = 0.3f;

    /// <summary>Degrees a second. Particles that spin also start at a random angle.</summary>
    public FloatRange Spin { get; init; }

    /// <summary>Downward acceleration; negative values rise.</summary>
    public float Gravity { get; init; }

    /// <summary>How fast the air slows a particle, per second.</summary>
    public float Drag { get; init; }

    /// <summary>Height as a multiple of width.</summary>
    public float Stretch { get; init; } = 1;

    public ParticleFacing Facing { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies the colour from birth to death. When absent, particles fade in their last third.</summary>
    public Gradient? ColorOverLife { get; init; }

    /// <summary>Multiplies the size from birth (0) to death (1).</summary>
    public Curve? SizeOverLife { get; init; }

    /// <summary>The picture on each particle; none gives plain squares.</summary>
    public Sprite? Sprite { get; init; } = ParticleSprites.Dot;

    /// <summary>Whether particles move with the emitter rather than stay in the world.</summary>
    public bool FollowsEmitter { get; init; }
}
