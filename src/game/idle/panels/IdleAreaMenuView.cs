/*
 * Shows the button to the story town once the feature is on and the player's level is high enough,
 * and opens the town by a tap or by itself. ShowView refreshes the button's look from the saved
 * story state. Separately, each loaded level starts the LandInTown routine, which waits for a
 * clear start screen and then takes the same way in as the tap, OnOpenPanelButton.
 */
namespace StudioTavlo.UI;

/// <summary>The start screen's way into the story town, which also shows how far a gate has been worked off.</summary>
public sealed class IdleAreaMenuView : MenuView
{
    public required TavloButton OpenPanelButton { get; init; }
    public required SceneObject BarObject { get; init; }
    public required Picture FillImage { get; init; }
    public required Label FillText { get; init; }
    public required Label CompleteLevelsText { get; init; }
    public required SceneObject NotificationObject { get; init; }
    public required SceneObject MoreStoriesComingObject { get; init; }
    public required Widget IconImage { get; init; }
    public required (float Original, float MoreStories) IconY { get; init; }
    public required (float WithoutBar, float WithBar) CompleteLevelsTextY { get; init; }

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        GameManager.OnNextLevelLoaded += CheckIdleAreaForceLanding;
        OpenPanelButton.Clicked += () => OnOpenPanelButton(OpenType.self_open);
    }

    public override void ShowView()
    {
        Owner.Active =
            RemoteValues.IsIdleLevelEndActive && PrefManager.GetLevel() >= RemoteValues.IdleLevelEndStartLevel;
        if (!Owner.Active)
            return;

        // Again in a moment: leaving the town clears a finished story only after the start screen is back.
        SetIdleAreaButtonUI();
        Run.After(0.1f, SetIdleAreaButtonUI);
    }

    public void OnOpenPanelButton(OpenType openType)
    {
        var game = GameManager.instance;
        // Both ways in pass here, so a finished story or a town that is already running stops the
        // tap as well as the forced landing.
        if (IdleAreaPrefManager.GetIdleAreaStoryFinished() || game.IdleAreaController.IsIdleAreaStarted)
            return;
        game.ActiveStatus = GameStatus.IdleArea;
        // Any visit switches the forced landing off, whether it was tapped or forced.
        IdleAreaPrefManager.SetIdleAreaForceLandingActive(false);
        UIManager.ShowIdleAreaPanel(openType);
        game.StartIdleArea(openType);
    }

    private static void SetY(Widget widget, float y) =>
        widget.AnchoredPosition = widget.AnchoredPosition with { Y = y };

    private void CheckIdleAreaForceLanding() => UIManager.StartRoutine(LandInTown());

    private IEnumerable<Wait> LandInTown()
    {
        yield return Wait.Seconds(0.05f);

        // A chest room or an offer that came with this level goes first.
        while (StoryGate.CallsPlayer && !UIManager.IsStartScreenClear)
        {
            // A player who has begun a level or is already in the town is left alone; the next
            // loaded level starts the routine anew.
            if (GameManager.instance.ActiveStatus is GameStatus.InGame or GameStatus.IdleArea)
                yield break;
            yield return Wait.NextFrame;
        }
        // Asked again because the loop also ends when the call is withdrawn while waiting.
        if (StoryGate.CallsPlayer)
            OnOpenPanelButton(OpenType.forced_open);
    }

    private void SetIdleAreaButtonUI()
    {
        var finished = IdleAreaPrefManager.GetIdleAreaStoryFinished();
        var gateSize = PrefManager.LastCutPointLevel;
        // A size of 0 stands for no gate. That case returns before the bar is filled, which also
        // keeps the division below from having a zero divisor.
        var hasGate = !finished && gateSize != 0;

        MoreStoriesComingObject.Active = finished;
        SetY(IconImage, finished ? IconY.MoreStories : IconY.Original);
        BarObject.Active = hasGate;
        // The mark wobbles only for a gate that has been worked off, when the story can go on.
        NotificationObject.ShowWobbling(hasGate && !StoryGate.IsShut);

        CompleteLevelsText.Owner.Active = !finished;
        // Without a gate the text invites to a new story; it is set even after the end of the
        // story, when the label is hidden.
        CompleteLevelsText.Text =
            !hasGate ? "New Story"
            : StoryGate.IsShut ? "Complete Levels"
            : "Completed";
        SetY(CompleteLevelsText.Widget, hasGate ? CompleteLevelsTextY.WithBar : CompleteLevelsTextY.WithoutBar);
        if (!hasGate)
            return;

        // A gate of 5 levels with 2 remaining shows "3/5" and fills the bar to 0.6.
        var played = gateSize - StoryGate.Remaining;
        FillText.Text = $"{played}/{gateSize}";
        FillImage.Fill = (float)played / gateSize;
    }
}
