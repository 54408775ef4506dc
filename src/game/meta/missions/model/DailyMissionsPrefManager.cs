namespace StudioTavlo.DailyMissions;

/// <summary>The saved state of the mission day. This file has the progress, the slots and the replacements.</summary>
public static partial class DailyMissionsPrefManager
{
    public const int SlotCount = 5;

    private const string ReplaceKey = "DailyMissionReplaceKey";
    private const string ReplaceCountKey = "DailyMissionReplaceCountKey";
    private const string PushKey = "DailyMissionPushNotifKey";

    public static int ReplaceAmount
    {
        get => Math.Max(0, Services.Prefs.GetInt(ReplaceCountKey));
        set => Services.Prefs.SetInt(ReplaceCountKey, value);
    }

    /// <summary>The slots that were replaced today, in order.</summary>
    public static IEnumerable<int> ReplacedIndexList =>
        Services
            .Prefs.GetString(ReplaceKey)
            .Split('-')
            .Select(piece => int.TryParse(piece, out var slot) ? slot : -1)
            .Where(slot => slot >= 0);

    /// <summary>The last state that the push service took. One that it refuses is not saved, and so is sent again.</summary>
    public static PushNotifState PushNotifState
    {
        get => (PushNotifState)Services.Prefs.GetInt(PushKey);
        set
        {
            if (Services.Push.TrySetTag("daily_mission_state", $"{value}"))
                Services.Prefs.SetInt(PushKey, (int)value);
            else
                TavloLogger.ErrorLog("The push service is not initialised.", LogEnvironment.Production);
        }
    }

    public static int GetMissionProgress(DailyMissionType type) => Services.Prefs.GetInt(ProgressKey(type));

    public static void SetMissionProgress(DailyMissionType type, int plusProgress) =>
        Services.Prefs.SetInt(ProgressKey(type), Balance.Add(GetMissionProgress(type), plusProgress));

    public static void ResetMissionProgress(DailyMissionType type) => Services.Prefs.Delete(ProgressKey(type));

    /// <summary>The slot's mission has reached its target.</summary>
    public static bool GetMissionIsCompleted(int slot) => Flag(CompletedKey(slot));

    public static void SetMissionIsCompleted(int slot) => Services.Prefs.SetInt(CompletedKey(slot), 1);

    /// <summary>The player has ticked the slot off.</summary>
    public static bool GetMissionIsDone(int slot) => Flag(DoneKey(slot));

    public static void SetMissionIsDone(int slot) => Services.Prefs.SetInt(DoneKey(slot), 1);

    public static void MissionReplaced(int slot)
    {
        Services.Prefs.SetString(ReplaceKey, $"{Services.Prefs.GetString(ReplaceKey)}{slot}-");

        // Paying for the replacement may have completed a spending mission on its way out.
        Services.Prefs.Delete(CompletedKey(slot));
    }

    private static void ResetMissionsProgress()
    {
        var slots = Enumerable.Range(0, SlotCount).SelectMany(slot => (string[])[DoneKey(slot), CompletedKey(slot)]);
        Delete([.. Enum.GetValues<DailyMissionType>().Select(ProgressKey), .. slots]);
        Delete(ReplaceKey, ReplaceCountKey, ClaimedKey);
    }

    private static void Delete(params ReadOnlySpan<string> keys)
    {
        foreach (var key in keys)
            Services.Prefs.Delete(key);
    }

    private static bool Flag(string key) => Services.Prefs.GetInt(key) == 1;

    private static string ProgressKey(DailyMissionType type) => $"{type}DailyMissionProgressKey";

    private static string DoneKey(int slot) => $"{slot}DailyMissionIsDoneKey";

    private static string CompletedKey(int slot) => $"{slot}DailyMissionIsCompletedKey";
}
