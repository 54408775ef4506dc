namespace StudioTavlo.UI;

/// <summary>The chest room: three keys to spend, then an ad for more, then on to the shop.</summary>
public sealed partial class ChestPanel : TavloPanel
{
    public required IReadOnlyList<ChestButton> ChestButtons { get; init; }

    /// <summary>Holds the key icons.</summary>
    public required SceneObject KeyBox { get; init; }

    public required IReadOnlyList<SceneObject> KeyIcons { get; init; }

    /// <summary>The hint to tap the chests.</summary>
    public required SceneObject TapChest { get; init; }

    public required Picture BestPrize { get; init; }

    /// <summary>Stands in for the best prize when no item is left.</summary>
    public required SceneObject PrizeEndGO { get; init; }

    public required Label MoneyText { get; init; }
    public required Template<CoinAnimation> CoinAnimation { get; init; }
    public required TavloButton ContinueButton { get; init; }

    public ChestRoom Room { get; private set; } = null!;
    public bool CanUseKey => Room.KeyCount > 0 && !IsInAnimation;

    private static GameManager Game => GameManager.instance;
    private List<ChestButton> ClosedChests => [.. ChestButtons.Where(chest => !chest.IsOpen)];
    private bool IsInAnimation => ChestButtons.Any(chest => chest.IsPeeking);

    public override void Initialize(UIManager uiManager, TavloPanelController panelController)
    {
        base.Initialize(uiManager, panelController);
        foreach (var chest in ChestButtons)
            chest.Initiliaze(this);
        OpenAllButton.Clicked += OnOpenAllButtonClicked;
        MoreKeysButton.Clicked += OnMoreKeysButtonClicked;
        ContinueButton.Clicked += OnContinueButtonClicked;
    }

    /// <summary>Counts from the number on show to the balance.</summary>
    public void UpdateMoneyUI(float time, float delay) =>
        MoneyText.Count(int.Parse(MoneyText.Text), PrefManager.GetMoney(), time).After(delay);

    /// <summary>Takes the key of a chest that has just been opened.</summary>
    public void UseKey()
    {
        Room.SpendKey();

        // A room at a level's finish leads to its win: the first chest's prize passes the level in the same save, now
        // that the key found on the way is spent.
        if (Game.gameFinish)
            GameEndPanelController.AdvanceBeforeWinPanel();
        Room.UpdateProbability();
        UpdateKeyBase();
        TapChest.Active = false;
        if (Room.KeyCount == 0 || ClosedChests.Count == 0)
            StartRoutine(DelayedContent());
    }

    public void Give(ChestContent content, SceneObject burstFrom)
    {
        Room.Give(content);
        if (content.Item is not null)
            return;
        var burst = CoinAnimation.Spawn(Owner);
        burst.SetChestPanel(this);
        burst.AnimateCoin(burstFrom);
    }

    internal static Sprite PictureOf(OpenInfo item) =>
        Game.SpriteManager.ShopSprites.GetSprite(item.shopType, item.name);

    protected override void OnShown()
    {
        base.OnShown();
        ResetPanel();
    }

    private void ResetPanel()
    {
        Game.ActiveStatus = GameStatus.ChestPanel;
        Room = new ChestRoom();
        foreach (var chest in ChestButtons)
            chest.ResetChest();
        ShowKeys();
        TapChest.Active = true;
        UpdateMoney();

        PrizeEndGO.Active = Room.OpenInfo is null;
        BestPrize.Owner.Active = !PrizeEndGO.Active;
        if (Room.OpenInfo is { } prize)
            BestPrize.Sprite = PictureOf(prize);
    }

    private void UpdateMoney() => MoneyText.Text = PrefManager.GetMoney().ToString();

    private void ShowKeys()
    {
        RewardedOffer.Active = ContinueButton.Owner.Active = false;
        KeyBox.Active = true;
        UpdateKeyBase();
    }

    private void UpdateKeyBase()
    {
        foreach (var (i, icon) in KeyIcons.Index())
            icon.Active = i < Room.KeyCount;
    }

    private void OnContinueButtonClicked()
    {
        Report.ButtonTapped("chest_continue_button");
        if (Room is { IsPrized: true, OpenInfo: { } prize })
        {
            // Chosen in the open shop, so that she is dressed in it on the way out.
            UIManager.ProcessToShop(prize.name);
            UIManager.OnSelectShopItem?.Invoke(prize.name);
        }
        else
            UIManager.OpenShopWithoutEvent();

        // Keys that came as a reward have no level's end to go on to.
        if (!Game.gameFinish)
            UIManager.OnShopPanelLastStatusChange?.Invoke(GameStatus.MainPanel);
        Game.SetAppClosedLocation(AppClosedLocation.shop_chest);
        PanelController.HidePanel();
    }
}
