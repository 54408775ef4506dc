/*
 * Shorthand for a body's velocity, constraints and energy.
 */
namespace Mardune;

public static class RigidbodyExt
{
    extension(Body body)
    {
        public void ResetVelocity() => body.Velocity = Vector3.Zero;

        public void StopMovement() => body.Velocity = body.AngularVelocity = Vector3.Zero;

        public void SetKinematic(bool isKinematic) => body.IsKinematic = isKinematic;

        /// <summary>Leaves exactly the union of the given flags.</summary>
        public void SetConstraints(params Freeze[] numbers) => body.Constraints = Union(numbers);

        // Clears the given flags and leaves the others set.
        public void RemoveConstraints(params Freeze[] numbers) => body.Constraints &= ~Union(numbers);

        // Counts movement only, not spin.
        public float KineticEnergy() => body.Mass * 0.5f * body.Velocity.LengthSquared();
    }

    /// <summary>
    /// Starts from None, so an empty list gives None: SetConstraints without arguments lifts every
    /// constraint, and RemoveConstraints without arguments changes nothing.
    /// </summary>
    private static Freeze Union(Freeze[] flags) => flags.Aggregate(Freeze.None, (all, flag) => all | flag);
}
