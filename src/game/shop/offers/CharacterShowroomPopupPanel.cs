namespace StudioTavlo.UI;

/// <summary>Presents one item in front of the shop: a gift or a find from the road for an ad, or a prize for free.</summary>
public sealed class CharacterShowroomPopupPanel : TavloPopupPanel
{
    private const float StatusDelay = 0.5f;
    private const float TurnSeconds = 6;
    private const float ShopModelDelay = 0.05f;

    // A find from the road and a gift can come of the same level, and the second waits for the first.
    private readonly Queue<(string ItemName, bool IsPrize)> waiting = new();
    private OpenInfo openedInfo = null!;

    /// <summary>A gift has been taken or given up, so the next start screen begins a new period.</summary>
    public static bool GiftProgressResettable
    {
        // Saved, or closing the game on the win screen would earn the same period a second gift.
        get => Services.Prefs.GetInt(nameof(GiftProgressResettable)) == 1;
        set => Services.Prefs.SetInt(nameof(GiftProgressResettable), value ? 1 : 0);
    }

    /// <summary>The item on show did not come from the road.</summary>
    public static bool CheckGiftResettable { get; private set; }

    public required OfferItemViewer Viewer { get; init; }

    /// <summary>Turns under the character.</summary>
    public required SceneObject Platform { get; init; }
    public required TavloButton ClaimButton { get; init; }
    public required TavloButton ClaimPrizeButton { get; init; }
    public required TavloButton LoseButton { get; init; }
    public required SceneObject ItemOnLaneTakedText { get; init; }

    private static GameManager Game => GameManager.instance;
    private static bool IsOnLane => !CheckGiftResettable;

    public override void Initialize(UIManager uiManager, PopupPanelController popupPanelController)
    {
        base.Initialize(uiManager, popupPanelController);
        ClaimButton.Clicked += OnClaimButtonClicked;
        ClaimPrizeButton.Clicked += OnClaimPrizeButtonClicked;
        LoseButton.Clicked += OnLoseButtonClicked;
        uiManager.OnCharacterShowroomPopupPanelSetItem += SetItem;
    }

    protected override void OnShown()
    {
        base.OnShown();
        Game.ActiveStatus = GameStatus.ShowroomPanel;
        UIManager.OpenShopWithoutEvent();

        // At once as well: a quick player can be out of the shop again before the delay is over.
        LeadShopToMainPanel();
        Run.After(StatusDelay, LeadShopToMainPanel);

        waiting.TryDequeue(out var next);
        ClaimButton.Interactable = true;
        ClaimButton.Owner.Active = !next.IsPrize;
        ClaimPrizeButton.Owner.Active = next.IsPrize;
        LoseButton.Owner.Active = false;
        if (!UnlockItem(next.ItemName ?? ""))
            return;

        if (!next.IsPrize)
        {
            StartRoutine(After(RemoteValues.LoseButtonDelay, () => LoseButton.Owner.Active = true));
            ClaimButton.Owner.Settle();
            ClaimButton.Owner.ScaleTo(1.04f, 0.75f).Eased(Ease.OutBack, 2).Forever(LoopType.Yoyo).Steady();
        }

        StartRoutine(After(ShopModelDelay, () => UIManager.OnControlShopShowroomCharacter?.Invoke(false)));
        Game.SetAppClosedLocation(AppClosedLocation.gift_screen);
    }

    protected override void OnHide()
    {
        ClaimButton.Owner.Settle();
        GameManager.mInstance?.SetAppClosedLocation(AppClosedLocation.shop_gift);
        UIManager.OnControlShopShowroomCharacter?.Invoke(true);
    }

    private static IEnumerable<Wait> After(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    private void SetItem(string itemName, bool isPrize) => waiting.Enqueue((itemName, isPrize));

    private void LeadShopToMainPanel()
    {
        if (!Game.gameFinish)
            UIManager.OnShopPanelLastStatusChange?.Invoke(GameStatus.MainPanel);
    }

    /// <summary>Puts the item on the stage, or closes when the shop has no such item.</summary>
    private bool UnlockItem(string itemName)
    {
        CheckGiftResettable = Game.TakedOnLaneItem?.openInfo.name != itemName;
        ItemOnLaneTakedText.Active = IsOnLane;
        if (!UIManager.ShopPanelController.Catalogue.Lists(itemName))
        {
            ClosePanel();
            return false;
        }

        openedInfo = ShopPrefManager.GetOpenInfoByItemName(itemName, out _);
        ShowOnStage();
        return true;
    }

    private void ShowOnStage()
    {
        Platform.KillTweens();
        Platform.LocalRotation = Quaternion.Identity;
        if (openedInfo.shopType is ShopType.Accessory or ShopType.HairStyle)
        {
            Viewer.ShowOnStand(openedInfo);
            return;
        }

        Viewer.ViewItem(openedInfo, rotate: false);
        Platform.RotateBy(new Vector3(0, -360, 0), TurnSeconds).Linear().Steady().Forever(LoopType.Restart);
    }

    private void OnClaimButtonClicked()
    {
        ClaimButton.EventName = IsOnLane ? "item_on_lane_claim_button" : "progress_gift_claim_button";
        ClaimButton.SendTappedEvent();
        Game.SetAppClosedLocation(IsOnLane ? AppClosedLocation.item_on_lane_claim_rw : AppClosedLocation.gift_claim_rw);
        ClaimButton.ShowRewarded(
            SendUnlockItemInfo,
            OnAdSkipped,
            starting: () =>
            {
                PrefManager.IncrementGiftIndex();
                ClaimButton.Interactable = false;
            }
        );
    }

    private void SendUnlockItemInfo()
    {
        GiftProgressResettable |= CheckGiftResettable;
        UIManager.OnUnlockShopItem?.Invoke(openedInfo.name, IsOnLane ? EventSource.item_on_lane : EventSource.gift);
        ShopPrefManager.SetActiveItem(openedInfo.shopType, openedInfo.name);
        Report.Equipped(openedInfo, IsOnLane ? EventInfoType.item_on_lane : EventInfoType.gift_progress);
        UIManager.ProcessToShop(openedInfo.name);
        Leave();
        Game.SetPreviousAppClosedLocation();
    }

    private void OnAdSkipped()
    {
        UIManager.OpenShopWithoutEvent();
        PrefManager.DecrementGiftIndex();
        Leave();
    }

    private void OnClaimPrizeButtonClicked()
    {
        UIManager.OnUnlockShopItem?.Invoke(openedInfo.name, EventSource.Undefined);
        UIManager.ProcessToShop(openedInfo.name);
        UIManager.OnSelectShopItem?.Invoke(openedInfo.name);
        Report.Equipped(openedInfo, EventInfoType.claim_button);
        Game.SetPreviousAppClosedLocation();
        Leave();
    }

    private void OnLoseButtonClicked()
    {
        UIManager.OpenShopWithoutEvent();
        ClosePanel();
    }

    private void ClosePanel()
    {
        GiftProgressResettable |= CheckGiftResettable;
        Report.ButtonTapped("progress_gift_lose_button");
        Leave();
    }

    private void Leave()
    {
        PopupPanelController.HidePopup();
        UIManager.OnControlShopPlayerPlayAnimation?.Invoke(true);
    }
}
