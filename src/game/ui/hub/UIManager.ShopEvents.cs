namespace StudioTavlo.UI;

// What the shop is asked for, and what it announces.
public sealed partial class UIManager
{
    /// <summary>Opens the shop, grants an item and puts it on.</summary>
    public TavloAction<string>? OnShopControllerOpenShopUnlockAndSelectItem;

    /// <summary>Grants an item.</summary>
    public TavloAction<string, EventSource>? OnUnlockShopItem;

    /// <summary>Opens the shop and puts an item on.</summary>
    public TavloAction<string>? OnShopControllerOpenShopAndSelectItem;

    /// <summary>The shop opened.</summary>
    public TavloAction? OnShopOpened;

    /// <summary>The shop closed.</summary>
    public TavloAction? OnShopClosed;

    /// <summary>An item of this kind was granted.</summary>
    public TavloAction<ShopType>? OnShopItemUnlocked;

    /// <summary>The player left the shop wearing another item of this kind.</summary>
    public TavloAction<ShopType>? OnPlayerChangedItem;

    /// <summary>Turns the shop to a tab and a collection.</summary>
    public TavloAction<ShopType, SubShopType>? OnOpenShopTabSubTab;

    /// <summary>Puts an item on.</summary>
    public TavloAction<string>? OnSelectShopItem;

    /// <summary>The status that leaving the shop returns to.</summary>
    public TavloAction<GameStatus>? OnShopPanelLastStatusChange;

    /// <summary>Whether the shop's model shows.</summary>
    public TavloAction<bool>? OnControlShopShowroomCharacter;

    /// <summary>Counts the shop's diamonds to the balance: seconds, delay.</summary>
    public TavloAction<float, float>? OnUpdateShopMoneyUI;

    /// <summary>Whether the shop's model dances.</summary>
    public TavloAction<bool>? OnControlShopPlayerPlayAnimation;
}
