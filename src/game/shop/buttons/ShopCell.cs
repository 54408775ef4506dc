namespace StudioTavlo.UI;

/// <summary>A place in a shop's grid: open when it shows an item, closed when it is empty.</summary>
public abstract class ShopCell : Component
{
    public const int PageItemCount = 6;

    private const float ClosedAlpha = 0.6f;

    public required ShopCellParts Parts { get; init; }

    public BuyType BuyType { get; private set; }
    public bool IsActive { get; private set; }
    public abstract string ItemName { get; }
    public bool IsBuy => ShopPrefManager.GetIsBuy(ItemName);

    /// <summary>Grants its item as the prize of a random unlock.</summary>
    public virtual void Unlock() { }

    /// <summary>Makes it a bare, closed card in a collection's colours.</summary>
    protected void CloseButton(BuyType buyType, ShopLook look)
    {
        BuyType = buyType;
        Parts.ButtonImage.Color = look.Thumbnail.WithAlpha(ClosedAlpha);
        Parts.AdImage.Color = look.Accent;
        Parts.AdImage.Owner.Active = Parts.EventImage.Owner.Active = Parts.LockImage.Active = false;
        Parts.Discount.Show(false);
        IsActive = Parts.Button.Interactable = Parts.ItemImage.Enabled = false;
    }

    protected void OpenButton()
    {
        Parts.ButtonImage.Alpha = 1;
        IsActive = Parts.Button.Interactable = Parts.ItemImage.Enabled = true;
    }
}
