/*
 * Queues explanations as the start screen or a run begins and shows them one by one through the
 * popup controller. ShowByType adds a type, Show takes it out and finds its texts and clip, and
 * OnShown fills the labels and saves it as seen. Closing either hides the popup at once or flies
 * it into a registered button, and then FinishFlyingAway hides it on landing or when a level is
 * built.
 */
namespace StudioTavlo.UI;

/// <summary>Explains a feature when the player first meets it, once for good.</summary>
public sealed class InformationPopupPanel : TavloPopupPanel
{
    private const float CloseSeconds = 0.5f;

    /// <summary>The button that each kind flies into as it closes. Each serves one close.</summary>
    public static readonly Dictionary<InformationPanelType, SceneObject> closePoints = [];

    /// <summary>Set by a level build that places moving roads.</summary>
    public static bool showMovingRoads;

    // In step with this popup's entries in the controller's queue.
    private readonly Queue<InformationPanelType> requests = new();
    /// <summary>
    /// Chosen in Show and read by all later steps, so nothing may use it before the first Show.
    /// </summary>
    private InformationPanelData data = null!;
    private Vector3 restingPosition;
    private bool isFlyingAway;

    public required TavloButton CloseButton { get; init; }
    public required Label TitleText { get; init; }
    public required Label SubtitleText { get; init; }
    public required Label ContentText { get; init; }
    public required WidgetGroup Group { get; init; }
    public required IReadOnlyList<InformationPanelData> Datas { get; init; }

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        // The flight moves the popup away, so OnShown needs this to put it back.
        restingPosition = Owner.LocalPosition;
        CloseButton.Clicked += OnCloseButtonClicked;
        GameManager.OnGameStatusMainPanel += InitializationOnMainPanel;
        GameManager.OnGameStatusInGame += InitializationOnInGame;
        StudioTavlo.LevelManager.OnLevelCreated += FinishFlyingAway;
    }

    protected override void OnDestroy() => StudioTavlo.LevelManager.OnLevelCreated -= FinishFlyingAway;

    public void ShowByType(InformationPanelType type)
    {
        // Queued before the popup is requested, because Show may run at once and takes its type
        // from here.
        requests.Enqueue(type);
        PopupPanelController.ShowPopup(nameof(InformationPopupPanel), OpenType.self_open);
    }

    public override void Show(OpenType openType, Dictionary<string, object>? openParameters)
    {
        // With an empty queue the type falls back to the enum's first value, InformationPanel. A
        // type without an entry in Datas makes First throw.
        requests.TryDequeue(out var type);
        data = Datas.First(entry => entry.Type == type);
        base.Show(OpenType.self_open, null);
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Undoes the last flight. Its fade takes 1 second but the movement only 0.5, so a popup
        // reopened on landing would otherwise go on fading from half alpha.
        Tweens.Kill(Group);
        Owner.Settle();
        Owner.LocalPosition = restingPosition;
        Group.Alpha = 1;

        (TitleText.Text, SubtitleText.Text, ContentText.Text) = (
            NuskUtil.Text(data.Title),
            NuskUtil.Text(data.Subtitle),
            NuskUtil.Text(data.Content)
        );
        data.Clip.Active = true;
        Report.PanelShown(data.EventName);
        // Saved on showing, not on closing, so an explanation left open when the game quits does
        // not return.
        PrefManager.SetInformationPanelInfo(data.Type, true);
        StartRoutine(OfferClose());
    }

    protected override void OnHide() => data.Clip.Active = false;

    /// <summary>
    /// The order of the checks is the order in the queue: booster, leaderboard, daily missions.
    /// Players already past a level still get its explanation.
    /// </summary>
    private void InitializationOnMainPanel()
    {
        var level = PrefManager.GetLevel();
        if (
            RemoteValues.BoosterUpgradeInfoPanelActive
            && RemoteValues.IsBoosterUpgradeActive
            && level >= RemoteValues.BoosterUpgradeInfoPanelLevel
        )
            ShowOnce(InformationPanelType.BoosterInformationPanel);
        if (RemoteValues.LeaderboardInfoPanelActive && level >= RemoteValues.LeaderboardInfoPanelLevel)
            ShowOnce(InformationPanelType.LeaderboardInformationPanel);
        if (RemoteValues.DailyMissionInfoPanelActive && level >= RemoteValues.DailyMissionInfoPanelLevel)
            ShowOnce(InformationPanelType.DailyMissionInformationPanel);
    }

    private void InitializationOnInGame()
    {
        // Needs the exact level, unlike the start-screen checks, so a player already past it is
        // not shown this one.
        if (RemoteValues.InformationPanelActive && PrefManager.GetLevel() == RemoteValues.InformationPanelLevel)
            ShowOnce(InformationPanelType.InformationPanel);
        if (RemoteValues.MovingRoadsInfoPanelActive && showMovingRoads)
        {
            ShowOnce(InformationPanelType.MovingRoadsInformationPanel);
            showMovingRoads = false;
        }
    }

    private void ShowOnce(InformationPanelType type)
    {
        // The saved mark covers types already shown, and the queue covers those still waiting,
        // which are not marked yet. Without the second check, two start screens in a row could
        // queue the same type twice.
        if (!PrefManager.GetInformationPanelInfo(type) && !requests.Contains(type))
            ShowByType(type);
    }

    private IEnumerable<Wait> OfferClose()
    {
        CloseButton.Owner.Active = false;
        // The previous close switched this off, so it is restored while the button is still hidden
        // for the set number of seconds.
        CloseButton.Interactable = true;
        yield return Wait.Seconds(RemoteValues.InformationPanelDuration);
        CloseButton.Owner.Active = true;
    }

    private void OnCloseButtonClicked()
    {
        // Reported first, because closing may show the next explanation at once.
        CloseButton.Interactable = false;
        Report.ButtonTapped(data.EventName + "_closed");
        // Looks up the target and removes it in one step, so only the first close of a type flies.
        // Later ones, and types without a target, hide at once.
        if (!closePoints.Remove(data.Type, out var button))
        {
            PopupPanelController.HidePopup();
            return;
        }

        // Only the background goes now. The popup stays open for the controller until the flight
        // has landed.
        PopupPanelController.HideBackground();
        isFlyingAway = true;
        Group.FadeTo(0, 2 * CloseSeconds);
        Owner.ScaleTo(0, CloseSeconds).Eased(Ease.InOutSine);
        Owner.MoveTo(button.Position, CloseSeconds).Eased(Ease.InOutSine).Then(() => FinishFlyingAway());
    }

    // A level build kills every tween, this flight's too, so the build lands it.
    private void FinishFlyingAway(int levelId = 0)
    {
        // Both the end of the movement and a level build lead here, and the flag lets only the
        // first one hide the popup, so that the second cannot close the next explanation. The
        // level id is there to fit the event and is not used.
        if (!isFlyingAway)
            return;
        isFlyingAway = false;
        PopupPanelController.HidePopup();
    }
}
