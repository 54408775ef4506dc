/*
 * Finds the dialog a character is due and hands it to the DialogPanel, which comes back here for
 * speeches, names and gate texts. The static events connect the dialogs with the rest of the game:
 * the balance is asked for and changed through them, ads are requested, and the start and end of a
 * dialog are announced. Lookups share Find, which logs a warning and returns null when nothing
 * matches.
 */
using System.Text.RegularExpressions;

namespace StudioTavlo.DialogSystem;

/// <summary>Opens dialogs, knows the story's texts, and is the hub of the hair score.</summary>
public sealed partial class DialogPanelController : TavloPanelController
{
    /// <summary>
    /// Supplies the balance. Without a handler, Balance reads 0, so choices with a price can't be
    /// paid in full.
    /// </summary>
    public static Func<int>? OnGetDialogCurrency;
    /// <summary>
    /// Takes the change, not the new balance: a payment of 30 is sent as -30.
    /// </summary>
    public static TavloAction<int>? OnDialogCurrencyChange;
    public static TavloAction? OnDialogStart;
    public static TavloAction? OnDialogPanelClosed;

    /// <summary>With the character whose dialog it was, and the story's next step.</summary>
    public static TavloAction<int, int>? OnDialogFinish;
    public static TavloAction? OnCutPointSkipped;
    public static TavloAction<DialogCameraState>? OnSetCameraState;
    public static TavloAction? OnCloseIdleArea;
    public static TavloAction<string, SceneObject?, Action?, Action?, Action?, Action<bool>?>? OnShowRewarded;

    /// <summary>Read when the first dialog opens.</summary>
    public required Lazy<DialogList> DialogList { get; init; }
    public required DialogCharacterList DialogCharacterList { get; init; }

    public string StoryPlayerName { get; private set; } = "";

    /// <summary>The hair score that the player has.</summary>
    public static int Balance => OnGetDialogCurrency?.Invoke() ?? 0;

    /// <summary>
    /// Only the finished callback is passed on; the caller isn't told of other outcomes. Without a
    /// handler the request does nothing.
    /// </summary>
    public static void AskForAd(TavloButton button, Action finished) =>
        OnShowRewarded?.Invoke(button.EventName, button.Owner, finished, null, null, null);

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, activeIndex);
        IdleAreaController.OnIdleAreaStoryNameChanged += OnStoryNameChanged;
    }

    public void StartDialog(int characterId)
    {
        // A character with no dialog due opens no panel and raises no OnDialogStart.
        if (GetNextDialogData(characterId) is not { } dialog)
            return;
        ((DialogPanel)ActivePanel).ShowDialog(dialog);
        // Raised after ShowDialog, when the first speech or a gate is already on the screen.
        OnDialogStart?.Invoke();
    }

    public void IdleStoryFinish() => DialogPrefManager.DeleteAll(DialogList.Value.DialogDatas);

    public DialogData? GetNextDialogData(int characterId) =>
        GetDialogData(characterId, DialogPrefManager.GetNextDialogId(characterId));

    public DialogData? GetDialogData(int characterId, int dialogId) =>
        Find(
            DialogList.Value.DialogDatas,
            dialog => dialog.CharacterId == characterId && dialog.Id == dialogId,
            "Dialog Data not in list"
        );

    public SpeechData? GetSpeechData(DialogData dialogData, int speechId) =>
        Find(dialogData.SpeechDatas, speech => speech.Id == speechId, "Not valid Speech Id");

    public DialogCharacterData? GetCharacterData(int characterId) =>
        Find(DialogCharacterList.CharacterDatas, character => character.Id == characterId, "Character not in list");

    /// <summary>
    /// An unknown id gives an empty name, so a text with such a placeholder is still shown, only
    /// without the name.
    /// </summary>
    public string GetCharacterNameById(int id) => GetCharacterData(id)?.Name ?? "";

    /// <summary>Fills in the names. One pass, so that neither a name nor a broken placeholder is read again.</summary>
    public string ChangeCharacterNames(string speech) =>
        Placeholder()
            .Replace(
                speech,
                match =>
                    match.Groups["id"] is { Success: true } id
                        ? GetCharacterNameById(int.Parse(id.Value))
                        : StoryPlayerName
            );

    /// <summary>What the narrator says at a gate.</summary>
    public string CutPointText()
    {
        var text = DialogList
            .Value.CutPointDialogData.SpeechDatas[0]
            .SpeechText.Replace("{CutPointLevel}", StoryGate.Remaining.ToString());
        // For a remainder of 1, "levels" becomes "level" wherever it stands in the text; 0 and 2
        // keep the plural.
        return StoryGate.Remaining == 1 ? text.Replace("levels", "level") : text;
    }

    private static T? Find<T>(IEnumerable<T> list, Func<T, bool> match, string warning)
        where T : class
    {
        var found = list.FirstOrDefault(match);
        if (found is null)
            TavloLogger.WarningLog(warning, LogEnvironment.Development);
        return found;
    }

    /// <summary>
    /// "{Character12}" yields the id 12, and "{PlayerName}" has no id group, which selects the
    /// player's name. At most nine digits match, so the largest id, 999999999, fits an int and the
    /// parse can't overflow; a longer number is left in the text as it is.
    /// </summary>
    [GeneratedRegex(@"\{(?:PlayerName|Character(?<id>[0-9]{1,9}))\}")]
    private static partial Regex Placeholder();

    /// <summary>
    /// The name arrives by event, which IdleAreaPanel raises at each visit; until the first one it
    /// is empty.
    /// </summary>
    private void OnStoryNameChanged(string name) => StoryPlayerName = name;
}
