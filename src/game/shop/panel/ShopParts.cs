namespace StudioTavlo.UI;

/// <summary>The widgets of a shop's screen.</summary>
public sealed record ShopParts
{
    public required IReadOnlyList<ShopPanelTabButton> TabButtons { get; init; }

    /// <summary>In the order of <see cref="SubShopType"/>.</summary>
    public required IReadOnlyList<ShopPanelSubTabButton> SubTabButtons { get; init; }

    /// <summary>Its pages hold the item buttons, <see cref="ShopCell.PageItemCount"/> each.</summary>
    public required PagedList Grid { get; init; }
    public required ShopDecor Decor { get; init; }

    /// <summary>Holds the two buttons of a collection that is sold for diamonds.</summary>
    public required SceneObject Actions { get; init; }
    public required RandomUnlock RandomUnlock { get; init; }
    public required FreeMoneyOffer FreeMoney { get; init; }

    /// <summary>The one countdown of the discount, which the badges of all item buttons repeat.</summary>
    public required RemainingTimeText DiscountTimeText { get; init; }
    public required Label MoneyText { get; init; }
    public required Button ExitButton { get; init; }
}
