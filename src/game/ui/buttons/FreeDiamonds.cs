namespace StudioTavlo.UI;

/// <summary>The offer of diamonds for a rewarded ad.</summary>
public static class FreeDiamonds
{
    private static int DiamondCount => RemoteValues.ShopFreeMoneyButton;

    /// <summary>Writes the offer on a button, and makes the button keep it.</summary>
    public static void OfferOn(TavloButton button, Action? paid = null)
    {
        button.Label!.Text = $"GET FREE \n {DiamondCount}";
        button.Clicked += () => button.ShowRewarded(GiveRewardedDiamond);

        void GiveRewardedDiamond()
        {
            PrefManager.ChangeMoney(DiamondCount);
            Report.Transaction(
                EventInfoType.diamond,
                DiamondCount,
                PrefManager.GetMoney(),
                button.EventName + "_tapped"
            );
            paid?.Invoke();
        }
    }
}
