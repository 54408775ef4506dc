/*
 * Accepts a time and a delay for the money display and leaves all state unchanged.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class ChestPanel : TavloPanel
{
    public void UpdateMoneyUI(float time, float delay) { }
}
