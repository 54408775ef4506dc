/*
 * Leads into the town and out of it. ShowLoadingPanel opens the curtain, and its callback shows
 * the town's panel and perhaps the notice about new stories. FinishIdleArea raises the event on
 * which the curtain closes. The remaining methods pass calls on to the panel or a notice.
 */
namespace StudioTavlo.IdleStory;

/// <summary>Owns the town's screens: the curtain, the panel over the town and its two notices.</summary>
public sealed class IdleAreaPanelController : TavloPanelController
{
    /// <summary>Raised to leave the town.</summary>
    public static TavloAction? OnIdleAreaFinish;

    public required IdleAreaInfoPopupPanel IdleAreaInfoPopupPanel { get; init; }
    public required IdleAreaMoreStoryUnlockedInfoPopupPanel ForceInfoPopupPanel { get; init; }

    /// <summary>
    /// Looked up at the first read and kept from then on.
    /// </summary>
    public IdleAreaPanel IdleAreaPanel => field ??= GetPanel<IdleAreaPanel>()!;

    private IdleAreaLoadingPanel LoadingPanel => field ??= GetPanel<IdleAreaLoadingPanel>()!;

    public override void Initialize(UIManager uiManager, int activeIndex)
    {
        base.Initialize(uiManager, activeIndex);
        LoadingPanel.Initialize(uiManager, this);
    }

    public void ShowLoadingPanel(OpenType openingSource)
    {
        // Stored before the curtain moves, because ShowIdleAreaPanel reads it only when the
        // curtain is open.
        OpeningSource = openingSource;
        LoadingPanel.OpenLoading(ShowIdleAreaPanel);
    }

    public void FinishIdleArea() => OnIdleAreaFinish?.Invoke();

    public void SetHairCurrencyChange(int currentValue, int changeValue) =>
        IdleAreaPanel.SetHairCurrencyChange(currentValue, changeValue);

    public void DialogStart() => IdleAreaPanel.DialogStart();

    public void DialogClosed() => IdleAreaPanel.DialogClosed();

    public void ShowInfoPanel() => IdleAreaInfoPopupPanel.Show();

    public void ShowForceInfoPopupPanel() => ForceInfoPopupPanel.Show();

    private void ShowIdleAreaPanel()
    {
        IdleAreaPanel.Show();
        // The notice is left out at the level where the town first becomes available, even if the
        // landing was forced.
        if (OpeningSource == OpenType.forced_open && PrefManager.GetLevel() != RemoteValues.IdleLevelEndStartLevel)
            ShowForceInfoPopupPanel();
    }
}
