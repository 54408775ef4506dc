namespace PlaitQuest;

/// <summary>The materials of the flat pick-ups at one quality, each with a darker twin for the outline.</summary>
/// <param name="CustomMat">Shared by all gradient and rainbow pick-ups, which all show the colour set last.</param>
/// <param name="GroupMats">One for each <see cref="HairColorGroupType"/>.</param>
public sealed record HairQualityMaterials(
    Material CustomMat,
    Material CustomBlackedMat,
    IReadOnlyList<Material> GroupMats,
    IReadOnlyList<Material> GroupBlackedMats
);
