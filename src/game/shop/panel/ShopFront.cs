namespace StudioTavlo.UI;

/// <summary>What the shop and the older shop share: coming in, browsing, the diamond counter and leaving.</summary>
public abstract partial class ShopFront : TavloPanel
{
    private const float StatusDelay = 0.05f;
    private const int DebugCanvasOrder = 17;

    private int shownMoney;

    public required ShopParts Parts { get; init; }
    public abstract IShopPreview Preview { get; }
    public ShopVisit Visit { get; } = new();

    /// <summary>The id under which the discount's countdown runs.</summary>
    protected abstract string DiscountTimerId { get; }

    public void OpenShop(EventSource source)
    {
        Visit.Source = source;
        AnnounceOpened();
    }

    public void ShowMoney(int amount)
    {
        Tweens.Kill(Parts.MoneyText);
        Parts.MoneyText.Text = (shownMoney = amount).ToString();
    }

    public void UpdateMoneyUI(float time, float delay)
    {
        Parts.MoneyText.Count(shownMoney, PrefManager.GetMoney(), time).After(delay);
        shownMoney = PrefManager.GetMoney();
    }

    protected abstract void AnnounceOpened();

    protected abstract void AnnounceClosed();

    protected abstract void AnnounceChanged(ShopType kind);

    /// <summary>Takes the screen away, as the last step of leaving.</summary>
    protected abstract void Close();

    protected void WireParts()
    {
        Parts.RandomUnlock.Initialize(this);
        Parts.FreeMoney.Initialize(this);
        Parts.ExitButton.Clicked += OnExitButtonClicked;
        Parts.Grid.PageSelected += Parts.RandomUnlock.CheckRandom;
        Parts.Grid.Swiped += Visit.SendShopScrollEvent;
        ShopPrices.LogMalformedEntries();
    }

    /// <summary>After a reward, whose own screen may still change the status, leaving leads to the start screen.</summary>
    protected void LeaveToMainPanel() =>
        Run.After(
            StatusDelay,
            () =>
            {
                GameManager.instance.ActiveStatus = GameStatus.Shop;
                Visit.LastStatus = GameStatus.MainPanel;
            }
        );

    protected override void OnShown()
    {
        base.OnShown();
        Visit.LastStatus = GameManager.instance.ActiveStatus;
        GameManager.instance.ActiveStatus = GameStatus.Shop;
        PlayerController.instance.CanMove = false;
        Visit.ChangeList.Clear();
        ShowMoney(PrefManager.GetMoney());

        // Not at start-up: a new campaign has no end until the server has told the time.
        if (DataUtility.IsDiscountActive)
            Parts.DiscountTimeText.SetEndTime(DiscountTimerId, PrefManager.DiscountEndDate);

        Run.LateUpdate(SelectOpeningTab);
        UIManager.Instance.OnLeaderboardPopupBackButtonClicked?.Invoke();
    }

    private void OnExitButtonClicked()
    {
        var game = GameManager.instance;
        AnnounceClosed();
        UIManager.OnPanelChanged?.Invoke();
        game.SetPreviousAppClosedLocation();
        CameraMovement.instance.mainCam.Enabled = true;
        game.ActiveStatus = Visit.LastStatus;
        if (game.gameFinish)
        {
            // The next level dresses her.
            Visit.ChangeList.Clear();
            if (Visit.LastStatus == GameStatus.ChestPanel)
                UIManager.Instance.OnGameEnd?.Invoke(GameResult.Win, 0);
        }

        Services.Haptics.Play(Haptic.MediumImpact);
        PlayerController.instance.CanMove = true;
        if (game.debugActive)
            CanvasManager.mInstance?.DebugPanel.GetInParent<Canvas>()?.SortOrder = DebugCanvasOrder;
        else
            UIManager.Instance.OnControlGiftBar?.Invoke(true);

        Preview.DestroyAllChild();
        foreach (var kind in Visit.ChangeList)
            AnnounceChanged(kind);
        PlayerCreater.mInstance?.UpdateCharacter(Visit.ChangeList, destroyImmediate: true);
        Report.ButtonTapped("shop_exit_button");
        Close();
    }
}
