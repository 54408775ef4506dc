/*
 * Builds a hull from the object's world axes, each stretched by half the size.
 */
namespace PlaitQuest.Engine;

/// <summary>A box that turns and stretches with its object.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size
    {
        get;
        set => Reshape(ref field, value);
    } = Vector3.One;

    /// <summary>
    /// A Size.X of 4 under an x scale of 3 gives a half edge 6 long.
    /// </summary>
    private protected override Hull Place(in Matrix4x4 world) =>
        new(
            Vector3.Transform(Center, world),
            AxisOf(world, 0) * (Size.X / 2),
            AxisOf(world, 1) * (Size.Y / 2),
            AxisOf(world, 2) * (Size.Z / 2),
            0
        );
}
