namespace PlaitQuest;

/// <summary>What a shop's screen asks of its stage.</summary>
public interface IShopPreview
{
    void CreatePrefab(ShopType shopType, string id);

    void UpdatePlatform(SubShopType subShopType);

    void DestroyAllChild();
}
