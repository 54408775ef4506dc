/*
 * It copies the collider's bounds and hull when made, then answers each push with a cheap test
 * against the bounds before measuring the distance to the hull.
 */
namespace PlaitQuest.Engine;

/// <summary>A collider as spring bones feel it: a box, rod or point, thickened by a radius.</summary>
internal readonly struct SpringObstacle
{
    private readonly Hull hull;
    private readonly Bounds envelope;

    public SpringObstacle(Collider collider)
    {
        envelope = collider.Bounds;
        hull = collider.Hull;
    }

    public bool IsWithin(float distance, Vector3 point) =>
        Vector3.DistanceSquared(Vector3.Clamp(point, envelope.Min, envelope.Max), point) < distance * distance;

    /// <summary>The shortest move that takes a ball clear of it.</summary>
    public Vector3 PushOut(Vector3 point, float radius)
    {
        if (!IsWithin(radius, point))
            return Vector3.Zero;

        var (center, x, y, z, thickness) = hull;
        var offset = point - center;
        // Loses its part within the hull along each axis, which leaves the way from the hull's
        // nearest point to the ball.
        var outside = offset;
        var (depth, exit) = (float.MaxValue, Vector3.UnitY);
        foreach (var half in (ReadOnlySpan<Vector3>)[x, y, z])
        {
            var extent = half.Length();
            // A rod or point has axes without length, which can't be normalized.
            if (extent == 0)
                continue;
            var axis = half / extent;
            var along = Vector3.Dot(offset, axis);
            outside -= axis * Math.Clamp(along, -extent, extent);
            if (extent - MathF.Abs(along) < depth)
                (depth, exit) = (extent - MathF.Abs(along), along < 0 ? -axis : axis);
        }

        var gap = outside.Length();
        if (gap > 1e-4f)
            return outside * (MathF.Max(0, radius + thickness - gap) / gap);
        // Inside the hull there is no outward way, so it leaves by the nearest face: at depth 0.2
        // without thickness, a ball of radius 0.16 moves 0.36.
        return exit * (radius + (thickness > 0 ? thickness : depth));
    }
}
