namespace StudioTavlo.UI;

/// <summary>
/// The hub of the interface. It holds every panel controller, opens panels, popups and toasts, and carries the
/// events through which game systems and screens talk without knowing each other.
/// </summary>
public sealed partial class UIManager : Component
{
    /// <summary>Set by the boot manager before anything else in the main scene is created.</summary>
    public static UIManager Instance { get; private set; } = null!;

    public required PopupPanelController PopupPanelController { get; init; }
    public required MessageController MessageController { get; init; }
    public required MainPanelController MainPanelController { get; init; }
    public required GameEndPanelController GameEndPanelController { get; init; }
    public required BoosterUpgradePanelController BoosterUpgradePanelController { get; init; }
    public required DailyMissionsPanelController DailyMissionsPanelController { get; init; }
    public required EventPanelController EventPanelController { get; init; }
    public required ChestPanelController ChestPanelController { get; init; }
    public required LeaderboardPanelController LeaderboardPanelController { get; init; }
    public required BattlePassPanelController BattlePassPanelController { get; init; }
    public required BonusLevelPanelController BonusLevelPanelController { get; init; }
    public required DialogPanelController DialogPanelController { get; init; }
    public required IdleAreaPanelController IdleAreaPanelController { get; init; }
    public required ShopPanelController ShopPanelController { get; init; }
    public required IReadOnlyList<UISpriteDataList> SpriteDataCluster { get; init; }
    public required Sprite SpriteDataFallbackImage { get; init; }

    public void Initialize()
    {
        Instance = this;
        PopupPanelController.Initialize(this);

        TavloPanelController[] controllers =
        [
            MainPanelController,
            GameEndPanelController,
            BoosterUpgradePanelController,
            DailyMissionsPanelController,
            EventPanelController,
            ChestPanelController,
            LeaderboardPanelController,
            BattlePassPanelController,
            BonusLevelPanelController,
            DialogPanelController,
            IdleAreaPanelController,
            ShopPanelController,
        ];
        foreach (var controller in controllers)
            controller.Initialize(this, 0);

        WireDialogs();
    }

    /// <summary>Queues the popup of this class name. The popup keeps the parameters, so pass a fresh map.</summary>
    public void ShowPopup(
        string popupName,
        OpenType openType = OpenType.self_open,
        Dictionary<string, object>? openParameters = null
    ) => PopupPanelController.ShowPopup(popupName, openType, openParameters);

    /// <summary>Shows a toast, at the height of a button when one is given.</summary>
    public void ShowMessage(string message, SceneObject? button = null) =>
        MessageController.ShowMessage(message, button);

    public void UpdateMoneyUI(float time, float delay) => MainPanelController.SetMoneyUI?.Invoke(time, delay);

    public Sprite GetSprite(string listId, string spriteId)
    {
        var list = SpriteDataCluster.FirstOrDefault(list => list.ListId == listId);
        if (list?.SpriteDatas.FirstOrDefault(data => data.Id == spriteId) is { } found)
            return found.Image;

        TavloLogger.WarningLog("spriteId cannot found!", LogEnvironment.Development);
        return SpriteDataFallbackImage;
    }

    // The dialog system knows neither the save nor the town: it pays in hair score through these events.
    private void WireDialogs()
    {
        DialogPanelController.OnGetDialogCurrency = () => PrefManager.GetHairCurrencyAmount();
        DialogPanelController.OnDialogCurrencyChange += PayHairScore;
        DialogPanelController.OnDialogStart += IdleAreaPanelController.DialogStart;
        DialogPanelController.OnDialogPanelClosed += IdleAreaPanelController.DialogClosed;
    }

    // An instance's handler goes with its scene. A static one would pay once more for every time the scene was loaded.
    private void PayHairScore(int change)
    {
        PrefManager.ChangeHairCurrency(change);
        IdleAreaPanelController.SetHairCurrencyChange(PrefManager.GetHairCurrencyAmount() - change, change);
    }
}
