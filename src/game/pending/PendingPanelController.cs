/*
 * Implements the panel set-up and showing calls as no-ops, so derived controllers need only add
 * their own members.
 */
namespace PlaitQuest;

// PENDING(meta)
public abstract class PendingPanelController : TavloPanelController
{
    public override void Initialize(UIManager uiManager, int activeIndex) { }

    public override void ShowPanel(OpenType openingSource) { }
}
