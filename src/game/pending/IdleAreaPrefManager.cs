/*
 * Answers questions about idle area progress with constants: false for each flag and zero for the
 * entry count. The setters store nothing, so a read gives the same answer before and after a
 * write.
 */
namespace PlaitQuest;

// PENDING(idle)
public static class IdleAreaPrefManager
{
    public static bool GetIdleAreaStoryFinished() => false;

    public static void SetInteractableUnlockFill(int id, int value) { }

    public static void SetLastUnlockedBuilding(string name) { }

    public static bool GetIdleAreaRewardClaimed() => false;

    public static void SetIdleAreaRewardClaimed(bool claimed) { }

    /// <summary>
    /// Zero makes each visit look like the first to a caller that counts entries.
    /// </summary>
    public static int GetIdleAreaEntryCount() => 0;

    public static bool GetIdleAreaForceLandingActive() => false;

    public static void SetIdleAreaForceLandingActive(bool active) { }
}
