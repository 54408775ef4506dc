/*
 * Looks up item pictures by exact name within a kind. Thumbnails and silhouettes fall back to
 * NoThumbnail, whether the kind has no array or the array has no such name.
 */
namespace PlaitQuest;

/// <summary>The pictures of the shop's items, each named by its item id.</summary>
public sealed class ShopSprites
{
    public required IReadOnlyDictionary<ShopType, Sprite[]> Thumbnails { get; init; }

    /// <summary>Hair styles have none: their thumbnails stand in.</summary>
    public required IReadOnlyDictionary<ShopType, Sprite[]> Silhouettes { get; init; }
    public required IReadOnlyList<Sprite> HairTypeTexture { get; init; }
    public required Sprite QuestionSprite { get; init; }
    public required Sprite NoThumbnail { get; init; }

    public Sprite GetSprite(ShopType shopType, string itemId) =>
        Named(Thumbnails.GetValueOrDefault(shopType), itemId) ?? NoThumbnail;

    /// <summary>
    /// A hair style goes through GetSprite, so it ends at NoThumbnail too if its thumbnail is
    /// missing.
    /// </summary>
    public Sprite GetSilhouetteSprite(ShopType shopType, string itemId) =>
        shopType == ShopType.HairStyle
            ? GetSprite(shopType, itemId)
            : Named(Silhouettes.GetValueOrDefault(shopType), itemId) ?? NoThumbnail;

    /// <summary>
    /// Has no fallback picture: the caller gets null for an unknown id.
    /// </summary>
    public Sprite? GetHairTexture(string itemId) => Named(HairTypeTexture, itemId);

    private static Sprite? Named(IEnumerable<Sprite>? sprites, string name) =>
        sprites?.FirstOrDefault(sprite => sprite.Name == name);
}
