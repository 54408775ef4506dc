/*
 * Gives -1 as the upgrade price of every booster type.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class BoosterUpgradePanelController : PendingPanelController
{
    public int GetBoosterUpgradePrice(BoosterType type) => -1;
}
