namespace PlaitQuest;

/// <summary>A place in the older shop's grid. That shop lists no items, so it is always closed.</summary>
public sealed class ShopButton : ShopCell
{
    public override string ItemName => "";

    public void SetButton(BuyType buyType, ShopLook look) => CloseButton(buyType, look);
}
