namespace PlaitQuest.Content;

/// <summary>Makes the three sorts of button of a shop, which is all that its layout needs to know of it.</summary>
internal sealed record ShopButtons(
    Func<ShopCellParts, ShopCell> Cell,
    Func<ShopTabParts, ShopType, BuyType[], ShopPanelTabButton> Tab,
    Func<ShopTabParts, SubShopType, ShopPanelSubTabButton> SubTab
);
