/*
 * Runs a dialog as a loop: ShowSpeech types a text, OfferWayOn then shows the next button or the
 * choices, and NextSpeech saves the step and shows the following speech or ends the dialog. Before
 * each speech the story gate is asked, and a shut gate takes the speech's place until it is
 * skipped or the player leaves. A gate can also come from a building, through an event of the UI
 * manager and without a dialog. The current state is held in dialog, speechId and gate, and each
 * new screen starts with Clear.
 */
namespace StudioTavlo.DialogSystem;

/// <summary>Plays a dialog speech by speech, saving as it goes, and stops at the story's gates.</summary>
public sealed class DialogPanel : TavloPanel
{
    private const string Narrator = "Narrator";
    private const string SpeechGate = "speech";
    private const string BuildingGate = "building";

    private DialogData dialog = null!;
    private int speechId;
    private DialogSpeechView? activeSpeechView;

    /// <summary>The gate on the screen.</summary>
    private (string Type, int Id)? gate;

    public required DialogSpeechView LeftSpeechView { get; init; }
    public required DialogSpeechView MiddleSpeechView { get; init; }
    public required DialogSpeechView RightSpeechView { get; init; }
    public required DialogChoices Choices { get; init; }
    public required Button BackButton { get; init; }
    public required Button CompleteSpeechButton { get; init; }
    public required Button NextSpeechButton { get; init; }
    public required Button PlayLevelsButton { get; init; }
    public required TavloButton CutPointSkipButton { get; init; }

    private DialogPanelController Controller => (DialogPanelController)PanelController;
    /// <summary>
    /// Looked up again at each read, so it follows speechId. It is null for an id that the dialog
    /// doesn't have, EndOfDialog included unless a speech uses that id.
    /// </summary>
    private SpeechData? Speech => Controller.GetSpeechData(dialog, speechId);

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        // The choices come back through the same NextSpeech as the plain next button, so both ways
        // save and end a dialog alike.
        Choices.Initialize(Controller, NextSpeech);
        BackButton.Clicked += OnBackButtonClicked;
        CompleteSpeechButton.Clicked += () => activeSpeechView?.Complete();
        // A speech without a choice to offer still has one entry in ChoiceDatas, which says where
        // the story goes from here.
        NextSpeechButton.Clicked += () => NextSpeech(Speech!.ChoiceDatas[0]);
        CutPointSkipButton.Clicked += OnCutPointSkipButtonClicked;
        PlayLevelsButton.Clicked += OnPlayLevelsButtonClicked;
        uiManager.OnShowStoryCutPointDialog += ShowCutPointDialog;
    }

    /// <summary>Opens the dialog at the speech where it was left.</summary>
    public void ShowDialog(DialogData dialogData)
    {
        dialog = dialogData;
        speechId = DialogPrefManager.GetNextSpeech(dialog.CharacterId, dialog.Id);
        Controller.ShowPanel(OpenType.self_open);
        ShowSpeech();
    }

    private void ShowCutPointDialog(int id)
    {
        DialogPanelController.OnDialogStart?.Invoke();
        Controller.ShowPanel(OpenType.self_open);
        ShowGate(BuildingGate, id);
    }

    private void NextSpeech(ChoiceData choice)
    {
        // The order matters: speechId is still the finished speech here, and the next statement
        // moves it on while saving it. DialogChoices reads the last completed speech as the
        // question of its reports.
        DialogPrefManager.SetLastCompletedSpeech(dialog.CharacterId, dialog.Id, speechId);
        DialogPrefManager.SetNextSpeech(dialog.CharacterId, dialog.Id, speechId = choice.NextSpeechId);
        if (speechId == ChoiceData.EndOfDialog)
            EndDialog(choice);
        else
            ShowSpeech();
    }

    private void ShowSpeech()
    {
        // ControlCutPoint is called only when the gate isn't shut already. A gate leaves speechId
        // alone, so the speech that was held back can be shown later.
        if (StoryGate.IsShut || StoryGate.ControlCutPoint(speechId))
        {
            ShowGate(SpeechGate, speechId);
            return;
        }

        Clear();
        if (Speech is not { } speech)
            return;
        (activeSpeechView, var name) = speech.SpeechOwner switch
        {
            SpeechOwner.Player => (LeftSpeechView, Controller.StoryPlayerName),
            SpeechOwner.Narrator => (MiddleSpeechView, Narrator),
            _ => (RightSpeechView, Controller.GetCharacterNameById(dialog.CharacterId)),
        };

        // The first step is no one whom the camera could look at.
        if (dialog.CharacterId != IdleAreaPrefManager.FirstInteractionId)
            DialogPanelController.OnSetCameraState?.Invoke(
                speech.OffersChoice ? DialogCameraState.Choice : DialogCameraState.CloseUp
            );
        CompleteSpeechButton.Owner.Active = true;
        // OfferWayOn waits for the end of the typing. Until then CompleteSpeechButton is the
        // active one of the four lower buttons.
        activeSpeechView.ShowSpeech(name, Controller.ChangeCharacterNames(speech.SpeechText), () => OfferWayOn(speech));
    }

    private void OfferWayOn(SpeechData speech)
    {
        // The button that ends the typing makes room for either the next button or the choices,
        // not both.
        CompleteSpeechButton.Owner.Active = false;
        NextSpeechButton.Owner.Active = !speech.OffersChoice;
        if (speech.OffersChoice)
            Choices.SetChoices(dialog, speech);
        else
            activeSpeechView!.HintSoon();
    }

    private void EndDialog(ChoiceData choice)
    {
        DialogPrefManager.SetLastCompletedDialog(dialog.CharacterId, dialog.Id);
        var (character, dialogId) = (choice.NextCharacterId, choice.NextInteractionsNextDialogId);
        // The next dialog may belong to another character. It is set to begin at its first speech,
        // unless the story ends here or the list has no such dialog, in which case nothing is
        // saved for it.
        if (character != IdleAreaController.StoryEnd && Controller.GetDialogData(character, dialogId) is { } next)
        {
            DialogPrefManager.SetNextDialogId(character, dialogId);
            DialogPrefManager.SetNextSpeech(character, dialogId, next.SpeechDatas[0].Id);
        }
        if (choice.SetNextInteractionAfterBuilding)
            IdleAreaPrefManager.SetNextBuildingInteractionId(character);

        // The panel is closed before the finish is announced, so listeners that open something
        // else don't have it hidden again by this Close.
        Close();
        DialogPanelController.OnDialogFinish?.Invoke(dialog.CharacterId, choice.NextInteractionId);
    }

    private void ShowGate(string type, int id)
    {
        // Clear has to come first, because it resets the gate and hides the middle view and the
        // two buttons that are set up below.
        Clear();
        gate = (type, id);
        StoryReport.Send("cut_point_reached", ("type", type), ("id", id));
        CutPointSkipButton.Owner.Active = PlayLevelsButton.Owner.Active = true;
        MiddleSpeechView.ShowCutPointSpeech(Narrator, Controller.CutPointText());
    }

    private void Clear()
    {
        gate = null;
        LeftSpeechView.Hide();
        MiddleSpeechView.Hide();
        RightSpeechView.Hide();
        Choices.Hide();
        foreach (var button in (Button[])[CompleteSpeechButton, NextSpeechButton, CutPointSkipButton, PlayLevelsButton])
            button.Owner.Active = false;
    }

    private void Close()
    {
        Clear();
        Controller.HidePanel();
        DialogPanelController.OnSetCameraState?.Invoke(DialogCameraState.Normal);
        DialogPanelController.OnDialogPanelClosed?.Invoke();
    }

    private void OnBackButtonClicked()
    {
        // Read before Close, which resets the gate. The gate is also tested first because a
        // building gate may be up with no dialog loaded, and Speech needs one.
        var cameFrom =
            gate is not null ? "cutpoint"
            : Speech is { OffersChoice: true } ? "choice"
            : "speech";
        Close();
        StoryReport.Send("back_tapped", ("came_from", cameFrom));
    }

    private void OnPlayLevelsButtonClicked()
    {
        OnBackButtonClicked();
        DialogPanelController.OnCloseIdleArea?.Invoke();
    }

    private void OnCutPointSkipButtonClicked()
    {
        // A gate is present whenever this button is active: ShowGate sets both, and Clear resets
        // both.
        var (type, id) = gate!.Value;
        StoryReport.RewardedTap("idle_level_continue_story", ("type", type), ("id", id));
        DialogPanelController.AskForAd(CutPointSkipButton, () => SkipGate(type));
    }

    private void SkipGate(string type)
    {
        DialogPrefManager.SetStoryRemainingLevel(0);
        // A speech gate goes on with the speech it held back. A building gate has no speech to
        // return to, so the panel closes and listeners are told of the skip.
        if (type == SpeechGate)
        {
            ShowSpeech();
            return;
        }
        Close();
        DialogPanelController.OnCutPointSkipped?.Invoke();
    }
}
