namespace PlaitQuest.Engine;

/// <summary>The volume that a view sees.</summary>
public readonly struct Frustum(in Matrix4x4 toClip)
{
    private readonly Matrix4x4 axes = Matrix4x4.Transpose(toClip);

    /// <summary>False only when the box is wholly outside.</summary>
    public bool Touches(in Bounds box)
    {
        var (center, reach) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        var (x, y, z, w) = (axes.X, axes.Y, axes.Z, axes.W);
        return Inside(w - z) && Inside(w + z) && Inside(w + x) && Inside(w - x) && Inside(w + y) && Inside(w - y);

        bool Inside(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), reach) >= 0;
    }
}
