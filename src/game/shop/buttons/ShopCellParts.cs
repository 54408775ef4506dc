namespace StudioTavlo.UI;

/// <summary>The widgets of one item button.</summary>
public sealed record ShopCellParts
{
    public required TavloButton Button { get; init; }
    public required Picture ButtonImage { get; init; }
    public required Picture ItemImage { get; init; }

    /// <summary>The size that an item's own picture is fitted into.</summary>
    public required Vector2 ItemSize { get; init; }

    /// <summary>The badge that counts rewarded ads.</summary>
    public required Picture AdImage { get; init; }
    public required Label AdText { get; init; }
    public required SceneObject LockImage { get; init; }
    public required Picture EventImage { get; init; }
    public required IReadOnlyDictionary<ThemeType, Sprite> EventIcons { get; init; }
    public required DiscountTag Discount { get; init; }
}
