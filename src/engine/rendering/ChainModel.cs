namespace PlaitQuest.Engine;

/// <summary>
/// Skins a whole mesh along the shown part of a chain of bones. Only the bones' positions count, so it keeps its
/// thickness and its tip however the chain is scaled, twisted or cut.
/// </summary>
public sealed class ChainModel(SceneObject[] bones, Func<float, ChainMesh> meshForLength) : Model
{
    // Near its root the mesh is never stretched, so that a very long chain still follows the lead-in.
    private const float SteadyLength = 2.5f;
    private const float MaxWidening = 3;
    private const float LongestLayering = 16;

    private Vector3[] points = [];
    private float[] distances = [];
    private int count;

    /// <summary>Fixed points, in its object's space, that the mesh passes before it reaches the first bone.</summary>
    public Vector3[] LeadIn { get; init; } = [];

    /// <summary>Where the mesh's y axis points at the start, in its object's space.</summary>
    public Vector3 Facing { get; init; } = Vector3.UnitY;

    /// <summary>The space of <see cref="LeadIn"/> and <see cref="Facing"/>, when it is not its own object's.</summary>
    public SceneObject? Anchor { get; init; }

    /// <summary>Makes the meshes that it and its cut-off pieces will need as it grows.</summary>
    public Lazy<Mesh[]>? MeshesToCome { get; init; }

    /// <summary>The share of a long chain that the mesh covers, so that neighbours can end at different lengths.</summary>
    public float Cover { get; init; } = 1;

    public override Bounds Bounds
    {
        get
        {
            Measure();
            var box = Bounds.Of(points.AsSpan(0, count));
            return Bounds.Around(box.Center, box.Size + new Vector3(0.7f * Size));
        }
    }

    private SceneObject Space => Anchor ?? Owner;

    private float Size => Space.WorldMatrix.X.Length();

    public override void ListMeshes(List<Mesh> meshes) => meshes.AddRange(MeshesToCome?.Value ?? []);

    protected internal override void Draw(DrawList list)
    {
        if (!list.Place(this, out var item) || count < 2 || Size <= 0)
            return;

        var size = Size;
        var length = distances[count - 1] / size;
        length -= Math.Clamp(length - SteadyLength, 0, LongestLayering) * (1 - Cover);
        var shape = meshForLength(length);
        var steady = MathF.Min(SteadyLength, 0.6f * MathF.Min(length, shape.Length));
        var stretch = (length - steady) / (shape.Length - steady);
        var widening = Math.Clamp(0.1f + stretch * 0.75f, 1, MaxWidening);
        var up = Vector3.TransformNormal(Facing, Space.WorldMatrix);
        var start = list.Bones.Count;
        for (var i = 0; i < shape.Stations; i++)
        {
            var z = shape.Length * i / (shape.Stations - 1);
            var (beyond, pace) = z > steady ? (z - steady, stretch) : (0, 1);
            var distance = (z + beyond * (stretch - 1)) * size;
            var along = (PointAt(distance + 0.12f * size) - PointAt(distance - 0.12f * size)).Normalized;
            up = (up - along * Vector3.Dot(up, along)).Normalized;
            var girth = size * Maths.Lerp(1, widening, beyond);
            var skin = Matrix4x4.Identity;
            skin.X = new Vector4(Vector3.Cross(up, along) * girth, 0);
            skin.Y = new Vector4(up * girth, 0);
            skin.Z = new Vector4(along * size * pace, 0);
            skin.Translation = PointAt(distance) - along * (size * pace * z);
            list.Bones.Add(skin);
        }
        list.Add(item with { Mesh = shape.Mesh, Matrix = list.Bones[start], Start = start, Count = shape.Stations });
    }

    private void Measure()
    {
        if (points.Length == 0)
            (points, distances) = (new Vector3[LeadIn.Length + bones.Length], new float[LeadIn.Length + bones.Length]);
        count = 0;
        foreach (var point in LeadIn)
            Append(Space.ToWorld(point));

        // The first hidden bone stands at the end of the last shown one.
        foreach (var bone in bones)
        {
            Append(bone.Position);
            if (!bone.Active)
                break;
        }
    }

    private void Append(Vector3 point)
    {
        var step = count == 0 ? 0 : Vector3.Distance(points[count - 1], point);
        if (count > 0 && step < 1e-3f)
            return;
        distances[count] = count == 0 ? 0 : distances[count - 1] + step;
        points[count++] = point;
    }

    private Vector3 PointAt(float distance)
    {
        var i = 0;
        while (i < count - 2 && distances[i + 1] < distance)
            i++;
        var span = distances[i + 1] - distances[i];
        var t = Maths.Clamp01((distance - distances[i]) / span);
        var (from, to) = (points[i], points[i + 1]);
        var (leave, arrive) = (Direction(i) * span, Direction(i + 1) * span);
        return from + t * (leave + t * (3 * (to - from) - 2 * leave - arrive + t * (2 * (from - to) + leave + arrive)));
    }

    private Vector3 Direction(int i) => (points[Math.Min(i + 1, count - 1)] - points[Math.Max(i - 1, 0)]).Normalized;
}
