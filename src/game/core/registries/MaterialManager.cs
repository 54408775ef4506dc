/*
 * Finds shared hair materials by name in lists that are set when the object is made. Each lookup
 * passes Named a function that gives an entry's key: the enum member's name for rainbow and plain
 * colours, the strand material's name for gradients. Results are nullable, so callers must handle
 * a name without a match.
 */
namespace Mardune.Scriptables;

/// <summary>The hair colours and other shared materials.</summary>
public sealed class MaterialManager : ScriptableBase
{
    public IReadOnlyList<InGameGradientMaterial> ShowroomHairMaterials { get; init; } = [];
    public IReadOnlyList<InGameGradientMaterial> GameGradientHairMaterials { get; init; } = [];
    public IReadOnlyList<RainbowHair> RainbowHair { get; init; } = [];
    public IReadOnlyList<NormalHairColor> NormalHairColors { get; init; } = [];
    public Material? IceMat { get; init; }
    public ShopMaterials ShopMaterials { get; init; } = new();

    public RainbowHair? GetRainBowHair(string hairName) => RainbowHair.Named(hairName, hair => hair.type.ToString());

    public InGameGradientMaterial? GetShowroomGradientHairMaterial(string matName) =>
        ShowroomHairMaterials.Named(matName, gradient => gradient.hairMat.Name);

    /// <summary>
    /// Searches only the in-game list, so a gradient listed just for the showroom is not found
    /// here.
    /// </summary>
    public InGameGradientMaterial? GetGameGradientHairMaterial(string matName) =>
        GameGradientHairMaterials.Named(matName, gradient => gradient.hairMat.Name);

    public NormalHairColor? GetNormalHairInfo(string groupName) =>
        NormalHairColors.Named(groupName, color => color.colorType.ToString());

    /// <summary>
    /// Takes the material's own name, whereas GetNormalHairInfo takes a group name such as Group1.
    /// </summary>
    public Material? GetNormalHairMaterial(string materialName) =>
        NormalHairColors.Named(materialName, color => color.hairMaterial.Name)?.hairMaterial;
}
