/*
 * Plays a short notice through a routine that slides the panel up, waits and hides it. Opening it
 * again restarts the routine from the beginning.
 */
namespace StudioTavlo.UI;

/// <summary>A notice that rises, stays a second and goes.</summary>
public sealed class LeaderboardNoInternetConnectionPopupPanel : LeaderboardScreen
{
    private const float Rise = 120;
    private const float RiseSeconds = 0.25f;
    private const float StaySeconds = 1;

    private Vector2 restingPosition;

    public required Widget Panel { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        // Kept once at setup, so a replay starts from here and not from the raised position.
        restingPosition = Panel.AnchoredPosition;
        uiManager.OnLeaderboardNoInternetConnectionPopupShow += Open;
    }

    public void TestOpen() => UIManager.OnLeaderboardNoInternetConnectionPopupShow?.Invoke();

    private void Open()
    {
        Show();
        // Otherwise the Hide of an earlier run would cut the new notice short.
        StopRoutines();
        StartRoutine(RiseAndGo());
    }

    private IEnumerable<Wait> RiseAndGo()
    {
        Tweens.Kill(Panel);
        Panel.AnchoredPosition = restingPosition;
        Panel.SlideYTo(restingPosition.Y + Rise, RiseSeconds);
        // The wait includes the slide: 0.25 + 1 = 1.25 seconds in total.
        yield return Wait.Seconds(RiseSeconds + StaySeconds);
        Hide();
    }
}
