namespace PlaitQuest;

/// <summary>A plain hair colour, with the colours of the burst that its pick-up makes.</summary>
public sealed record NormalHairColor(
    HairColorGroupType colorType,
    Material hairMaterial,
    IReadOnlyList<Color> hairParticleColors
);
