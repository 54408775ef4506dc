/*
 * Takes loading, currency and dialog notices for the idle area without keeping any of their
 * values.
 */
namespace PlaitQuest;

// PENDING(idle)
public sealed class IdleAreaPanelController : PendingPanelController
{
    public void ShowLoadingPanel(OpenType openingSource) { }

    /// <summary>
    /// Receives the total and the change as separate arguments, so their order matters and the
    /// compiler cannot catch a swap.
    /// </summary>
    public void SetHairCurrencyChange(int currentValue, int changeValue) { }

    public void DialogStart() { }

    public void DialogClosed() { }
}
