namespace PlaitQuest;

/// <summary>The colour that a pick-up carries.</summary>
/// <param name="HeadMaterial">For her scalp.</param>
/// <param name="StrandMaterials">Spread over her strands.</param>
/// <param name="PickUpMaterial">For the pick-up itself.</param>
public abstract record SprayBase(
    Material HeadMaterial,
    IReadOnlyList<Material> StrandMaterials,
    Material PickUpMaterial
);
