/*
 * Reads and writes the town's progress through Services.Prefs and keeps no copy of its own. Values
 * that belong to a step or a character have its id appended to their key, flags are stored as 1 or
 * 0, and a vector takes three float keys. IdleAreaController reads the next step on entry, saves
 * it as the story moves on, and calls DeleteAll when a finished story is left. StoryGate reads the
 * entry count and the flags to decide whether the town should open by itself.
 */
namespace StudioTavlo.IdleStory;

/// <summary>The town's saved state.</summary>
public static class IdleAreaPrefManager
{
    /// <summary>
    /// Returned while no next step is saved, so a new story, or one that DeleteAll has wiped,
    /// begins at the step with id -1.
    /// </summary>
    public const int FirstInteractionId = -1;

    private const string NextInteraction = "NextInteractionId";
    private const string NextBuildingInteraction = "NextBuildingInteractionId";
    /// <summary>
    /// Followed by the step's id: step 12 is kept under InteractionUnlockFill12.
    /// </summary>
    private const string UnlockFill = "InteractionUnlockFill";
    private const string StoryName = "StoryName";
    private const string Finished = "IdleAreaFinished";
    private const string RewardClaimed = "IdleAreaRewardClaimed";
    private const string LastBuilding = "LastUnlockedBuilding";
    private const string RestartTime = "IdleStoryRestartTime";
    private const string Position = "IdleCharacterPositionKey";
    private const string Rotation = "IdleCharacterRotationKey";
    private const string EntryCount = "IdleAreaEntryCountKey";
    private const string NameChangeEntry = "IdleAreaNameChangeEntryKey";
    private const string ForceLanding = "IdleAreaForceLandingActiveKey";

    /// <summary>What a position reads as while none is saved.</summary>
    public static readonly Vector3 Nowhere = new(0, 200, 0);

    private static IPrefs Prefs => Services.Prefs;

    public static int GetNextInteractionId() => Prefs.GetInt(NextInteraction, FirstInteractionId);

    public static void SetNextInteractionId(int id) => Prefs.SetInt(NextInteraction, id);

    public static int GetNextBuildingInteractionId() => Prefs.GetInt(NextBuildingInteraction, FirstInteractionId);

    public static void SetNextBuildingInteractionId(int id) => Prefs.SetInt(NextBuildingInteraction, id);

    /// <summary>What has been paid towards it; more than its cost once it is unlocked.</summary>
    public static int GetInteractableUnlockFill(int interactableId) => Prefs.GetInt(UnlockFill + interactableId);

    public static void SetInteractableUnlockFill(int interactableId, int value) =>
        Prefs.SetInt(UnlockFill + interactableId, value);

    /// <summary>
    /// The default applies until a name is saved, and again after DeleteAll.
    /// </summary>
    public static string GetStoryName() => Prefs.GetString(StoryName, "Plaitquest Girl");

    public static void SetStoryName(string name) => Prefs.SetString(StoryName, name);

    public static bool GetIdleAreaStoryFinished() => Flag(Finished);

    public static void SetIdleAreaStoryFinished(bool finished) => SetFlag(Finished, finished);

    public static bool GetIdleAreaRewardClaimed() => Flag(RewardClaimed);

    public static void SetIdleAreaRewardClaimed(bool claimed) => SetFlag(RewardClaimed, claimed);

    public static string GetLastUnlockedBuilding() => Prefs.GetString(LastBuilding);

    public static void SetLastUnlockedBuilding(string name) => Prefs.SetString(LastBuilding, name);

    /// <summary>How many times the story was played to its end.</summary>
    public static int GetIdleStoryRestartTime() => Prefs.GetInt(RestartTime);

    public static void SetIdleStoryRestartTime(int count) => Prefs.SetInt(RestartTime, count);

    /// <summary>
    /// With nothing saved this gives Nowhere, (0, 200, 0), which a caller can compare against to
    /// tell that there is no placement.
    /// </summary>
    public static Vector3 GetCharacterPosition(int characterId) => Vector(Position + characterId);

    public static void SetCharacterPosition(int characterId, Vector3 position) =>
        SetVector(Position + characterId, position);

    public static Vector3 GetCharacterRotation(int characterId) => Vector(Rotation + characterId);

    public static void SetCharacterRotation(int characterId, Vector3 angles) =>
        SetVector(Rotation + characterId, angles);

    /// <summary>
    /// StoryGate takes a count of 0 to mean that the first visit is still to come.
    /// </summary>
    public static int GetIdleAreaEntryCount() => Prefs.GetInt(EntryCount);

    /// <summary>Counts one more visit.</summary>
    public static void SetIdleAreaEntryCount() => Prefs.SetInt(EntryCount, GetIdleAreaEntryCount() + 1);

    public static bool GetIdleAreaNameChangeEntry() => Flag(NameChangeEntry);

    public static void SetIdleAreaNameChangeEntry(bool opened) => SetFlag(NameChangeEntry, opened);

    /// <summary>
    /// StoryGate raises this when the last level of a gate is passed, and needs it to report that a
    /// gate has just opened.
    /// </summary>
    public static bool GetIdleAreaForceLandingActive() => Flag(ForceLanding);

    public static void SetIdleAreaForceLandingActive(bool active) => SetFlag(ForceLanding, active);

    /// <summary>Forgets a finished story. The counts, the placements and the gates stay.</summary>
    public static void DeleteAll(IEnumerable<int> interactableIds)
    {
        // The two keys written out here have no accessor in this class; they are only deleted.
        string[] keys = ["LastCompletedInteractionId", NextInteraction, StoryName, "IdleAreaFirstTime", LastBuilding];
        foreach (var key in keys.Concat(interactableIds.Select(id => UnlockFill + id)))
            Prefs.Delete(key);

        const int PlaysAgain = 1;
        // Dropping the flag lets StoryGate run for another round. With any other setting it stays,
        // and the gates count no more levels and no longer call the player to the town.
        if (RemoteValues.IdleLevelEnding == PlaysAgain)
            Prefs.Delete(Finished);
    }

    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    private static bool Flag(string key) => Prefs.GetInt(key) == 1;

    private static void SetFlag(string key, bool on) => Prefs.SetInt(key, on ? 1 : 0);

    /// <summary>
    /// Each axis falls back by itself, so an axis without a saved value takes its part of Nowhere
    /// while the others keep theirs.
    /// </summary>
    private static Vector3 Vector(string key) =>
        new(
            Prefs.GetFloat(key + "X", Nowhere.X),
            Prefs.GetFloat(key + "Y", Nowhere.Y),
            Prefs.GetFloat(key + "Z", Nowhere.Z)
        );

    private static void SetVector(string key, Vector3 value)
    {
        Prefs.SetFloat(key + "X", value.X);
        Prefs.SetFloat(key + "Y", value.Y);
        Prefs.SetFloat(key + "Z", value.Z);
    }
}
