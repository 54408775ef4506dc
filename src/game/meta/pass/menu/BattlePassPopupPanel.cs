/*
 * Offers the pass in a popup with a countdown and two ways out. Leaving reports the popup as
 * hidden, while continuing reports the tap and goes on to the pass. BattlePassMenuView decides
 * when it appears.
 */
namespace StudioTavlo.BattlePass;

/// <summary>Introduces the pass to a player who has run past every bloom so far.</summary>
public sealed class BattlePassPopupPanel : TavloPopupPanel
{
    public required Button ExitButton { get; init; }
    public required TavloButton ContinueButton { get; init; }
    public required RemainingTimeText TimerText { get; init; }

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        ExitButton.Clicked += OnExitButtonClicked;
        ContinueButton.Clicked += OnContinueButtonClicked;
        TimerText.SetEndTime(nameof(BattlePassPopupPanel), BattlePassValues.BattlePassEndTime);
    }

    protected override void OnShown()
    {
        base.OnShown();
        PassReport.Shown(EventName);
    }

    private void OnExitButtonClicked()
    {
        PassReport.Hidden(EventName);
        PopupPanelController.HidePopup();
    }

    private void OnContinueButtonClicked()
    {
        PassReport.Tapped(ContinueButton.EventName);
        PopupPanelController.HidePopup();
        // The popup is closed before the pass opens. The 0 stands where the menu button passes its
        // count of unclaimed prizes.
        UIManager.ShowBattlePassPanel("self", 0);
    }
}
