namespace PlaitQuest;

/// <summary>Keeps the two files that list which levels of the loop were played and which were not.</summary>
public sealed class DataManager : ScriptableBase
{
    public const string UsedLevelFile = "LoadedLoopLevels.txt";
    public const string UsableLevelFile = "LoadableLoopLevels.txt";

    private static readonly HashSet<string> ReportedFiles = [];

    public List<LoopLevelInfo>? usedLevelIndexes { get; private set; }
    public List<LoopLevelInfo>? usableLevelIndexes { get; private set; }

    public static bool LoopFileExist() => Services.Files.Exists(UsableLevelFile);

    public static void RemoteLoopLevels(List<LoopLevelInfo> levelInfos) =>
        levelInfos.AddRange(RemoteValues.GetLevelOrder().Select(id => new LoopLevelInfo { loopLevelIndex = id }));

    /// <summary>The file's records, or null when it is missing or damaged.</summary>
    public static List<LoopLevelInfo>? ReadJson(LoopLevelType levelType)
    {
        var file = FileOf(levelType);
        var text = Services.Files.Read(file);
        var records = JsonHelper.FromJson<LoopLevelInfo>(text);
        if (text is not null && records is null && ReportedFiles.Add(file))
            Log.Warning($"{file} cannot be read, so it is written afresh.");
        return records;
    }

    public static void ClearExistingFiles()
    {
        Services.Files.Delete(UsedLevelFile);
        Services.Files.Delete(UsableLevelFile);
    }

    /// <summary>Refills the usable file from the level order, less the levels that were used.</summary>
    public void Init()
    {
        var usable = new List<LoopLevelInfo>();
        RemoteLoopLevels(usable);
        if (LoopFileExist())
        {
            foreach (var used in ReadJson(LoopLevelType.Used) ?? [])
                usable.Remove(used);
        }
        WriteJson(usable, LoopLevelType.Usable);
    }

    /// <summary>Replaces the usable file. The used file only ever gains levels.</summary>
    public void WriteJson(List<LoopLevelInfo> levelInfo, LoopLevelType fileType)
    {
        if (fileType == LoopLevelType.Used && ReadJson(fileType) is { } saved)
            levelInfo = [.. saved, .. levelInfo.Except(saved)];

        Save(FileOf(fileType), JsonHelper.ToJson(levelInfo, prettyPrint: true));
        RefreshList();
    }

    /// <summary>Puts a level that was left unfinished back among the usable ones.</summary>
    public void SaveLastPlayed(int playedIndex)
    {
        RemoveFromList(LoopLevelType.Used, playedIndex);
        List<LoopLevelInfo> usable = [.. usableLevelIndexes ?? [], new() { loopLevelIndex = playedIndex }];
        Services.Prefs.SetInt(NuskUtil.LAST_LOOP_PLAYED, playedIndex);
        if (usedLevelIndexes is { Count: > 0 })
            WriteJson(usedLevelIndexes, LoopLevelType.Used);
        WriteJson(usable, LoopLevelType.Usable);
    }

    public void ResetLoopLevels()
    {
        ClearExistingFiles();
        Init();
    }

    public void RemoveFromList(LoopLevelType type, int index) =>
        (type == LoopLevelType.Used ? usedLevelIndexes : usableLevelIndexes)?.RemoveAll(info =>
            info.loopLevelIndex == index
        );

    public void RefreshList()
    {
        usedLevelIndexes = ReadJson(LoopLevelType.Used);
        usableLevelIndexes = ReadJson(LoopLevelType.Usable);
    }

    public void ClearLists()
    {
        usedLevelIndexes?.Clear();
        usableLevelIndexes?.Clear();
    }

    private static string FileOf(LoopLevelType type) => type == LoopLevelType.Used ? UsedLevelFile : UsableLevelFile;

    // The choice of level never depends on these files, so a full disk must not stop it.
    private static void Save(string file, string json)
    {
        try
        {
            if (Services.Files.Read(file) != json)
                Services.Files.Write(file, json);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{file} cannot be written: {error.Message}");
        }
    }
}
