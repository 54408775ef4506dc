/*
 * Draws the controls over the town and leaves it on request. OnShown sets up each visit: it
 * spreads the saved name, counts the hair score, counts the visit and may ask for a name. Dialogs
 * hide the controls when they start and bring them back when they close. The last score change is
 * kept, so the count can run when it arrives and again when the panel is shown.
 */
namespace StudioTavlo.IdleStory;

/// <summary>What lies over the town: the hair score, her name, the joystick and the way back to the track.</summary>
public sealed class IdleAreaPanel : TavloPanel
{
    private const float CountSeconds = 2;
    private const float HapticGap = 0.2f;

    private float nextHapticTime;
    private (int From, int Change) hairScoreChange;

    public required SceneObject HeaderObject { get; init; }
    public required TavloButton BackButton { get; init; }
    public required Button InfoButton { get; init; }
    public required Button ChangeNameButton { get; init; }
    public required Label HairScoreText { get; init; }
    public required Label StoryName { get; init; }
    public required Joystick Joystick { get; init; }
    public required IdleAreaPanelNameChangeView NameChangeView { get; init; }

    private IdleAreaPanelController Controller => (IdleAreaPanelController)PanelController;

    /// <summary>
    /// True at exactly one visit count, not from it onwards. Both callers of ShowNameChangeView
    /// depend on this test.
    /// </summary>
    private static bool IsNamingVisit =>
        IdleAreaPrefManager.GetIdleAreaEntryCount() == RemoteValues.IdleLevelNameChangeForceLandingCount;

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        IdleAreaController.OnIdleAreaStoryNameChanged += IdleAreaStoryNameChange;
        // The dialog's button for playing levels leaves the town by the same path as the back
        // button here.
        DialogPanelController.OnCloseIdleArea += OnBackButtonClicked;
        BackButton.Clicked += OnBackButtonClicked;
        InfoButton.Clicked += OnInfoButtonClicked;
        ChangeNameButton.Clicked += OnChangeNameButtonClicked;
    }

    /// <summary>
    /// Takes the score before the change and the change itself: 50 and -20 count from 50 down to
    /// 30.
    /// </summary>
    public void SetHairCurrencyChange(int currentValue, int changeValue)
    {
        hairScoreChange = (currentValue, changeValue);
        CountHairScore();
    }

    public void DialogStart() => ShowControls(false);

    public void DialogClosed() => ShowControls(true);

    public void ShowNameChangeView()
    {
        if (IsNamingVisit)
            NameChangeView.Show(OpenType.forced_open);
    }

    protected override void OnShown()
    {
        base.OnShown();

        // At every visit, because the end of the story takes the name away.
        IdleAreaController.OnIdleAreaStoryNameChanged?.Invoke(IdleAreaPrefManager.GetStoryName());
        CountHairScore();
        // Must come before ShowNameChangeView, which compares this count with the configured
        // visit.
        IdleAreaPrefManager.SetIdleAreaEntryCount();
        if (RemoteValues.IdleLevelNameChangeForceLandingActive && !IdleAreaPrefManager.GetIdleAreaNameChangeEntry())
            ShowNameChangeView();
        ShowControls(true);
    }

    private void IdleAreaStoryNameChange(string name) => StoryName.Text = name;

    private void ShowControls(bool visible)
    {
        // Hiding the stick also lets go of it, or a held finger would walk her out of the dialog.
        HeaderObject.Active = BackButton.Owner.Active = InfoButton.Owner.Active = Joystick.Owner.Active = visible;
        BackButton.Owner.Settle();
        // The back button pulses only while the gate is shut, when the player has to leave and
        // play levels to go on.
        if (visible && StoryGate.IsShut)
            BackButton.Owner.ScaleTo(1.2f, 1.5f).Eased(Ease.OutBack).Forever(LoopType.Yoyo);
    }

    private void CountHairScore()
    {
        var (from, change) = hairScoreChange;
        HairScoreText.Text = from.ToString();
        // The text is first set to the old score, and the count then runs evenly to the new one
        // over CountSeconds, however large the change is.
        var count = HairScoreText.Count(from, from + change, CountSeconds).Linear();
        // Only a loss is felt. A change of -1 gives a single throb at the start, while -2 or more
        // also throbs as the number runs.
        if (change < 0)
            Throb();
        if (change < -1)
            count.Updated(Throb);
    }

    private void Throb()
    {
        // Called at each update of the count, so the gap limits it to about five throbs a second.
        // Real time is used, which a changed game speed doesn't affect. A panel that isn't running
        // stays still.
        if (!IsRunning || Clock.RealTime < nextHapticTime)
            return;
        nextHapticTime = Clock.RealTime + HapticGap;
        Services.Haptics.Play(Haptic.SoftImpact);
    }

    private void OnBackButtonClicked()
    {
        // The panel goes first; the event raised next makes the curtain close over the town.
        Controller.HidePanel();
        Controller.FinishIdleArea();
    }

    private void OnChangeNameButtonClicked() => NameChangeView.Show(OpenType.self_open);

    private void OnInfoButtonClicked()
    {
        StoryReport.Send("info_panel_tapped");
        Controller.ShowInfoPanel();
    }
}
