namespace PlaitQuest.Tests;

internal static class Bends
{
    /// <summary>The angles between neighbouring bones, added up, in degrees: a knot turns round and round.</summary>
    public static float Turning(IEnumerable<SceneObject> bones)
    {
        var points = bones.Select(bone => bone.Position).ToList();
        var turning = 0f;
        for (var i = 2; i < points.Count; i++)
        {
            var (a, b) = (points[i - 1] - points[i - 2], points[i] - points[i - 1]);
            if (a.LengthSquared() > 1e-6f && b.LengthSquared() > 1e-6f)
                turning += MathF.Acos(Math.Clamp(Vector3.Dot(a.Normalized, b.Normalized), -1, 1)) * 180 / MathF.PI;
        }
        return turning;
    }
}
