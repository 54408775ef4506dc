/*
 * Answers that not all tiers are unlocked, whatever the player has done.
 */
namespace PlaitQuest;

// PENDING(meta)
public static class BattlePassPrefManager
{
    public static bool GetAllTiersUnlocked() => false;
}
