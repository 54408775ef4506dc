/*
 * Values follow the order written, so inserting a member renumbers those after it.
 */
namespace PlaitQuest;

// PENDING(meta)
public enum BoosterType
{
    Magnet,
    x2,
    ComingSoon,
}
