namespace PlaitQuest;

/// <summary>Makes the button on its object buy no-ads, once the publisher has said that this player may.</summary>
public sealed class PurchaserButton : Component
{
    private bool isAsking;

    protected override void OnStart()
    {
        if (!PrefManager.IsNoADPurchased() && RemoteValues.NoADButtonActive)
            Owner.Require<Button>().Clicked += ButtonClick;
        else
            Owner.Active = false;
    }

    private void ButtonClick()
    {
        // A slow service must not turn impatient taps into several purchases.
        if (isAsking)
            return;
        isAsking = true;
        Orvane.IsIapBanned(
            (isBanned, _) =>
            {
                isAsking = false;
                if (!isBanned && this.Exists())
                    doPurchase();
            }
        );
    }

    private void doPurchase()
    {
        Owner.Require<Button>().Interactable = false;
        GameManager.instance.IAPManager.NoADButton();
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.no_ads);
    }
}
