using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace PlaitQuest.Desktop;

/// <summary>Orders a list's items for each stage of drawing, and joins neighbours that one draw can show.</summary>
internal sealed class Batches(IdleCache<Mesh, GpuMesh> meshes)
{
    // How far a coarser mesh may stray, as a share of the view's height: about half a pixel of the usual window, and
    // about a texel of the shadow map for a caster.
    private const float Tolerance = 0.6f / 960;
    private const float ShadowTolerance = 3f / 960;

    private readonly List<(long Key, int Item)> order = new(DrawList.UsualCount);

    public List<Instance> Instances { get; } = new(DrawList.UsualCount);
    public List<Batch> Casters { get; } = [];
    public List<Batch> Solid { get; } = [];
    public List<Batch> SeeThrough { get; } = [];

    /// <summary>Waits for coarser meshes that are still being made, so that a frame is the same on every machine.</summary>
    public bool WaitsForLevels { get; set; }

    public void Build(DrawList list)
    {
        var items = CollectionsMarshal.AsSpan(list.Items);
        Instances.Clear();

        for (var i = 0; i < items.Length; i++)
            if (items[i].CastsShadow)
                order.Add((LookKey(items[i], receivesShadow: false), i));
        Join(items, Casters, depthOnly: true);

        for (var i = 0; i < items.Length; i++)
            if (items[i] is { IsSeen: true, Material.IsSeeThrough: false })
                order.Add((LookKey(items[i], items[i].ReceivesShadow), i));
        Join(items, Solid);

        // Near things first, so that the depth test spares the shading of what they hide.
        Solid.Sort(static (a, b) => a.Distance != b.Distance ? a.Distance.CompareTo(b.Distance) : a.Item - b.Item);

        for (var i = 0; i < items.Length; i++)
            if (items[i] is { IsSeen: true, Material.IsSeeThrough: true })
                order.Add((((long)items[i].SortOrder << 32) - BitConverter.SingleToInt32Bits(items[i].Distance), i));
        Join(items, SeeThrough);
    }

    private void Join(ReadOnlySpan<DrawItem> items, List<Batch> batches, bool depthOnly = false)
    {
        order.Sort();
        batches.Clear();
        foreach (var (_, index) in order)
        {
            ref readonly var item = ref items[index];
            var level = LevelOf(item, depthOnly ? ShadowTolerance : Tolerance);
            if (batches is [.., var last] && last.Level == level && CanShareDraw(items[last.Item], item, depthOnly))
                batches[^1] = last with { Count = last.Count + 1 };
            else
                batches.Add(new(index, level, Instances.Count, 1, item.Distance, IsMirrored(item)));

            var rows = Matrix4x4.Transpose(item.Matrix);
            Instances.Add(new(rows.X, rows.Y, rows.Z, item.Tint * item.Material.Color));
        }
        order.Clear();
    }

    private DetailLevels.Level LevelOf(in DrawItem item, float tolerance)
    {
        if (item.Mesh is null)
            return default;
        var matrix = item.Matrix;
        var scale = Math.Max(Math.Max(matrix.X.Length(), matrix.Y.Length()), matrix.Z.Length());
        return meshes[item.Mesh].Within(tolerance * item.ViewHeight / scale, WaitsForLevels);
    }

    /// <summary>Brings equal looks together, the nearest of them first. Two looks that hash alike only cost a draw.</summary>
    private static long LookKey(in DrawItem item, bool receivesShadow)
    {
        var look = RuntimeHelpers.GetHashCode(item.Mesh) * 31L + RuntimeHelpers.GetHashCode(item.Material);
        look = look << 2 | (IsMirrored(item) ? 2L : 0) | (receivesShadow ? 1L : 0);
        return look << 16 | (ushort)Math.Min(item.Distance * 16, ushort.MaxValue);
    }

    private static bool CanShareDraw(in DrawItem a, in DrawItem b, bool depthOnly) =>
        a.Mesh == b.Mesh
        && a.Count + b.Count == 0
        && IsMirrored(a) == IsMirrored(b)
        && (depthOnly || (a.Material == b.Material && a.ReceivesShadow == b.ReceivesShadow));

    private static bool IsMirrored(in DrawItem item) =>
        Vector3.Dot(Vector3.Cross(item.Matrix.X.AsVector3(), item.Matrix.Y.AsVector3()), item.Matrix.Z.AsVector3()) < 0;

    /// <summary>One draw: the item that stands for all, its triangles, and the range of their instances.</summary>
    internal readonly record struct Batch(
        int Item,
        DetailLevels.Level Level,
        int First,
        int Count,
        float Distance,
        bool IsMirrored
    );

    internal readonly record struct Instance(Vector4 RowX, Vector4 RowY, Vector4 RowZ, Color Tint);
}
