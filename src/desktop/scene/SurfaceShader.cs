/*
 * Turns an item's material, shadow flag and bones into a set of surface features, and keeps one
 * shader program for each set, built when first asked for. Prepare runs ahead of a pass;
 * UseForColor or UseForDepth then readies the GL state for a single draw. Both go through Use,
 * which picks the program, sets culling and sends the bones. Rehearsal calls the same FeaturesOf
 * to foresee which programs real items will need.
 */
using Silk.NET.OpenGL;
using static PlaitQuest.Desktop.Gpu;

namespace PlaitQuest.Desktop;

/// <summary>Picks the shader for an item and hands it the item's material and bones.</summary>
internal sealed class SurfaceShader(SpritePainter painter)
{
    private const int IdleFrames = 3600;

    private readonly Dictionary<SurfaceFeatures, ShaderProgram> programs = [];
    private readonly IdleCache<Sprite, SurfaceTexture> textures = new(sprite => new(sprite, painter), IdleFrames);
    private readonly IdleCache<Gradient, GpuTexture> gradients = new(Bake, IdleFrames);
    private readonly GpuTexture white = Bake(Gradient.Even(Color.White));
    private readonly Vector4[] boneRows = new Vector4[3 * SkinnedModel.MaxBones];

    /// <summary>Makes a material's textures. Making one may draw a model, so it cannot wait for the middle of a pass.</summary>
    public void Prepare(Material material)
    {
        if (material.Texture is { } texture)
            textures[texture].SendIfPainted();
        if (material.EmissionTexture is { } glow)
            textures[glow].SendIfPainted();
    }

    /// <summary>
    /// The set is DepthOnly, plus Skinned for an item with bones, so two programs serve all
    /// materials here.
    /// </summary>
    public void UseForDepth(in DrawItem item, DrawList list) => Use(SurfaceFeatures.DepthOnly, item, list);

    public void UseForColor(in DrawItem item, DrawList list)
    {
        var material = item.Material;
        var features = FeaturesOf(material, item.ReceivesShadow);
        var program = Use(features, item, list);

        program.Set("uTiling", new Vector4(material.Tiling, material.Offset.X, material.Offset.Y));
        program.Set("uFinish", new Vector4(material.Gloss, material.Rim, material.Highlight, material.Fogged ? 1 : 0));
        program.Set("uEmission", material.Emission.ToVector());
        program.Set("uBlend", BlendSwitches(material.Blending));

        // Prepare leaves gradients out: one is baked here on first use, from its colours alone.
        if (material.Gradient is { } gradient)
            gradients[gradient].Bind(TextureSlot.Gradient);
        if ((features & SurfaceFeatures.Extras) != 0)
            SetExtras(program, material);

        // Last, since sending any texture to the card takes this slot.
        if (material.Texture is { } texture)
            textures[texture].Bind(TextureSlot.Picture);
    }

    public void EndFrame()
    {
        textures.EndFrame();
        gradients.EndFrame();
    }

    /// <summary>
    /// Cut-outs, glows and graded materials share these programs, and a program keeps its uniforms
    /// between draws. So both inputs are set each time, with a grade of ones or plain white where
    /// the material has none.
    /// </summary>
    private void SetExtras(ShaderProgram program, Material material)
    {
        var grade = material.Grade ?? new(1, 1, 1);
        program.Set(
            "uGrade",
            new Vector4(grade.Contrast, grade.Saturation, grade.Brightness, grade.AfterLight ? 1 : 0)
        );
        if (material.EmissionTexture is { } glow)
            textures[glow].Bind(TextureSlot.Glow);
        else
            white.Bind(TextureSlot.Glow);
    }

    private ShaderProgram Use(SurfaceFeatures features, in DrawItem item, DrawList list)
    {
        // Count is a number of bones only when there is a mesh. Rehearsal.WayOf repeats this test
        // and must change with it.
        var skinned = item.Mesh is not null && item.Count > 0;
        if (skinned)
            features |= SurfaceFeatures.Skinned;
        // A flags enum prints its names joined by commas: 37 gives Skinned, Lit and Textured. Zero
        // would print as "0", hence the empty list.
        if (!programs.TryGetValue(features, out var program))
            programs[features] = program = new("surface", features == 0 ? [] : features.ToString().Split(", "));
        program.Use();
        Switch(EnableCap.CullFace, item.Mesh is not null && !item.Material.DoubleSided);
        if (!skinned)
            return program;

        for (var i = 0; i < item.Count; i++)
        {
            // Transposing moves the translation into the W of the first three rows, so the
            // constant fourth can be dropped. Bone 2 fills rows 6 to 8; Count may not exceed
            // SkinnedModel.MaxBones.
            var rows = Matrix4x4.Transpose(list.Bones[item.Start + i]);
            (boneRows[3 * i], boneRows[3 * i + 1], boneRows[3 * i + 2]) = (rows.X, rows.Y, rows.Z);
        }
        program.Set("uBones", boneRows.AsSpan(0, 3 * item.Count));
        return program;
    }

    public static SurfaceFeatures FeaturesOf(Material material, bool shadowed)
    {
        var lit = !material.Unlit;

        // See-through things are few and brief, so they share one shader and it is ready when they appear.
        var shiny = material.Gloss + material.Highlight > 0 || material.IsSeeThrough;
        var rare =
            material.Blending == Blending.Cutout || material.EmissionTexture is not null || material.Grade.HasValue;
        // Unlit materials drop Shiny and Shadowed, which saves programs: lit, glossy, shadowed and
        // textured is 4 + 8 + 16 + 32 = 60, but unlit it is just 32.
        return (lit ? SurfaceFeatures.Lit : 0)
            | (lit && shiny ? SurfaceFeatures.Shiny : 0)
            | (lit && shadowed ? SurfaceFeatures.Shadowed : 0)
            | (material.Texture is null ? 0 : SurfaceFeatures.Textured)
            | (material.Gradient is null ? 0 : SurfaceFeatures.Gradient)
            | (material.IsSeeThrough ? SurfaceFeatures.SeeThrough : 0)
            | (rare ? SurfaceFeatures.Extras : 0);
    }

    private static Vector4 BlendSwitches(Blending blending) =>
        blending switch
        {
            Blending.Cutout => new(1, 0, 1, 0),
            Blending.Glass => new(1, 1, 0, 0),
            Blending.Additive => new(0, 0, 0, 0),
            _ => new(1, 0, 0, 0),
        };

    /// <summary>
    /// The bitmap is gone on return, so the texture has to take its pixels while being constructed.
    /// </summary>
    private static GpuTexture Bake(Gradient gradient)
    {
        using var bitmap = Bitmaps.Paint(128, 1, place => gradient.At(place.X));
        return new(bitmap);
    }
}
