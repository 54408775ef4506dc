using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PlaitQuest.Engine;

/// <summary>
/// A collider's shape in the world: a box given by three half edges, padded by a radius.
/// A sphere has no edges and a capsule has one, so a single shape serves all three.
/// </summary>
internal readonly record struct Hull(Vector3 Center, Vector3 X, Vector3 Y, Vector3 Z, float Radius) : ISupportMappable
{
    public Vector3 Reach => Vector3.Abs(X) + Vector3.Abs(Y) + Vector3.Abs(Z) + new Vector3(Radius);

    public Bounds Envelope => new(Center - Reach, Center + Reach);

    public static Hull Sphere(Vector3 center, float radius) => new(center, default, default, default, radius);

    public static Hull Box(Vector3 center, Vector3 half) =>
        new(center, Vector3.UnitX * half.X, Vector3.UnitY * half.Y, Vector3.UnitZ * half.Z, 0);

    /// <summary>The point farthest along a direction, measured from the centre.</summary>
    public Vector3 Farthest(Vector3 direction)
    {
        var corner = Towards(X, direction) + Towards(Y, direction) + Towards(Z, direction);
        var length = direction.Length();
        return Radius > 0 && length > 0 ? corner + direction * (Radius / length) : corner;
    }

    public bool Overlaps(in Hull other) =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, other.Center - Center);

    // The solver sees the shape about its own centre, which keeps precision far down the track.
    void ISupportMappable.SupportMap(in JVector direction, out JVector result) => result = Farthest(direction);

    void ISupportMappable.GetCenter(out JVector point) => point = JVector.Zero;

    private static Vector3 Towards(Vector3 edge, Vector3 direction) => Vector3.Dot(edge, direction) < 0 ? -edge : edge;
}
