/*
 * Keeps the state of a visit and names the analytics events after it: the active tabs give the
 * names and Source goes along with them, while LastStatus and ChangeList wait for the exit
 * handler. Unlock and Equip write to ShopPrefManager first and report afterwards. The object lives
 * as long as its shop, so its values carry over from one opening to the next until something
 * overwrites them. For the item that MummyOffer recognises, the unlock and ad reports are left to
 * MummyOffer.
 */
namespace StudioTavlo.UI;

/// <summary>Where the player is in a shop and where she came from, which is what its reports are named after.</summary>
public sealed class ShopVisit
{
    public ShopType ActiveShopType { get; set; }
    public SubShopType ActiveSubShopType { get; set; }

    /// <summary>Stays until the next opening, so that what is granted in between reports it too.</summary>
    public EventSource Source { get; set; }

    /// <summary>The status that leaving returns to.</summary>
    public GameStatus LastStatus { get; set; }

    /// <summary>The kinds whose worn item has changed, in the order of their first change.</summary>
    public List<ShopType> ChangeList { get; } = [];

    /// <summary>The start of most report names, such as "shop_skin".</summary>
    public string Prefix => "shop_" + GetShopTypeEventName();

    /// <summary>
    /// Player with Star gives "shop_skin_star_tab".
    /// </summary>
    public string SubTabPrefix => $"{Prefix}_{Lower(ActiveSubShopType)}_tab";

    private static int Level => PrefManager.GetLevel();

    public string GetShopTypeEventName() => ActiveShopType == ShopType.Player ? "skin" : Lower(ActiveShopType);

    public void Unlock(ShopType kind, SubShopType collection, string itemId, EventSource eventSource)
    {
        ShopPrefManager.SetBuy(itemId);
        // Must precede ItemEvent, which takes the kind from ActiveShopType. A Hair item granted
        // while the Player tab is active is thus reported under "shop_unlock_hair" and not under
        // "shop_unlock_skin".
        ActiveShopType = kind;

        // Undefined means that the caller names no source, so the one of the last opening is used.
        var source = eventSource == EventSource.Undefined ? Source : eventSource;
        if (MummyOffer.Is(itemId))
            MummyOffer.ReportUnlocked();
        else
            AnalyticsManager.Instance.SendShopUnlockItem(Level, ItemEvent("unlock", collection), itemId, source);
        // Sent for the MummyOffer item too. It follows SetBuy, so RemainProduct is asked once the
        // purchase is recorded.
        AnalyticsManager.Instance.SendShopItemTypeStatus(Level, kind, ShopPrefManager.RemainProduct(kind), source);
    }

    /// <summary>
    /// The item is stored under itemId, while reportedAs goes only into the report; the two differ
    /// when an item has an event name of its own.
    /// </summary>
    public void Equip(ShopType kind, SubShopType collection, string itemId, string reportedAs)
    {
        ShopPrefManager.SetActiveItem(kind, itemId);
        AddChangeList(kind);
        AnalyticsManager.Instance.SendShopEquipped(Level, ItemEvent("equipped", collection), reportedAs, Source);
    }

    public void ReportTap(string name) => AnalyticsManager.Instance.SendButtonTapped(Level, name, Source);

    public void SendShopScrollEvent(Swipe swipe) =>
        AnalyticsManager.Instance.SendShopTabSwipe(Level, $"{SubTabPrefix}_swipe_{Lower(swipe)}", Source);

    public void ReportItemAdTapped(string itemId)
    {
        if (MummyOffer.Is(itemId))
        {
            MummyOffer.ReportAdTapped();
            return;
        }

        // On the Player tab the name becomes "rw_shop_skin_unlock_item".
        AnalyticsManager.Instance.SendButtonTapped(
            Level,
            $"rw_{Prefix}_unlock_item",
            new()
            {
                ["item"] = itemId,
                ["k"] = "v",
                ["rw_count"] = ShopPrefManager.GetAdCount(itemId),
            },
            Source
        );
    }

    public void ReportItemAdFinished(string itemId)
    {
        if (MummyOffer.Is(itemId))
        {
            MummyOffer.ReportAdFinished();
            return;
        }

        AnalyticsManager.Instance.SendAdsResult(
            Level,
            AdvertisementEventStatus.rw_ad_completed,
            new()
            {
                ["source"] = nameof(EventSource.shop_ad_button),
                ["shop_tab"] = GetShopTypeEventName(),
                ["item"] = itemId.ToLowerInvariant(),
                ["rw_count"] = ShopPrefManager.GetAdCount(itemId),
            },
            Source
        );
    }

    private void AddChangeList(ShopType kind)
    {
        // Equipping Hair, Player and Hair again leaves Hair, Player, so the exit handler announces
        // each kind once.
        if (!ChangeList.Contains(kind))
            ChangeList.Add(kind);
    }

    /// <summary>
    /// Equipping a Star outfit on the Player tab gives "shop_equipped_skin_star".
    /// </summary>
    private string ItemEvent(string deed, SubShopType collection) =>
        $"shop_{deed}_{GetShopTypeEventName()}_{Lower(collection)}";

    /// <summary>
    /// Invariant, so that the names don't vary with the device's language; Turkish rules would turn
    /// "I" into a dotless letter.
    /// </summary>
    private static string Lower(Enum value) => value.ToString().ToLowerInvariant();
}
