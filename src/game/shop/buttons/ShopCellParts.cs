namespace StudioTavlo.UI;

/// <summary>The widgets of one item button.</summary>
public sealed record ShopCellParts
{
    public required TavloButton Button { get; init; }
    public required Picture ButtonImage { get; init; }
    public required Picture ItemImage { get; init; }

    /// <summary>For each kind, the square that its pictures fill and the point of it that lies on the card's middle.</summary>
    public required IReadOnlyDictionary<ShopType, (float Size, Vector2 Pivot)> Framing { get; init; }
    public required float QuestionSize { get; init; }

    /// <summary>The badge that counts rewarded ads.</summary>
    public required Picture AdImage { get; init; }
    public required Label AdText { get; init; }
    public required SceneObject LockImage { get; init; }
    public required Picture EventImage { get; init; }
    public required IReadOnlyDictionary<ThemeType, Sprite> EventIcons { get; init; }
    public required DiscountTag Discount { get; init; }
}
