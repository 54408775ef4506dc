/*
 * Holds picture lists set at initialisation and picks from them either by item or by an index that
 * wraps round the list.
 */
namespace Mardune.Scriptables;

/// <summary>The pictures that the game chooses between while it runs.</summary>
public sealed class SpriteManager : ScriptableBase
{
    public IReadOnlyList<ProgressSprites> ProgressSprites { get; init; } = [];
    public IReadOnlyList<GiftBoxStruct> GiftBoxSprites { get; init; } = [];
    public IReadOnlyList<Sprite> DynamicRewardSprites { get; init; } = [];
    public IReadOnlyList<Sprite> SkySprites { get; init; } = [];
    public IReadOnlyList<Sprite> TabSprites { get; init; } = [];
    public ShopSprites ShopSprites { get; init; } = null!;
    public Sprite? EventSkySprite { get; init; }

    /// <summary>
    /// Without a match this gives the struct's default, whose two sprites are null.
    /// </summary>
    public ProgressSprites GetProgressSprites(ProgressItem item) =>
        ProgressSprites.FirstOrDefault(sprites => sprites.itemName == item);

    /// <summary>
    /// The list must not be empty and the index not negative; with 3 entries, index 4 gives entry
    /// 1.
    /// </summary>
    public GiftBoxStruct GetGiftBoxSprites(int index) => GiftBoxSprites[index % GiftBoxSprites.Count];

    public Sprite GetDynamicRewardSprite(int index) => DynamicRewardSprites[index % DynamicRewardSprites.Count];
}
