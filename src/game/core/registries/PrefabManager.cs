/*
 * Finds wearable templates by exact name in three separate lists, each getter passing its list and
 * a name selector to the shared Named search. A getter gives null when no entry matches.
 */
namespace Mardune.Scriptables;

/// <summary>The templates of what the girl can wear, named by their item ids.</summary>
public sealed class PrefabManager : ScriptableBase
{
    /// <summary>The accessories.</summary>
    public IReadOnlyList<Template> ShopPrefabs { get; init; } = [];
    public IReadOnlyList<HairPrefabContent> HairTypePrefabs { get; init; } = [];
    public IReadOnlyList<Template> ShowroomHairTypePrefabs { get; init; } = [];

    public Template? GetInGameAccessory(string accessoryName) =>
        ShopPrefabs.Named(accessoryName, template => template.Name);

    /// <summary>
    /// The key is the name of the entry's inGameHair.
    /// </summary>
    public HairPrefabContent? GetHairTypePrefab(string hairName) =>
        HairTypePrefabs.Named(hairName, hair => hair.inGameHair.Name);

    public Template? GetShowroomHairTypePrefab(string hairName) =>
        ShowroomHairTypePrefabs.Named(hairName, template => template.Name);

    /// <summary>
    /// Accessories are searched first, so a name present in both lists yields the accessory.
    /// </summary>
    public Template? GetShowroomItem(string itemName) =>
        GetInGameAccessory(itemName) ?? GetShowroomHairTypePrefab(itemName);
}
