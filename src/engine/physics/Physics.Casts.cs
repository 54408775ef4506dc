using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PlaitQuest.Engine;

// Casts and overlaps. They find triggers too, and see every collider where it is now, not where the last step left it.
public static partial class Physics
{
    public const int IgnoreCastsLayer = 2;
    public const int DefaultCastMask = ~(1 << IgnoreCastsLayer);

    private static readonly List<CastHit> RayHits = [];

    /// <summary>The nearest collider on a ray, leaving out any that the ray starts in.</summary>
    public static bool Raycast(Ray ray, out CastHit hit, float distance, int mask = DefaultCastMask)
    {
        RaycastAll(ray, RayHits, distance, mask);
        hit = RayHits.Count > 0 ? RayHits[0] : default;
        return RayHits.Count > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with everything on a ray, nearest first.</summary>
    public static void RaycastAll(Ray ray, List<CastHit> hits, float distance, int mask = DefaultCastMask)
    {
        SphereCast(ray, 0, hits, distance, mask);
        hits.RemoveAll(static hit => hit.Distance <= 0);
    }

    /// <summary>Fills <paramref name="hits"/> with everything a ball touches along a ray, nearest first.</summary>
    public static void SphereCast(
        Ray ray,
        float radius,
        List<CastHit> hits,
        float distance,
        int mask = DefaultCastMask
    ) => Sweep(Hull.Sphere(ray.Origin, radius), ray.Direction.Normalized, hits, distance, mask);

    /// <summary>Fills <paramref name="hits"/> with everything an upright box touches along a ray, nearest first.</summary>
    public static void BoxCast(
        Ray ray,
        Vector3 halfSize,
        List<CastHit> hits,
        float distance,
        int mask = DefaultCastMask
    ) => Sweep(Hull.Box(ray.Origin, halfSize), ray.Direction.Normalized, hits, distance, mask);

    /// <summary>Fills <paramref name="found"/> with the colliders that reach into an upright box.</summary>
    public static void OverlapBox(Vector3 center, Vector3 halfSize, List<Collider> found, int mask = DefaultCastMask)
    {
        found.Clear();
        var box = Hull.Box(center, halfSize);
        var envelope = box.Envelope;
        foreach (var collider in ColliderSet.Colliders)
        {
            if (MayTouch(collider, envelope, mask) && box.Overlaps(collider.Hull))
                found.Add(collider);
        }
    }

    private static void Sweep(Hull shape, Vector3 direction, List<CastHit> hits, float distance, int mask)
    {
        hits.Clear();
        var path = shape.Envelope.Including((shape with { Center = shape.Center + direction * distance }).Envelope);
        foreach (var collider in ColliderSet.Colliders)
        {
            if (!MayTouch(collider, path, mask))
                continue;
            var target = collider.Hull;
            var start = shape.Center - target.Center;
            var touches = NarrowPhase.Sweep(
                target,
                shape,
                JQuaternion.Identity,
                start,
                direction,
                out var point,
                out _,
                out var normal,
                out var along
            );
            if (touches && along <= distance)
                hits.Add(new CastHit(collider, target.Center + (Vector3)point, normal, along));
        }
        hits.Sort(static (a, b) => a.Distance.CompareTo(b.Distance));
    }

    private static bool MayTouch(Collider collider, in Bounds area, int mask)
    {
        if ((mask >> collider.Owner.Layer & 1) == 0)
            return false;
        collider.Measure();
        return collider.Envelope.Overlaps(area);
    }
}
