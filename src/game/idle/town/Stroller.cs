namespace StudioTavlo.IdleStory;

/// <summary>Walks an extra round and round a loop of points, in its parent's space.</summary>
public sealed class Stroller(IReadOnlyList<Vector3> loop, float speed) : Component
{
    private const float Turning = 6;

    private int next = 1;

    protected override void OnFrame()
    {
        var way = loop[next] - Owner.LocalPosition;
        var step = speed * Clock.Delta;
        if (way.Length() <= step)
        {
            next = (next + 1) % loop.Count;
            return;
        }
        Owner.LocalPosition += way.Normalized * step;
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, Quaternion.Look(way), Turning * Clock.Delta);
    }
}
