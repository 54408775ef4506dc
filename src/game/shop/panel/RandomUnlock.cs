namespace StudioTavlo.UI;

/// <summary>The button that sells one of the page's locked items, after the highlight has hopped among them.</summary>
public sealed class RandomUnlock : Component
{
    private const float FlashSeconds = 0.2f;
    private const int FlashesPerCandidate = 2;

    private List<ShopCell> activeShopButtons = [];
    private ShopFront shop = null!;
    private int randomUnlockPrice;

    public required TavloButton RandomUnlockButton { get; init; }
    public required Label RandomUnlockText { get; init; }

    /// <summary>The full price. Its parent is the tag that shows during a discount.</summary>
    public required Label OldPriceText { get; init; }

    /// <summary>Covers the whole shop during a draw, so that neither the page nor the price can change.</summary>
    public required SceneObject ClickBlocker { get; init; }

    public void Initialize(ShopFront shop)
    {
        this.shop = shop;
        RandomUnlockButton.Clicked += OnRandomUnlockButtonClicked;
    }

    public void SetDiscountSettings(bool isDiscountActive)
    {
        randomUnlockPrice = isDiscountActive ? ShopPrices.NewPrice : ShopPrices.OldPrice;
        RandomUnlockText.Text = randomUnlockPrice.ToString();
        OldPriceText.Text = ShopPrices.OldPrice.ToString();
        OldPriceText.Owner.Parent!.Active = isDiscountActive;
    }

    /// <summary>Takes the candidates from a page. With none given, it only drops those that are no longer for sale.</summary>
    public void CheckRandom(SceneObject? panel)
    {
        activeShopButtons = [.. (panel?.GetAllInChildren<ShopCell>() ?? activeShopButtons).Where(IsForSale)];
        RandomUnlockButton.SetAvailable(activeShopButtons.Count > 0);

        static bool IsForSale(ShopCell cell) => cell.IsActive && !cell.IsBuy;
    }

    protected override void OnDisable() => SetActiveControl(true);

    private void OnRandomUnlockButtonClicked()
    {
        CheckRandom(null);
        if (activeShopButtons.Count == 0)
            return;

        if (PrefManager.GetMoney() < randomUnlockPrice)
            UIManager.Instance.ShowMessage(NuskUtil.YOU_NEED_MORE_DIAMOND);
        else
            StartRoutine(RandomUnlockIE(randomUnlockPrice));
    }

    private IEnumerable<Wait> RandomUnlockIE(int price)
    {
        // The blocker stops the player, but a chest's prize can still turn the shop to its item during the draw.
        string[] drawnFrom = [.. activeShopButtons.Select(cell => cell.ItemName)];
        bool PageStays() => activeShopButtons.Select(cell => cell.ItemName).SequenceEqual(drawnFrom);

        shop.ShowMoney(PrefManager.GetMoney() - price);
        SetActiveControl(false);
        for (var i = 0; i < FlashesPerCandidate * drawnFrom.Length && PageStays(); i++)
        {
            shop.Parts.Decor.SetLighter(Rng.Pick(activeShopButtons).Owner);
            yield return Wait.Seconds(FlashSeconds);
        }
        if (!PageStays())
        {
            Log.Info("The shop turned to another page during a random unlock, which was called off unpaid.");
            shop.ShowMoney(PrefManager.GetMoney());
            SetActiveControl(true);
            yield break;
        }

        // Paid in the frame of the prize, so that a game closed during the draw has saved neither.
        PrefManager.ChangeMoney(-price, 1, 0);
        shop.ShowMoney(PrefManager.GetMoney());
        Rng.Pick(activeShopButtons).Unlock();
        GameManager.instance.AudioManager.PlayAudio(AudioType.BigPrize, 0, 1);

        var name = shop.Visit.Prefix + "_unlock_random_button";
        Report.Transaction(EventInfoType.diamond, -price, PrefManager.GetMoney(), name);
        shop.Visit.ReportTap(name);
        SetActiveControl(true);
        CheckRandom(null);
    }

    private void SetActiveControl(bool active)
    {
        ClickBlocker.Active = !active;
        RandomUnlockButton.SetAvailable(active && activeShopButtons.Count > 0);
        shop.Parts.FreeMoney.GetFreeMoneyAdButton.SetAvailable(active);
    }
}
