namespace StudioTavlo.DailyMissions;

/// <summary>Shows the day's reward as a gift, as diamonds or as an item on its stage, and hands it over.</summary>
public sealed class DayRewardView : Component
{
    private const int AdsPerItem = 3;

    public required SceneObject GiftRewardContent { get; init; }
    public required SceneObject DiamondRewardContent { get; init; }
    public required Label DiamondRewardText { get; init; }
    public required SceneObject CharacterRewardContent { get; init; }
    public required OfferCharacterUpdater OfferCharacterUpdater { get; init; }
    public required Picture ItemImage { get; init; }
    public required Template<CoinAnimation> CoinAnimation { get; init; }

    public void SetRewardContent(DayReward reward, bool hideIfItsGift)
    {
        var isWrapped = reward.IsGift && hideIfItsGift;
        GiftRewardContent.Active = isWrapped;
        DiamondRewardContent.Active = !isWrapped && reward.IsDiamond;
        DiamondRewardText.Text = $"{reward.Diamonds}";

        // The stage dresses its character each time it appears.
        CharacterRewardContent.Active = false;
        if (isWrapped || reward.IsDiamond)
            return;
        OfferCharacterUpdater.OpenedInfo = ShopPrefManager.GetOpenInfoByItemName(reward.Id, out _);
        ItemImage.Sprite = UIManager.Instance.ShopPanelController.GetShopItemData(reward.Id)?.ItemImage;
        CharacterRewardContent.Active = true;
    }

    /// <param name="leavePanel">Runs before an item is shown in the shop.</param>
    public void Give(DayReward reward, Action leavePanel)
    {
        if (reward.IsGift)
            SetRewardContent(reward, hideIfItsGift: false);
        if (reward.IsDiamond)
            GiveDiamonds(reward.Diamonds);
        else
            GiveItem(reward.Id, leavePanel);
    }

    private void GiveDiamonds(int amount)
    {
        PrefManager.ChangeMoney(amount, 0.5f, 0);
        Report.Transaction(EventInfoType.diamond, amount, PrefManager.GetMoney(), "daily_mission_claim_button");
        CoinAnimation.Spawn(Owner).AnimateCoin(DiamondRewardText.Owner);
    }

    private static void GiveItem(string itemId, Action leavePanel)
    {
        var ui = UIManager.Instance;
        var kind = ShopPrefManager.GetShopTypeByItemName(itemId, out var collection);

        // An item that is sold for ads shows as paid in full.
        for (var i = 0; i < AdsPerItem; i++)
            ShopPrefManager.IncrementAdCount(itemId);
        ui.OnUnlockShopItem?.Invoke(itemId, EventSource.Undefined);
        ShopPrefManager.SetActiveItem(kind, itemId);
        leavePanel();
        PlayerCreater.instance.UpdateCharacter([kind], destroyImmediate: true);
        ui.ProcessToShop(kind, EventSource.daily_missions);
        ui.OnOpenShopTabSubTab?.Invoke(kind, collection);
    }
}
