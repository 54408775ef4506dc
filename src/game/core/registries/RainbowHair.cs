namespace PlaitQuest;

/// <summary>A many-coloured hair: the materials spread over its strands, and those of the scalp and the pick-up.</summary>
public sealed record RainbowHair(
    RainbowHairTypes type,
    IReadOnlyList<Material> rainbowMaterials,
    Material headMaterial,
    Material hairTopMaterial,
    Material collectableHairColor
);
