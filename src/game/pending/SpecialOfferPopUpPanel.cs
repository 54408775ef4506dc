/*
 * Shares the offered item's name across the program; null means no offer is set.
 */
namespace PlaitQuest;

// PENDING(shop)
public sealed class SpecialOfferPopUpPanel
{
    public static string? offerItemName;
}
