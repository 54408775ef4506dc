namespace PlaitQuest.Desktop;

/// <summary>A place where triangles of a mesh meet, and the planes of the first surface that it should stay near.</summary>
internal sealed class Corner(Vector3 place, BoneWeight weight)
{
    // About six planes meet at a corner, and a slide leaves about half of them.
    private const float PlanesLeft = 3;

    /// <summary>The sum of each plane's product with itself: it gives the sum of a point's squared distances from them.</summary>
    private Matrix4x4 planes;

    public Vector3 Place => place;
    public List<int> Vertices { get; } = [];

    /// <summary>Where the mesh's indices name it, one for each of its triangles.</summary>
    public List<int> Slots { get; } = [];

    public void KeepNear(Vector3 normal)
    {
        var plane = new Vector4(normal, -Vector3.Dot(normal, place));
        planes += Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W);
    }

    public void Inherit(Corner merged) => planes += merged.planes;

    /// <summary>About how far from the first surface it would be at another place.</summary>
    public float StrayingAt(Vector3 other)
    {
        var point = new Vector4(other, 1);
        return MathF.Sqrt(Math.Max(0, Vector4.Dot(Vector4.Transform(point, planes), point)) / PlanesLeft);
    }

    /// <summary>Whether the same bones carry both. A limb that is straight at rest still needs its knee.</summary>
    public bool BendsWith(Corner other) =>
        Math.Abs(ShareOf(weight.First) - other.ShareOf(weight.First)) < 0.2f
        && Math.Abs(ShareOf(weight.Second) - other.ShareOf(weight.Second)) < 0.2f;

    private float ShareOf(int bone) =>
        (weight.First == bone ? 1 - weight.Blend : 0) + (weight.Second == bone ? weight.Blend : 0);
}
