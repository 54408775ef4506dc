namespace PlaitQuest.Desktop;

/// <summary>
/// Takes triangles out of a mesh by sliding corners onto their neighbours, as long as the surface stays within a
/// tolerance of where it was. No vertex is made or changed, so every result draws from the mesh's own vertices.
/// </summary>
internal sealed class Simplifier
{
    private const int MostPasses = 4;
    private const float LeastAlignment = 0.3f;

    // How much a normal that leaves its face counts, against a surface that leaves its place.
    private const float ShadingWeight = 0.3f;

    private readonly Mesh mesh;
    private readonly int[] indices;

    /// <summary>For each vertex, the corner that it stands on. Those on either side of a seam share one.</summary>
    private readonly Corner[] cornerOf;
    private readonly List<Corner> corners = [];

    public Simplifier(Mesh mesh)
    {
        this.mesh = mesh;
        cornerOf = new Corner[mesh.Positions.Length];
        indices = Weld();
        HashSet<(int, int)> edges = [];
        for (var i = 0; i < indices.Length; i++)
            edges.Add((indices[i], indices[Next(i)]));
        for (var i = 0; i < indices.Length; i++)
            Attach(i, isSeam: !edges.Contains((indices[Next(i)], indices[i])));
    }

    /// <summary>Goes on from the last result, so tolerances must rise from call to call.</summary>
    public int[] Within(float tolerance)
    {
        for (var (pass, merged) = (0, true); merged && pass < MostPasses; pass++)
        {
            merged = false;
            foreach (var corner in corners)
            {
                if (BestTarget(corner, tolerance) is not { } target)
                    continue;
                Merge(corner, target);
                merged = true;
            }
        }
        return [.. indices.Where((_, slot) => !IsGone(slot))];
    }

    private static int Next(int slot) => slot % 3 == 2 ? slot - 2 : slot + 1;

    private static int Previous(int slot) => slot % 3 == 0 ? slot + 2 : slot - 1;

    private Corner At(int slot) => cornerOf[indices[slot]];

    private bool IsGone(int slot) =>
        At(slot) == At(Next(slot)) || At(slot) == At(Previous(slot)) || At(Next(slot)) == At(Previous(slot));

    /// <summary>The area vector of a slot's triangle, were the slot's corner at this place.</summary>
    private Vector3 Face(int slot, Vector3 place) =>
        Vector3.Cross(At(Next(slot)).Place - place, At(Previous(slot)).Place - place) / 2;

    /// <summary>Finds the corners, and returns the indices with all equal vertices replaced by the first of them.</summary>
    private int[] Weld()
    {
        var (centre, grain) = (mesh.Bounds.Center, mesh.Bounds.Size.Length() * 1e-5f + 1e-9f);
        Dictionary<(Vector3, BoneWeight), Corner> byPlace = [];
        var first = new int[cornerOf.Length];
        for (var i = 0; i < cornerOf.Length; i++)
        {
            var (place, weight) = (mesh.Positions[i] - centre, mesh.Weights?[i] ?? default);
            var key = (Vector3.Round(place / grain) + Vector3.Zero, weight);
            if (!byPlace.TryGetValue(key, out var corner))
                corners.Add(byPlace[key] = corner = new(place, weight));
            cornerOf[i] = corner;
            first[i] = Twin(i, corner, leastAlignment: 0.999f) ?? i;
            if (first[i] == i)
                corner.Vertices.Add(i);
        }
        return Array.ConvertAll(mesh.Indices, index => first[index]);
    }

    private void Attach(int slot, bool isSeam)
    {
        if (IsGone(slot))
            return;
        var (corner, next) = (At(slot), At(Next(slot)));
        var normal = Face(slot, corner.Place).Normalized;
        corner.Slots.Add(slot);
        corner.KeepNear(normal);
        if (!isSeam)
            return;

        // An open edge, or one between two colours, must not wander along the surface either.
        var across = Vector3.Cross(normal, next.Place - corner.Place).Normalized;
        corner.KeepNear(across);
        next.KeepNear(across);
    }

    private Corner? BestTarget(Corner corner, float tolerance)
    {
        var (best, least) = ((Corner?)null, tolerance);
        foreach (var slot in corner.Slots)
        foreach (var target in (ReadOnlySpan<Corner>)[At(Next(slot)), At(Previous(slot))])
        {
            var error = corner.StrayingAt(target.Place);
            if (error < least && target != best && corner.BendsWith(target) && KeepsLook(corner, target, tolerance))
                (best, least) = (target, error);
        }
        return best;
    }

    /// <summary>Whether every triangle that is left keeps its side, its colour and about its shading.</summary>
    private bool KeepsLook(Corner corner, Corner target, float tolerance)
    {
        foreach (var slot in corner.Slots)
        {
            if (At(Next(slot)) == target || At(Previous(slot)) == target)
                continue;
            if (Heir(indices[slot], target) is not { } heir)
                return false;
            var face = Face(slot, target.Place);
            var (before, after) = (Face(slot, corner.Place).Normalized, face.Normalized);
            var tilt = Vector3.Dot(mesh.Normals[indices[slot]], before) - Vector3.Dot(mesh.Normals[heir], after);
            if (
                Vector3.Dot(before, after) < LeastAlignment
                || tilt * MathF.Sqrt(face.Length()) * ShadingWeight > tolerance
            )
                return false;
        }
        return true;
    }

    /// <summary>The vertex of the target that takes over from this one: its neighbour, or else one that looks alike.</summary>
    private int? Heir(int vertex, Corner target)
    {
        foreach (var slot in cornerOf[vertex].Slots)
        foreach (var beside in (ReadOnlySpan<int>)[indices[Next(slot)], indices[Previous(slot)]])
        {
            if (indices[slot] == vertex && cornerOf[beside] == target)
                return ColorGap(vertex, beside) < 0.15f ? beside : null;
        }
        return Twin(vertex, target, leastAlignment: 0.5f);
    }

    /// <summary>The corner's vertex with the same colour and texture as this one, and the nearest normal.</summary>
    private int? Twin(int vertex, Corner corner, float leastAlignment)
    {
        int? twin = null;
        foreach (var other in corner.Vertices)
        {
            var alignment = Vector3.Dot(mesh.Normals[vertex], mesh.Normals[other]);
            if (alignment > leastAlignment && ColorGap(vertex, other) == 0 && mesh.Uvs?[vertex] == mesh.Uvs?[other])
                (twin, leastAlignment) = (other, alignment);
        }
        return twin;
    }

    private float ColorGap(int a, int b) =>
        mesh.Colors is { } colors ? Vector4.Distance(colors[a].ToVector(), colors[b].ToVector()) : 0;

    private void Merge(Corner corner, Corner target)
    {
        var slots = corner.Slots.ToArray();
        var heirs = Array.ConvertAll(slots, slot => Heir(indices[slot], target) ?? target.Vertices[0]);
        foreach (var (slot, heir) in slots.Zip(heirs))
        {
            indices[slot] = heir;
            if (!IsGone(slot))
            {
                target.Slots.Add(slot);
                continue;
            }
            At(Next(slot)).Slots.Remove(Next(slot));
            At(Previous(slot)).Slots.Remove(Previous(slot));
        }
        corner.Slots.Clear();
        target.Inherit(corner);
    }
}
