/*
 * Builds the lookup objects of the game from the content classes: sounds, accessory placements,
 * materials, prefabs, sprites and particles. Each method returns a new registry and keeps no state
 * here, though the collections inside may be the content classes' own. Particles alone needs an
 * argument, the prefab data it filters.
 */
namespace PlaitQuest.Content;

/// <summary>Fills the registries in which the game looks things up by name.</summary>
public static class Registries
{
    public static Mardune.Scriptables.AudioManager Sounds() => new() { Clips = SoundEffects.Clips };

    /// <summary>
    /// The placements are handed over as JSON text, not as objects, so CharacterData has to survive
    /// serialising.
    /// </summary>
    public static CharacterDataManager Placements() =>
        new()
        {
            CharacterDataText = JsonHelper.ToJson<CharacterData>([
                .. Accessories.Placements.Select(skin => skin.CharacterData),
            ]),
        };

    /// <summary>
    /// Showroom and game are given the same gradients, so a change to HairMaterials.Gradients shows
    /// in both.
    /// </summary>
    public static MaterialManager Materials() =>
        new()
        {
            ShowroomHairMaterials = HairMaterials.Gradients,
            GameGradientHairMaterials = HairMaterials.Gradients,
            RainbowHair = HairMaterials.Rainbows,
            NormalHairColors = HairMaterials.Normal,
            IceMat = new("Ice")
            {
                Color = Color.Hex("#8FE3FF"),
                Emission = Color.Hex("#2A5A78"),
                Gloss = 1,
                Rim = 0.9f,
            },
        };

    public static PrefabManager Prefabs() =>
        new()
        {
            HairTypePrefabs = RunHair.Templates,
            ShopPrefabs = Accessories.Templates,
            ShowroomHairTypePrefabs = ShowroomHair.Templates,
        };

    public static SpriteManager Sprites() =>
        new()
        {
            ProgressSprites = [new(ProgressItem.Hair, Icons.HairLock, Icons.HairLock)],
            GiftBoxSprites = GiftArt.Looks,
            ShopSprites = ItemPictures.Sprites,
            DynamicRewardSprites = DialArt.LitFaces,
        };

    /// <summary>
    /// Keeps the entries whose PrefabID is a defined ParticleType, in their existing order. An
    /// entry with another ID is dropped without an error, so a new effect needs its enum member
    /// too.
    /// </summary>
    public static ParticleManager Particles(GamePrefabData templates) =>
        new()
        {
            Particles =
            [
                .. templates
                    .PrefabDatas.Where(entry => Enum.IsDefined((ParticleType)entry.PrefabID))
                    .Select(entry => entry.Prefab),
            ],
        };
}
