namespace PlaitQuest;

/// <summary>A colour that changes from strand to strand.</summary>
public sealed record RainBowSpray(RainbowHair Set)
    : SprayBase(Set.headMaterial, Set.rainbowMaterials, Set.collectableHairColor);
