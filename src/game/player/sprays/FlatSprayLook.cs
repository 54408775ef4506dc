/*
 * Shows a pick-up as a flat picture with an outline and colours both from the material pack of the
 * current quality. Plain colours use a ready material for their group, while other colours are
 * written into the pack's one custom pair just before it is put on the renderers.
 */
namespace PlaitQuest;

/// <summary>A pick-up as an outlined picture.</summary>
public sealed class FlatSprayLook : SprayLook
{
    public required IReadOnlyList<Model> Outlines { get; init; }

    /// <summary>The glow behind a doubled pick-up.</summary>
    public required SceneObject Glow { get; init; }

    /// <summary>The sparkles that only go with the doubled picture.</summary>
    public required SceneObject Sparkles { get; init; }
    public required HairQualityMaterials HighQualityMaterials { get; init; }
    public required HairQualityMaterials LowQualityMaterials { get; init; }

    private HairQualityMaterials CurrentMaterialPack =>
        DeviceQualityManager.IsLowQuality ? LowQualityMaterials : HighQualityMaterials;

    public override void Show(bool doubled)
    {
        Glow.Active = doubled;
        Sparkles.Active = doubled && !RemoteValues.Hair2DModelJustHighlight;
        // With Hair2DModelJustHighlight on, a doubled pick-up gets the glow but keeps the single
        // picture.
        base.Show(Sparkles.Active);
    }

    public override void Paint(SprayBase spray)
    {
        var pack = CurrentMaterialPack;
        var (picture, outline) = (pack.CustomMat, pack.CustomBlackedMat);
        if (spray is NormalSpray { Entry.colorType: var group })
            (picture, outline) = (pack.GroupMats[(int)group], pack.GroupBlackedMats[(int)group]);
        else
        {
            var hair = spray.PickUpMaterial;
            (picture.Color, outline.Color) = (hair.Color, hair.Color.Darker(0.6f));
            // A texture, found by the scalp material's name, takes the place of the gradient. Both
            // are set each time, null included, because the shared pair still holds the previous
            // colour's values.
            picture.Texture = outline.Texture = GameManager.instance.SpriteManager.ShopSprites.GetHairTexture(
                spray.HeadMaterial.Name
            );
            picture.Gradient = outline.Gradient = picture.Texture is null ? hair.Gradient : null;
        }

        foreach (var renderer in Renderers)
            renderer.Material = picture;
        foreach (var renderer in Outlines)
            renderer.Material = outline;
    }
}
