/*
 * Shows the offer's button while the offer is on, unexpired, not yet unlocked and listed in the
 * shop's catalogue. ShowView also counts start screens towards opening the popup unasked, and the
 * end of the timer hides the button.
 */
namespace StudioTavlo.UI;

/// <summary>The button of the limited-time character, with the time that the offer has left.</summary>
public sealed class MummyOfferMenuView : MenuView
{
    private TavloAction? onTimeEnded;

    public required TavloButton OpenPanelButton { get; init; }
    public required RemainingTimeText TimerText { get; init; }

    public override void Initialize(UIManager uiManager)
    {
        base.Initialize(uiManager);
        // Added before the delegate is passed on, since the timer receives the handlers it holds
        // at that moment.
        onTimeEnded += OnTimerEnded;
        TimerText.SetEndTime(nameof(MummyOfferMenuView), RemoteValues.MummyOfferEndTime, onTimeEnded);
        OpenPanelButton.Clicked += () => OpenOffer(OpenType.self_open);
    }

    public override void ShowView()
    {
        Refresh();
        if (Owner.Active && RemoteValues.MummyOfferForceLanding != 0)
            ControlForceLanding();
    }

    /// <summary>Shows or hides the button without counting a showing of the menu.</summary>
    public void Refresh() =>
        Owner.Active =
            RemoteValues.IsMummyOfferActive
            && !TimerText.IsTimePassed()
            && !PrefManager.IsMummyOfferUnlocked
            && UIManager.ShopPanelController.Catalogue.Lists(MummyOffer.ItemId);

    private void ControlForceLanding()
    {
        // The count rises after the check. With a remote value of 3, the showings at counts 0, 1
        // and 2 only count, and the fourth opens the popup. A remote value of 0 turns this off in
        // ShowView.
        if (
            PrefManager.MummyOfferForceLandingLevelCount >= RemoteValues.MummyOfferForceLanding
            && !PrefManager.IsMummyOfferForceLandingDone
        )
            OpenOffer(OpenType.forced_open);
        PrefManager.MummyOfferForceLandingLevelCount++;
    }

    private void OpenOffer(OpenType openType) =>
        UIManager.ShowPopup(nameof(MummyPopupPanel), openType, MummyOffer.Parameters);

    private void OnTimerEnded()
    {
        DataUtility.IsMummyOfferTimeEnded = true;
        HideView();
    }
}
