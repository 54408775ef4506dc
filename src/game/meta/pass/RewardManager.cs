namespace StudioTavlo;

/// <summary>Turns a reward id such as "diamond_500" into the thing itself. Every grant is saved before it is shown.</summary>
public static class RewardManager
{
    private const float IconSize = 350;
    private const float IconSeconds = 2.5f;

    private static UIManager UI => UIManager.Instance;

    public static void Initialize()
    {
        // The main scene can be loaded again, and a second handler would pay everything twice.
        BattlePassPanelController.OnGiveTierReward -= GiveReward;
        BattlePassPanelController.OnGiveTierReward += GiveReward;
    }

    /// <param name="onClosePanel">Runs when the reward opens a screen of its own.</param>
    public static void GiveReward(SceneObject buttonRect, string rewardId, Action? onClosePanel)
    {
        var pieces = rewardId.Split('_');
        var (kind, count) = (pieces[0], int.Parse(pieces[1]));
        switch (kind)
        {
            case RewardKind.Diamond:
                CollectDiamond(buttonRect, count);
                break;
            case RewardKind.GiftBox:
                CollectGiftBox();
                onClosePanel?.Invoke();
                break;
            case RewardKind.ChestKey:
                CollectChestKey(count);
                if (PrefManager.IsFullKey())
                    onClosePanel?.Invoke();
                break;
            case RewardKind.Fever:
                CollectFeverMode(buttonRect, count);
                break;
            case RewardKind.StartLonger:
                CollectStartLonger(buttonRect, count);
                break;
            default:
                CollectShopItem(kind);
                onClosePanel?.Invoke();
                break;
        }
    }

    public static void CollectDiamond(SceneObject buttonRect, int diamond) =>
        UI.OnMoneyParticleFlyJustMoneyFly?.Invoke(buttonRect.Position, diamond);

    public static void CollectGiftBox()
    {
        if (ShopPrefManager.GetRandomProduct(SubShopType.Trendy) is not { } prize)
            return;

        UI.OnCharacterShowroomPopupPanelSetItem?.Invoke(prize.name, true);
        UI.OnCharacterShowroomPopupPanelGiftBoxOpened?.Invoke();

        // It is hers from now, even if she quits before the showroom hands it over.
        ShopPrefManager.SetBuy(prize.name);
    }

    public static void CollectChestKey(int keyCount) => UI.OnChestKeyUIIncrementKeyCount?.Invoke(keyCount);

    public static void CollectFeverMode(SceneObject buttonRect, int count) =>
        UI.OnFeverModeIconFly?.Invoke(buttonRect.Position, IconSize, IconSeconds, count);

    public static void CollectStartLonger(SceneObject buttonRect, int count) =>
        UI.OnStartLongerIconFly?.Invoke(buttonRect.Position, IconSize, IconSeconds, count);

    public static void CollectShopItem(string itemName) =>
        UI.OnShopControllerOpenShopUnlockAndSelectItem?.Invoke(itemName);
}
