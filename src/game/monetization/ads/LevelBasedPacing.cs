namespace PlaitQuest;

/// <summary>The "level_based" logic: a table says which wins bring an interstitial, and every n-th loss does.</summary>
public static class LevelBasedPacing
{
    public static bool IsDueAfterLoss() =>
        Remainder(PrefManager.FailCount, RemoteValues.LevelBasedLogicIntFailFrequency) == 0;

    public static bool IsDueAfterWin() =>
        IsDueAfterWin(
            PrefManager.GetLevel(),
            RemoteValues.LevelBasedLogicIntLevels.Split(','),
            RemoteValues.RepeatLastLevel
        );

    /// <summary>From the table's length on, levels cycle over the entries just before its last.</summary>
    public static bool IsDueAfterWin(int level, string[] table, int repeat)
    {
        var entry = level < table.Length ? level : Remainder(level - table.Length, repeat) + table.Length - repeat;
        return table.ElementAtOrDefault(entry - 1) == "1";
    }

    private static int Remainder(int dividend, int divisor) => divisor == 0 ? dividend : dividend % divisor;
}
