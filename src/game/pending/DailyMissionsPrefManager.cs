/*
 * Reports the day as unclaimed and each mission slot as incomplete, whatever slot is passed.
 */
namespace PlaitQuest;

// PENDING(meta)
public static class DailyMissionsPrefManager
{
    public static bool GetDayClaimed() => false;

    public static bool GetMissionIsCompleted(int slot) => false;
}
