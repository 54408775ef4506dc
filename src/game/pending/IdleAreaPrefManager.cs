namespace PlaitQuest;

// PENDING(idle)
public static class IdleAreaPrefManager
{
    public static bool GetIdleAreaStoryFinished() => false;

    public static void SetInteractableUnlockFill(int id, int value) { }

    public static void SetLastUnlockedBuilding(string name) { }
}
