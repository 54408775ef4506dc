/*
 * Handles one cell of the shop grid. SetButton fills or closes the cell, and a tap then either
 * wears the item or asks the panel for an ad. RewardAd counts a watched ad, and Unlock runs once
 * the count reaches AdsNeeded. Initialize must come before SetButton and any tap, since both use
 * the panel it stores.
 */
namespace StudioTavlo.UI;

/// <summary>One item in the shop's grid: tapped, it is put on, or comes one rewarded ad closer.</summary>
public sealed partial class ShopPanelShopButton : ShopCell
{
    private const int UsualAdsNeeded = 3;

    private ShopPanel shopPanel = null!;
    private ShopItemData item = null!;
    private ShopLook look = null!;

    /// <summary>
    /// The active check keeps an item left over from an earlier SetButton call, or one not yet set,
    /// from being read here.
    /// </summary>
    public override string ItemName => IsActive ? item.ItemId : "";

    private int AdsNeeded =>
        MummyOffer.Is(ItemName) ? RemoteValues.MummyOfferUnlockRwAmount
        : ItemName.Contains("Progressive") ? RemoteValues.ProgressiveItemsUnlockRwAmount
        : UsualAdsNeeded;

    private bool IsWorn => ShopPrefManager.GetActiveItem(item.ShopType) == ItemName;

    public void Initialize(ShopPanel shopPanel)
    {
        this.shopPanel = shopPanel;
        Parts.Button.Clicked += ButtonClick;
    }

    /// <summary>Shows an item, or closes when there is none that may be shown.</summary>
    public void SetButton(ShopItemData? itemData, BuyType buyType, ShopLook look)
    {
        // Closing first means that a null or withheld item simply leaves the cell closed.
        CloseButton(buyType, look);
        if (itemData is null || IsWithheld(itemData))
            return;

        (item, this.look) = (itemData, look);
        OpenButton();
        UpdateButton();
        if (IsWorn)
            shopPanel.Parts.Decor.SetLighter(Owner);
    }

    public void RewardAd()
    {
        ShopPrefManager.IncrementAdCount(ItemName);
        // With 3 ads needed, the first two leave counts of 1 and 2 and only refresh the button;
        // the third gives 3 and unlocks.
        if (ShopPrefManager.GetAdCount(ItemName) < AdsNeeded)
        {
            UpdateButton();
            return;
        }

        Unlock();
        if (MummyOffer.Is(ItemName))
            MummyOffer.PayBonus();
    }

    public override void Unlock()
    {
        UIManager.Instance.OnUnlockShopItem?.Invoke(ItemName, EventSource.Undefined);
        SelectItem();
        UpdateButton();
        Parts.ItemImage.Owner.PopIn();
    }

    // The mummy's bandages leave room for straight hair only, and she is gone once her offer is over.
    private static bool IsWithheld(ShopItemData item) =>
        item.ShopType == ShopType.HairStyle
            ? item.ItemId != ShopPrefManager.DEF_HAIRSTYLE
                && MummyOffer.Is(ShopPrefManager.GetActiveItem(ShopType.Player))
            : MummyOffer.Is(item.ItemId) && DataUtility.IsMummyOfferTimeEnded && !PrefManager.IsMummyOfferUnlocked;

    private void ButtonClick()
    {
        // An item that is neither owned nor unlocked by ads ignores the tap.
        if (IsBuy)
            SelectItem();
        else if (BuyType == BuyType.Ad)
            shopPanel.WatchAd(this);
    }

    private void SelectItem()
    {
        if (IsWorn)
            return;

        // On a bonus level GetActiveItem answers the progressive hair whatever is saved, so
        // picking another hair then resets the style too.
        var leavesProgressiveHair =
            item.ShopType == ShopType.Hair
            && ShopPrefManager.GetActiveItem(ShopType.Hair) == ShopPrefManager.PROGRESSIVE_HAIR;
        if (leavesProgressiveHair || MummyOffer.Is(ItemName))
            PutOn(ShopType.HairStyle, ShopPrefManager.DEF_HAIRSTYLE);
        PutOn(item.ShopType, ItemName);
        shopPanel.Parts.Decor.SetLighter(Owner);
    }

    private void PutOn(ShopType kind, string itemId)
    {
        UIManager.Instance.OnSelectShopItem?.Invoke(itemId);
        shopPanel.Preview.CreatePrefab(kind, itemId);
    }
}
