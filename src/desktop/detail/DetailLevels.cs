using System.Runtime.CompilerServices;

namespace PlaitQuest.Desktop;

/// <summary>A mesh's triangles, then ever fewer of them for when it is small on the screen, in one list of indices.</summary>
internal sealed class DetailLevels
{
    private const int FewestTriangles = 48;
    private const int Attempts = 7;
    private const float FinestTolerance = 1 / 700f;
    private const float MostKept = 0.85f;

    private static readonly ConditionalWeakTable<Mesh, Task<DetailLevels>> Made = [];

    private readonly List<Level> levels;

    public DetailLevels(Mesh mesh) => (Indices, levels) = (mesh.Indices, [new(0, 0, mesh.Indices.Length)]);

    public int[] Indices { get; private set; }

    /// <summary>A mesh's levels, which are made once, on another thread.</summary>
    public static Task<DetailLevels> Of(Mesh mesh) => Made.GetValue(mesh, static mesh => Begin(mesh));

    /// <summary>The coarsest level that stays this near the true surface, in the mesh's units.</summary>
    public Level Within(float tolerance)
    {
        var i = levels.Count - 1;
        while (i > 0 && !(levels[i].Error <= tolerance))
            i--;
        return levels[i];
    }

    private static Task<DetailLevels> Begin(Mesh mesh)
    {
        if (mesh.TriangleCount < FewestTriangles)
            return Task.FromResult(new DetailLevels(mesh));

        // Measured here, since the mesh keeps the answer and is not to be written from two threads.
        var size = mesh.Bounds.Size.Length();
        return Task.Run(() => Simplify(mesh, size));
    }

    private static DetailLevels Simplify(Mesh mesh, float size)
    {
        var (made, simplifier) = (new DetailLevels(mesh), new Simplifier(mesh));
        for (var i = 0; i < Attempts; i++)
        {
            var error = size * FinestTolerance * (1 << i);
            var indices = simplifier.Within(error);
            if (indices.Length > made.levels[^1].Count * MostKept || indices.Length == 0)
                continue;
            made.levels.Add(new(error, made.Indices.Length, indices.Length));
            made.Indices = [.. made.Indices, .. indices];
        }
        return made;
    }

    /// <summary>A range of the indices, and how far it may stray from the true surface.</summary>
    internal readonly record struct Level(float Error, int First, int Count);
}
