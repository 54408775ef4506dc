namespace PlaitQuest;

// PENDING(idle)
public static class IdleAreaPrefManager
{
    public static bool GetIdleAreaStoryFinished() => false;
}
