/*
 * Trades a watched ad for the bonus level. The enter button asks the advertisement manager for a
 * rewarded ad and hands it callbacks: the finished one closes the panel and sets the bonus level,
 * while a skip or a failure is just logged. Each showing starts with the enter button in view.
 */
namespace StudioTavlo.UI;

/// <summary>Offers the bonus level for the sponsor's rewarded ad.</summary>
public sealed class BonusLevelPanel : TavloPanel
{
    public required TavloButton ExitButton { get; init; }
    public required TavloButton EnterButton { get; init; }

    /// <summary>Takes the enter button's place once the ad is on its way.</summary>
    public required SceneObject LoadingObject { get; init; }

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        ExitButton.Clicked += panelController.HidePanel;
        EnterButton.Clicked += OnEnterButtonClicked;
    }

    protected override void OnShown()
    {
        base.OnShown();
        ShowLoading(false);
    }

    /// <summary>
    /// Sets both objects from one flag, so one is active and the other is not. It also serves as
    /// the hasRewarded callback, where true hides the button.
    /// </summary>
    private void ShowLoading(bool loading) => (LoadingObject.Active, EnterButton.Owner.Active) = (loading, !loading);

    private void OnEnterButtonClicked() =>
        AdvertisementManager.Instance.ShowDirectSalesRewarded(
            EnterButton.EventName,
            EnterButton.Owner,
            OnRewardedFinished,
            onSkipped: () => TavloLogger.SpecialLog("Progressive Rewarded Skipped", LogEnvironment.Development),
            onFailed: () => TavloLogger.SpecialLog("Progressive Rewarded Failed", LogEnvironment.Development),
            hasRewarded: ShowLoading
        );

    private void OnRewardedFinished()
    {
        PanelController.HidePanel();
        GameManager.instance.SetBonusLevel();
        UIManager.OnFirstClickControllerPointerDown?.Invoke();
    }
}
