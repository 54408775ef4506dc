using Jitter2.Collision;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace PlaitQuest.Engine;

/// <summary>Finds where moving bodies press on solid colliders and hands those points to the solver.</summary>
internal static class SolidContacts
{
    // The cosine of 35 degrees: an edge met more squarely than this counts as the face beside it.
    private const float SeamAlignment = 0.82f;
    private const float NormalPrecision = 1e6f;

    private static readonly List<ColliderPair> Candidates = [];
    private static HashSet<(ulong, ulong)> now = [];
    private static HashSet<(ulong, ulong)> before = [];

    public static void Register()
    {
        (before, now) = (now, before);
        now.Clear();
        ColliderSet.FindPairs(Candidates, triggers: false);
        foreach (var pair in Candidates)
        {
            if (pair.First.Carrier is { IsSimulated: true })
                Press(pair.First, pair.Second);
            else
                Press(pair.Second, pair.First);
        }

        // The solver remembers contact points, and would go on holding a body up on a tile that has gone.
        foreach (var ids in before)
        {
            if (!now.Contains(ids) && Physics.Solver.GetArbiter(ids.Item1, ids.Item2, out var arbiter))
                Physics.Solver.Remove(arbiter);
        }
    }

    private static void Press(Collider mover, Collider other)
    {
        var (a, b) = (mover.Hull, other.Hull);
        if (
            !NarrowPhase.MprEpa(
                a,
                b,
                JQuaternion.Identity,
                b.Center - a.Center,
                out var onA,
                out var onB,
                out var normal,
                out _
            )
        )
            return;
        onA += a.Center;
        onB += a.Center;
        if (mover.Friction == 0 && FaceAlong(b, -normal) is { } face)
        {
            var lowest = a.Center + a.Farthest(-face);
            var depth = Vector3.Dot(b.Center + b.Farthest(face) - lowest, face);
            (onA, onB, normal) = (lowest, lowest + face * depth, -face);
        }

        // The solver divides by what a frozen axis leaves of the normal, so a mere rounding error would overflow.
        normal = Vector3.Round((Vector3)normal * NormalPrecision) / NormalPrecision;

        var otherBody = other.Carrier is { IsRunning: true, IsSimulated: true } body ? body.Simulated : null;
        // The last bit keeps a contact apart from the same one made while the other side stood still.
        var ids = ((ulong)mover.Ticket, (ulong)other.Ticket << 1 | (otherBody is null ? 0u : 1u));
        Physics.Solver.GetOrCreateArbiter(
            ids.Item1,
            ids.Item2,
            mover.Carrier!.Simulated!,
            otherBody ?? Physics.Solver.NullBody,
            out var arbiter
        );
        arbiter.Handle.Data.Friction = MathF.Sqrt(mover.Friction * other.Friction);
        now.Add(ids);

        if (a.Radius > 0 || b.Radius > 0)
            Physics.Solver.RegisterContact(arbiter, onA, onB, normal);
        else
            RegisterCorners(arbiter, a, b, onA, onB, normal);
    }

    private static void RegisterCorners(Arbiter arbiter, Hull a, Hull b, JVector onA, JVector onB, JVector normal)
    {
        var corners = new CollisionManifold();
        corners.BuildManifold(a, b, JQuaternion.Identity, JQuaternion.Identity, a.Center, b.Center, onA, onB, normal);
        for (var i = 0; i < corners.Count; i++)
            Physics.Solver.RegisterContact(arbiter, corners.ManifoldA[i], corners.ManifoldB[i], normal);
    }

    /// <summary>The box's face that looks most nearly along a direction. Pushing along it hides the seams of a road.</summary>
    private static Vector3? FaceAlong(in Hull box, Vector3 direction)
    {
        if (box.Radius > 0)
            return null;
        foreach (var edge in (ReadOnlySpan<Vector3>)[box.X, box.Y, box.Z])
        {
            var alignment = Vector3.Dot(edge.Normalized, direction);
            if (Math.Abs(alignment) > SeamAlignment)
                return edge.Normalized * Math.Sign(alignment);
        }
        return null;
    }
}
