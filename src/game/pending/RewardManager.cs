/*
 * Provides a static start-up call for rewards that returns without any effect.
 */
namespace PlaitQuest;

// PENDING(meta)
public static class RewardManager
{
    public static void Initialize() { }
}
