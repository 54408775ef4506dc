namespace PlaitQuest;

/// <summary>The older shop's way to its stage, which dresses just as the live shop's does but listens to no event.</summary>
public sealed class ShopObjectsController : Singleton<ShopObjectsController>, IShopPreview
{
    public required ShopPanelObjectsController Stage { get; init; }

    public void CreatePrefab(ShopType shopType, string id) => Stage.CreatePrefab(shopType, id);

    public void UpdatePlatform(SubShopType subShopType) => Stage.UpdatePlatform(subShopType);

    public void DestroyAllChild() => Stage.DestroyAllChild();

    public void ShopPlayerActive(bool active) => Stage.ShopPlayerPlayAnimation(active);
}
