/*
 * Pays the remotely set amount once a rewarded ad is finished, then reports the payment and plays
 * the coin animation. Initialize must run first, since the handlers use the shop for the names in
 * reports and as the parent of the coins.
 */
namespace StudioTavlo.UI;

/// <summary>The shop's button that pays diamonds for a rewarded ad.</summary>
public sealed class FreeMoneyOffer
{
    private ShopFront shop = null!;

    public required TavloButton GetFreeMoneyAdButton { get; init; }
    public required Label AdMoneyText { get; init; }
    public required Template<CoinAnimation> CoinAnimationPrefab { get; init; }

    private static int AdMoneyPrice => RemoteValues.ShopFreeMoneyButton;

    public void Initialize(ShopFront shop)
    {
        this.shop = shop;
        // The label is written only here, while the payment reads the remote value again.
        AdMoneyText.Text = $"+{AdMoneyPrice}";
        GetFreeMoneyAdButton.Clicked += OnGetFreeMoneyAdButtonClicked;
    }

    private void OnGetFreeMoneyAdButtonClicked()
    {
        GetFreeMoneyAdButton.ShowRewarded(OnGetFreeMoneyRewardedFinished);
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.shop_getfree_rw);
        shop.Visit.ReportTap($"rw_{shop.Visit.Prefix}_get_free_button");
    }

    private void OnGetFreeMoneyRewardedFinished()
    {
        GameManager.instance.SetPreviousAppClosedLocation();
        PrefManager.ChangeMoney(AdMoneyPrice, 1, 0);
        // Reported after the payment, so that the balance includes it: 50 diamonds and a reward of
        // 20 give 70.
        Report.Transaction(
            EventInfoType.diamond,
            AdMoneyPrice,
            PrefManager.GetMoney(),
            $"rw_{shop.Visit.Prefix}_{EventSource.get_free_button}_tapped"
        );
        CoinAnimationPrefab.Spawn(shop.Owner).AnimateCoin(GetFreeMoneyAdButton.Owner);
    }
}
