/*
 * Gives its object a hull without edges, only a radius, so it stays round under uneven scale.
 */
namespace PlaitQuest.Engine;

/// <summary>A ball that grows with its object's largest scale.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    private protected override Hull Place(in Matrix4x4 world)
    {
        // Scales of 1, 2 and 3 turn a radius of 0.5 into 1.5.
        var scale = Math.Max(AxisOf(world, 0).Length(), Math.Max(AxisOf(world, 1).Length(), AxisOf(world, 2).Length()));
        return Hull.Sphere(Vector3.Transform(Center, world), Radius * scale);
    }
}
