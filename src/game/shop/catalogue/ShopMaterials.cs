namespace PlaitQuest;

/// <summary>Sets of materials kept for the shop, by name.</summary>
public sealed class ShopMaterials
{
    public List<MaterialSet> MaterialSets { get; init; } = [];

    /// <summary>Keeps a body's present materials in the set at that index.</summary>
    public void GetMaterials(BodyRenderer renderer, int index) =>
        MaterialSets[index] = MaterialSets[index] with
        {
            materials = [.. renderer.Slots.Select(slot => slot.Material)],
        };

    public Material[]? GetMaterials(string name) => MaterialSets.Find(set => set.id == name)?.materials;

    public sealed record MaterialSet(string id, Material[] materials);
}
