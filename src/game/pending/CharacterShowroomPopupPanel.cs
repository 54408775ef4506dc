/*
 * Shares one static flag among all such panels, false until set.
 */
namespace PlaitQuest;

// PENDING(shop)
public sealed class CharacterShowroomPopupPanel : TavloPopupPanel
{
    public static bool GiftProgressResettable { get; set; }
}
