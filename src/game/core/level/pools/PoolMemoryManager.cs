namespace PlaitQuest;

/// <summary>Fits the pools to what the coming levels need, when the remote switch asks for it.</summary>
public static class PoolMemoryManager
{
    private static Mardune.Managers.LevelManager LevelManager => GameManager.instance.LevelManager;

    /// <summary>The most copies of a template that any one of the coming levels places.</summary>
    public static int MaxCountOnNextForwardLevels(int prefabID, int level) => MostCopies(prefabID, ComingLevels(level));

    public static void CheckClear(GamePrefabData gamePrefabDatas, int level)
    {
        if (!RemoteValues.memory_management || LevelEditor.IsOpen)
            return;

        var coming = ComingLevels(level);
        foreach (var entry in gamePrefabDatas.PrefabDatas.Where(entry => entry.IsManaged))
            entry.RemoveCapacity(entry.CurrentPoolItemCount - MostCopies(entry.PrefabID, coming));
    }

    private static LevelScriptable[] ComingLevels(int level) =>
        [
            .. Enumerable
                .Range(level, Math.Max(RemoteValues.memory_next_level, 0))
                .Select(LevelManager.GetLevel)
                .OfType<LevelScriptable>(),
        ];

    private static int MostCopies(int prefabID, LevelScriptable[] levels) =>
        levels.Select(level => level.CapturedDatas.Count(data => data.PrefabID == prefabID)).DefaultIfEmpty().Max();
}
