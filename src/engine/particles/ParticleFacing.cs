namespace PlaitQuest.Engine;

/// <summary>How a particle is turned.</summary>
public enum ParticleFacing
{
    /// <summary>Flat towards the camera, spinning in that plane.</summary>
    Camera,

    /// <summary>Turning about an axis of its own, as confetti and shards do.</summary>
    Tumble,

    /// <summary>With its y along its flight, as sparks and speed lines are.</summary>
    Flight,

    /// <summary>Lying in the emitter's x-z plane, as a ring on the ground does.</summary>
    Flat,
}
