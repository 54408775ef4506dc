/*
 * Lists gives each ShopType one list, with an item for each of its ids in the order of ItemIds.Of;
 * Item adds the collection and index from ShopPrefManager and the picture from ItemPictures.
 */
namespace PlaitQuest.Content;

/// <summary>The authored item lists from which the shop builds its catalogue.</summary>
public static class ShopItems
{
    public static IReadOnlyList<ShopTypeItemList> Lists() =>
        [
            .. Enum.GetValues<ShopType>()
                .Select(kind => new ShopTypeItemList(kind, [.. ItemIds.Of(kind).Select(id => Item(kind, id))])),
        ];

    private static ShopItemData Item(ShopType kind, string id)
    {
        var (collection, index) = ShopPrefManager.GetProductInfo(kind, id);
        return new(id, kind, collection, index) { ItemImage = ItemPictures.Sprites.GetSprite(kind, id) };
    }
}
