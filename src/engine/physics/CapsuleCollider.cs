namespace PlaitQuest.Engine;

/// <summary>A rod with round ends that lies along its own y; its height includes them.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius
    {
        get;
        set => Reshape(ref field, value);
    } = 0.5f;

    public float Height
    {
        get;
        set => Reshape(ref field, value);
    } = 2;

    private protected override Hull Place(in Matrix4x4 world)
    {
        var along = AxisOf(world, 1);
        var radius = Radius * Math.Max(AxisOf(world, 0).Length(), AxisOf(world, 2).Length());
        var straight = Math.Max(0, Height / 2 * along.Length() - radius);
        return new(Vector3.Transform(Center, world), along.Normalized * straight, default, default, radius);
    }
}
