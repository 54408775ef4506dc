/*
 * Keeps in Services.Prefs how far each character's dialogs have come, along with the state that
 * StoryGate works with: the levels left, the last gate reached of each kind, and the speech gates
 * already passed. StoryGate sets the remaining levels when a new gate is reached and lowers them
 * as levels are passed. DeleteAll clears dialog progress but leaves the gates as they are.
 */
namespace StudioTavlo.DialogSystem;

/// <summary>The saved progress of the dialogs and of the story's gates. Ids follow a key with no separator.</summary>
public static class DialogPrefManager
{
    private const string LastSpeech = "DialogLastCompletedSpeechKey";
    private const string NextSpeech = "DialogNextSpeechKey";
    private const string LastDialog = "DialogLastCompletedDialogKey";
    private const string NextDialog = "DialogNextDialogKey";
    private const string RemainingLevel = "StoryRemainingLevelKey";
    private const string PassedCutPoints = "PassedDialogCutPointsKey";
    private const string LastDialogCutPoint = "LastDialogCutPointKey";
    private const string LastBuildingCutPoint = "LastBuildingCutPointKey";
    /// <summary>
    /// Stands for no gate reached yet. StoryGate ignores a building whose id is below the last
    /// gate, so this must stay below the id of every gated step.
    /// </summary>
    private const int NoCutPoint = -100;

    private static IPrefs Prefs => Services.Prefs;

    /// <summary>
    /// Character 2 with dialog 5 is kept under DialogLastCompletedSpeechKey25; -1 means that no
    /// speech is completed.
    /// </summary>
    public static int GetLastCompletedSpeech(int characterId, int dialogId) =>
        Prefs.GetInt(LastSpeech + characterId + dialogId, -1);

    public static void SetLastCompletedSpeech(int characterId, int dialogId, int speechId) =>
        Prefs.SetInt(LastSpeech + characterId + dialogId, speechId);

    public static int GetNextSpeech(int characterId, int dialogId) => Prefs.GetInt(NextSpeech + characterId + dialogId);

    public static void SetNextSpeech(int characterId, int dialogId, int nextSpeechId) =>
        Prefs.SetInt(NextSpeech + characterId + dialogId, nextSpeechId);

    /// <summary>
    /// The default of -1 makes GetNextDialog start a new character at dialog 0.
    /// </summary>
    public static int GetLastCompletedDialog(int characterId) => Prefs.GetInt(LastDialog + characterId, -1);

    public static void SetLastCompletedDialog(int characterId, int dialogId) =>
        Prefs.SetInt(LastDialog + characterId, dialogId);

    /// <summary>The next by number. The story may lead elsewhere: see <see cref="GetNextDialogId"/>.</summary>
    public static int GetNextDialog(int characterId) => GetLastCompletedDialog(characterId) + 1;

    public static int GetNextDialogId(int characterId) => Prefs.GetInt(NextDialog + characterId);

    public static void SetNextDialogId(int characterId, int dialogId) =>
        Prefs.SetInt(NextDialog + characterId, dialogId);

    public static int GetStoryRemainingLevel() => Prefs.GetInt(RemainingLevel);

    public static void SetStoryRemainingLevel(int remainingLevel)
    {
        Prefs.SetInt(RemainingLevel, remainingLevel);
        TavloLogger.Log($"Remaining Level : {remainingLevel}", LogEnvironment.Development);
    }

    /// <summary>
    /// The ids are stored as text with a comma after each, such as "4,17,". Comparing whole entries
    /// keeps 1 from matching 17.
    /// </summary>
    public static bool GetPassedDialogCutPoints(int cutPointId) =>
        Prefs.GetString(PassedCutPoints).Split(',').Contains(cutPointId.ToString());

    /// <summary>
    /// Appends without looking for the id; StoryGate calls this only after finding that it is not
    /// in the list.
    /// </summary>
    public static void SetPassedDialogCutPoints(int cutPointId) =>
        Prefs.SetString(PassedCutPoints, $"{Prefs.GetString(PassedCutPoints)}{cutPointId},");

    public static int GetLastDialogCutPoint() => Prefs.GetInt(LastDialogCutPoint, NoCutPoint);

    public static void SetLastDialogCutPoint(int cutPointId) => Prefs.SetInt(LastDialogCutPoint, cutPointId);

    public static int GetLastBuildingCutPoint() => Prefs.GetInt(LastBuildingCutPoint, NoCutPoint);

    public static void SetLastBuildingCutPoint(int cutPointId) => Prefs.SetInt(LastBuildingCutPoint, cutPointId);

    /// <summary>Forgets the dialogs of a finished story, and takes the hair score that is left.</summary>
    public static void DeleteAll(IEnumerable<DialogData> dialogDatas)
    {
        // The last dialog has one key per character, while the speech keys have one for each pair
        // of character and dialog.
        foreach (var (id, character, _) in dialogDatas)
        {
            Prefs.Delete(LastDialog + character);
            Prefs.Delete(LastSpeech + character + id);
            Prefs.Delete(NextSpeech + character + id);
        }
        // The whole balance is sent as a negative change, so 120 goes out as -120; without a
        // subscriber nothing happens.
        DialogPanelController.OnDialogCurrencyChange?.Invoke(-DialogPanelController.Balance);
    }
}
