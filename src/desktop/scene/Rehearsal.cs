using System.Diagnostics;
using System.Runtime.InteropServices;

namespace PlaitQuest.Desktop;

/// <summary>
/// Gets meshes, textures and shaders ready when a model enters the world, which is mostly while a level is built,
/// so that none of it stalls the frame in which the model comes into view.
/// </summary>
internal sealed class Rehearsal(BatchDrawer drawer)
{
    // A driver that compiles on the processor takes tens of milliseconds for one. The frame asks for more while it
    // has time left.
    private const int MostShadersAFrame = 1;

    // They take turns, so that a long track costs no more than a short one.
    private const int LookedAtAFrame = 100;

    private static readonly TimeSpan MostTimeAFrame = TimeSpan.FromMilliseconds(15);

    /// <summary>The looks of what appears only in passing: flashes, markers and things that fade away.</summary>
    private static readonly Material[] Effects =
    [
        new() { Unlit = true },
        new() { Unlit = true, Blending = Blending.Fade },
        new() { Blending = Blending.Fade },
    ];

    private readonly List<Mesh> meshes = [];
    private readonly HashSet<SurfaceFeatures> rehearsed = [];
    private readonly HashSet<SurfaceFeatures> drawn = [];
    private readonly DrawList standIns = new();
    private int turn;

    /// <summary>
    /// Items of no size, one for each way of drawing that is new. A driver finishes a shader only when something is
    /// drawn with it.
    /// </summary>
    public DrawList Prepare()
    {
        standIns.Begin(default);
        standIns.Bones.Add(default);
        var began = Stopwatch.GetTimestamp();
        for (var left = Math.Min(LookedAtAFrame, Drawable.All.Count); left > 0; left--)
        {
            turn = (turn + 1) % Drawable.All.Count;
            Prepare(Drawable.All[turn]);
            if (Stopwatch.GetElapsedTime(began) > MostTimeAFrame)
                break;
        }
        if (Drawable.All.Count > 0)
            AddEffects();
        return standIns;
    }

    /// <summary>The shader, less its depth-only form, that an item is drawn with.</summary>
    public static SurfaceFeatures WayOf(in DrawItem item) =>
        SurfaceShader.FeaturesOf(item.Material, item.ReceivesShadow)
        | (item.Mesh is not null && item.Count > 0 ? SurfaceFeatures.Skinned : 0);

    /// <summary>Whether a way of drawing has been met for real, which makes its stand-in needless.</summary>
    public bool WasDrawn(in DrawItem standIn) => drawn.Contains(WayOf(standIn));

    /// <summary>Notes a way of drawing that was met for real, here or by a helper.</summary>
    public void Drawn(SurfaceFeatures way) => drawn.Add(way);

    public void Drawn(DrawList list)
    {
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
            if (item.IsSeen)
                drawn.Add(WayOf(item));
    }

    /// <summary>Fills a list with one stand-in that was prepared earlier, for another renderer to draw.</summary>
    public static DrawList Alone(in DrawItem standIn, DrawList list)
    {
        list.Begin(default);
        list.Bones.Add(default);
        list.Items.Add(standIn);
        return list;
    }

    private void Prepare(Drawable drawable)
    {
        var (material, model) = (drawable.Material, drawable as Model);
        drawer.Shader.Prepare(material);
        meshes.Clear();
        model?.ListMeshes(meshes);
        foreach (var mesh in meshes)
            _ = drawer.Meshes[mesh];

        var isSkinned = model is SkinnedModel or ChainModel;
        AddIfNew(material, isSkinned, isShadowed: false);
        AddIfNew(material, isSkinned, model is { ReceivesShadow: true });
    }

    private void AddEffects()
    {
        foreach (var material in Effects)
        {
            AddIfNew(material, isSkinned: false, isShadowed: false);
            AddIfNew(material, isSkinned: false, isShadowed: true);
        }
    }

    private void AddIfNew(Material material, bool isSkinned, bool isShadowed)
    {
        var features = SurfaceShader.FeaturesOf(material, isShadowed) | (isSkinned ? SurfaceFeatures.Skinned : 0);
        if (standIns.Items.Count == MostShadersAFrame || drawn.Contains(features) || !rehearsed.Add(features))
            return;
        standIns.Items.Add(
            new()
            {
                Mesh = Mesh.Quad,
                Material = material,
                Count = isSkinned ? 1 : 0,
                IsSeen = true,
                CastsShadow = true,
                ReceivesShadow = isShadowed,
                HidesInsides = material.IsSeeThrough,
            }
        );
    }
}
