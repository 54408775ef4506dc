/*
 * Reports zero remaining story levels at each read, whatever value was passed to the setter.
 */
namespace PlaitQuest;

// PENDING(idle)
public static class DialogPrefManager
{
    public static int GetStoryRemainingLevel() => 0;

    public static void SetStoryRemainingLevel(int value) { }
}
