namespace StudioTavlo.UI;

/// <summary>The sale badge of an item button, in the style that the campaign asks for.</summary>
public sealed class DiscountTag : Component
{
    /// <summary>Styles 1, 2 and 3.</summary>
    public required IReadOnlyList<SceneObject> DiscountTypes { get; init; }
    public required Label DiscountText { get; init; }
    public required Label OldPriceText { get; init; }
    public required Label NewPriceText { get; init; }
    public required Label TimeText { get; init; }

    /// <summary>The shop's running countdown. A timer feeds a single label, so the tags repeat that one.</summary>
    public required Label Countdown { get; init; }

    public void Show(bool isDiscounted)
    {
        Owner.Active = isDiscounted;
        if (!isDiscounted)
            return;

        foreach (var (i, style) in DiscountTypes.Index())
            style.Active = i + 1 == RemoteValues.ShopDiscountType;
        DiscountText.Text = $"%{RemoteValues.ShopDiscountMultiplier} \n OFF";
        OldPriceText.Text = ShopPrices.OldPrice.ToString();
        NewPriceText.Text = ShopPrices.NewPrice.ToString();
    }

    protected override void OnLateFrame() => TimeText.Text = Countdown.Text;
}
