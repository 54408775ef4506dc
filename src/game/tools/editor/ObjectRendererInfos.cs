namespace PlaitQuest;

/// <summary>The looks of an object from before it was marked. Particles and a road's grid are left alone.</summary>
public sealed class ObjectRendererInfos(SceneObject obj)
{
    // A colour only multiplies, so without light of their own red and yellow things would turn black.
    private static readonly Color Glow = new(0.16f, 0.38f, 0.45f);

    private readonly (Drawable Renderer, Material Material)[] looks =
    [
        .. obj.GetAllInChildren<Drawable>()
            .Where(renderer => renderer is not (Emitter or { Owner.Layer: Layers.Grid }))
            .Select(renderer => (renderer, renderer.Material)),
    ];

    public void SetColors(Color color)
    {
        foreach (var (renderer, material) in looks)
        {
            var marked = renderer.Material = material.Copy();
            marked.Color = color.WithAlpha(material.Alpha);
            if (!marked.IsSeeThrough)
                (marked.Emission, marked.EmissionTexture) = (Glow, null);
        }
    }

    /// <summary>Gives every renderer its own look back.</summary>
    public void SetColors()
    {
        foreach (var (renderer, material) in looks)
            renderer.Material = material;
    }
}
