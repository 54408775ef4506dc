using Jitter2.Collision;
using Jitter2.LinearMath;

namespace PlaitQuest.Engine;

public static partial class Physics
{
    /// <summary>Solves one contact in a world of its own, on any thread, so that the first real step has nothing to compile.</summary>
    public static void WarmUp()
    {
        using var solver = new Jitter2.World();
        var body = solver.CreateRigidBody();
        var box = new Hull(Vector3.Zero, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, 0);
        NarrowPhase.MprEpa(
            box,
            box,
            JQuaternion.Identity,
            JVector.UnitY,
            out var onA,
            out var onB,
            out var normal,
            out _
        );
        solver.GetOrCreateArbiter(1, 2, body, solver.NullBody, out var arbiter);
        solver.RegisterContact(arbiter, onA, onB, normal);
        solver.Step(Clock.PhysicsDelta, multiThread: false);
    }
}
