namespace StudioTavlo.UI;

/// <summary>A popup that offers one item for one rewarded ad. Its button waits until an ad has loaded.</summary>
public abstract class ItemOfferPopupPanel : TavloPopupPanel
{
    private const float PollSeconds = 1;

    public required TavloButton ClaimButton { get; init; }
    public required TavloButton LoseButton { get; init; }

    /// <summary>The claim button shows one of these two.</summary>
    public required SceneObject ButtonText { get; init; }
    public required SceneObject ButtonLoading { get; init; }
    public required Label OfferText { get; init; }
    public required OfferCharacterUpdater OfferCharacterUpdater { get; init; }

    protected OpenInfo OpenedInfo { get; private set; } = null!;

    /// <summary>The name under which a tap on the claim button is reported.</summary>
    protected abstract string ClaimEventName { get; }

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        ClaimButton.Clicked += OnClaimButtonClicked;
        LoseButton.Clicked += () =>
        {
            Decline();
            Report.ButtonTapped("rw_offer_closed");
        };
    }

    /// <summary>The ad has been watched to its end.</summary>
    protected abstract void SendUnlockItemInfo();

    /// <summary>The offer was turned down, or its ad was skipped or failed.</summary>
    protected abstract void Decline();

    protected bool CanOffer(string itemName) =>
        UIManager.ShopPanelController.Catalogue.Lists(itemName) && !ShopPrefManager.GetIsBuy(itemName);

    /// <summary>Queues the popup. <paramref name="texts"/> has an entry for each of <paramref name="kinds"/>.</summary>
    protected void Offer(string itemName, string texts, ShopType[] kinds, EventInfoType openedEvent)
    {
        OpenedInfo = OfferCharacterUpdater.OpenedInfo = ShopPrefManager.GetOpenInfoByItemName(itemName, out _);

        var text = texts.Contains(',') ? texts.Split(',').ElementAtOrDefault(kinds.IndexOf(OpenedInfo.shopType)) : null;
        if (!string.IsNullOrEmpty(text))
            OfferText.Text = text;

        PopupPanelController.ShowPopup(GetType().Name, OpenType.self_open);
        AnalyticsManager.Instance.SendScreenPopped(PrefManager.GetLevel(), openedEvent);
    }

    /// <summary>Turns the shop to the item that has just been won, and dresses the runner in it.</summary>
    protected void ShowOffInShop()
    {
        Report.Equipped(OpenedInfo, EventInfoType.claim_button);
        UIManager.ProcessToShop(OpenedInfo.name);
        UIManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
        PlayerCreater.instance.UpdateCharacter([OpenedInfo.shopType]);
        GameManager.instance.SetPreviousAppClosedLocation();
    }

    protected void UnlockAndEquip()
    {
        UIManager.OnUnlockShopItem?.Invoke(OpenedInfo.name, EventSource.Undefined);
        ShopPrefManager.SetActiveItem(OpenedInfo.shopType, OpenedInfo.name);
    }

    protected override void OnShown()
    {
        base.OnShown();
        StartRoutine(CheckRw());
    }

    private IEnumerable<Wait> CheckRw()
    {
        while (true)
        {
            AdvertisementManager.Instance.HasRewardedAD(ActivateButton);
            if (ClaimButton.Interactable)
                yield break;
            yield return Wait.Seconds(PollSeconds);
        }
    }

    private void ActivateButton(bool enable)
    {
        ClaimButton.Interactable = ButtonText.Active = enable;
        ButtonLoading.Active = !enable;
    }

    private void OnClaimButtonClicked()
    {
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel(),
            ClaimEventName,
            new() { ["offer_item_name"] = OpenedInfo.name },
            EventSource.Undefined
        );
        if (!ClaimButton.ShowRewarded(SendUnlockItemInfo, Decline, starting: () => ClaimButton.Interactable = false))
            StartRoutine(CheckRw());
    }
}
