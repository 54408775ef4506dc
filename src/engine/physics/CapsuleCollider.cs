namespace PlaitQuest.Engine;

/// <summary>A rod with round ends; its height includes them.</summary>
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

    /// <summary>The local axis it lies along: 0 for x, 1 for y, 2 for z.</summary>
    public int Axis
    {
        get;
        set => Reshape(ref field, value);
    } = 1;

    private protected override Hull Place(in Matrix4x4 world)
    {
        var along = AxisOf(world, Axis);
        var radius = Radius * Math.Max(AxisOf(world, (Axis + 1) % 3).Length(), AxisOf(world, (Axis + 2) % 3).Length());
        var straight = Math.Max(0, Height / 2 * along.Length() - radius);
        return new(Vector3.Transform(Center, world), along.Normalized * straight, default, default, radius);
    }
}
