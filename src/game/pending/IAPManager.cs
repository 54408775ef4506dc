/*
 * Offers the start-up call for purchases, which completes immediately and holds no state.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class IAPManager : Component
{
    public void Initialize() { }
}
