/*
 * Counts finished rewarded ads towards the unlocking of one character. The count lives in
 * PrefManager, not in the panel, and the button's label is redrawn from it on each showing and
 * after each finished ad. Once the count reaches the remote amount, the panel unlocks and selects
 * the character through UIManager, pays the bonus and hides itself.
 */
namespace StudioTavlo.UI;

/// <summary>Offers the limited-time character, with a gift of diamonds, for a few rewarded ads.</summary>
public sealed class MummyPopupPanel : TavloPopupPanel
{
    public required TavloButton BackButton { get; init; }
    public required TavloButton WatchButton { get; init; }
    public required Label WatchButtonRWText { get; init; }
    public required RemainingTimeText RemainingTime { get; init; }
    public required ShowroomCharacter ShowroomCharacter { get; init; }

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        BackButton.Clicked += OnBackButtonClicked;
        WatchButton.Clicked += OnWatchButtonClicked;
        RemainingTime.SetEndTime(nameof(MummyPopupPanel), RemoteValues.MummyOfferEndTime);
        PrefManager.IsMummyOfferForceLandingDone = false;
        PrefManager.MummyOfferForceLandingLevelCount = 0;
    }

    protected override void OnShown()
    {
        base.OnShown();
        // Initialize clears this flag, so it tells whether the popup has been shown since then.
        PrefManager.IsMummyOfferForceLandingDone = true;
        ShowAdCount();
        ShowroomCharacter.DressAsPlayer(MummyOffer.ItemId, withAccessory: false);
    }

    private void ShowAdCount() =>
        WatchButtonRWText.Text = $"{PrefManager.MummyOfferRWCount}/{RemoteValues.MummyOfferUnlockRwAmount}";

    private void OnWatchButtonClicked()
    {
        WatchButton.ShowRewarded(OnRewardedFinished);
        // The tap is reported whatever ShowRewarded returns, while progress is made only in the
        // callback.
        MummyOffer.ReportAdTapped();
    }

    private void OnRewardedFinished()
    {
        PrefManager.MummyOfferRWCount++;
        // The count has already been raised here, so with an amount of 3 the third finished ad
        // unlocks the character.
        if (PrefManager.MummyOfferRWCount >= RemoteValues.MummyOfferUnlockRwAmount)
            UnlockMummyOffer();
        ShowAdCount();
        MummyOffer.ReportAdFinished();
    }

    private void UnlockMummyOffer()
    {
        // The shop is asked for the character before the unlock and select events are raised.
        // Those events do nothing while they have no subscriber.
        UIManager.ProcessToShop(new OpenInfo(ShopType.Player, MummyOffer.ItemId), EventSource.menu);
        UIManager.OnUnlockShopItem?.Invoke(MummyOffer.ItemId, EventSource.Undefined);
        UIManager.OnSelectShopItem?.Invoke(MummyOffer.ItemId);
        UIManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        GameManager.instance.SetPreviousAppClosedLocation();
        MummyOffer.ReportUnlocked();
        // Analytics gets the reported name, while the shop calls above need the item id.
        Report.Equipped(new(ShopType.Player, MummyOffer.ReportedName), EventInfoType.shop_unlock_skin);
        MummyOffer.PayBonus();
        PopupPanelController.HidePopup();
    }

    private void OnBackButtonClicked()
    {
        AnalyticsManager.Instance.SendPanelHide(
            PrefManager.GetLevel(),
            "limited_time_offer_panel",
            MummyOffer.Parameters
        );
        PopupPanelController.HidePopup();
    }
}
