namespace StudioTavlo.UI;

/// <summary>Offers diamonds for an ad when the player can't afford something.</summary>
public sealed class NeedMoreDiamondPopupPanel : TavloPopupPanel
{
    public required TavloButton ExitButton { get; init; }
    public required TavloButton GetFreeButton { get; init; }
    public required Label GetFreeButtonText { get; init; }

    private static int DiamondCount => RemoteValues.ShopFreeMoneyButton;

    protected override void OnCreate()
    {
        ExitButton.Clicked += PopupPanelController.HidePopup;
        GetFreeButton.Clicked += () => GetFreeButton.ShowRewarded(GiveRewardedDiamond);
        GetFreeButtonText.Text = $"GET FREE \n {DiamondCount}";
    }

    private void GiveRewardedDiamond()
    {
        PrefManager.ChangeMoney(DiamondCount, 1, 0);
        Report.Transaction(
            EventInfoType.diamond,
            DiamondCount,
            PrefManager.GetMoney(),
            GetFreeButton.EventName + "_tapped"
        );
        PopupPanelController.HidePopup();
    }
}
