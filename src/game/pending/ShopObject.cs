/*
 * Stores an integer axis for a shop item, 0 unless set.
 */
namespace PlaitQuest;

// PENDING(girl)
public sealed class ShopObject : Component
{
    public int axis;
}
