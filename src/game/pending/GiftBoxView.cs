/*
 * Keeps a link to the win panel that owns the gift box; null until set.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class GiftBoxView : Component
{
    public GameWinPanel? parentPanel { get; set; }

    public void ShowGiftBox() { }
}
