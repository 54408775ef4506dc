/*
 * On enabling, has the offer choose its payment, then draws the badges from that choice and the
 * count of free uses. A tap spends a saved free use if there is one, and otherwise hands over to
 * the offer, which charges diamonds or plays an ad. The offer is made once and kept, so the mode
 * chosen on enabling still holds at the tap.
 */
namespace StudioTavlo.UI;

/// <summary>Starts the level with longer hair, for a saved free use, an ad or diamonds. Its parent is its holder.</summary>
public sealed class StartLongerButton : Component
{
    public required TavloButton Button { get; init; }
    public required SceneObject PreviewShield { get; init; }
    public required SceneObject FreeText { get; init; }
    public required SceneObject AdIcon { get; init; }

    /// <summary>Its parent is the price badge.</summary>
    public required Label PriceText { get; init; }

    /// <summary>Its parent is the badge of free uses.</summary>
    public required Label StartLongerCountText { get; init; }

    private LongerStartOffer Offer => field ??= new(Button, PreviewShield);

    public void IncreseStartLongerCount(int count)
    {
        PrefManager.StartLongerCount = Balance.Add(PrefManager.StartLongerCount, count);
        UpdateStartLongerCountText();
    }

    public void DecreseStartLongerCount(int count)
    {
        if (PrefManager.StartLongerCount > 0)
            PrefManager.StartLongerCount -= count;
        UpdateStartLongerCountText();
    }

    protected override void OnCreate() => Button.Clicked += OnStartLongerButtonClicked;

    protected override void OnEnable()
    {
        Offer.SelectMode();
        PriceText.Text = RemoteValues.StartLongerPrice.ToString();
        UpdateStartLongerCountText();
    }

    private void UpdateStartLongerCountText()
    {
        var freeUses = PrefManager.StartLongerCount;
        StartLongerCountText.Text = freeUses.ToString();
        StartLongerCountText.Owner.Parent!.Active = freeUses > 0;
        // With no free uses left, a level priced in diamonds that the player can't afford shows
        // the ad icon but not the free text.
        AdIcon.Active = freeUses <= 0 && Offer.WithAd;
        PriceText.Owner.Parent!.Active = freeUses <= 0 && !Offer.WithAd;
        FreeText.Active = freeUses > 0 || !Offer.IsPriced;
    }

    private void OnStartLongerButtonClicked()
    {
        GameManager.instance.SetAppClosedLocation(AppClosedLocation.start_longer_rw);
        if (PrefManager.StartLongerCount <= 0)
        {
            // The offer calls Close only once an ad is ready; if none is, the button stays and can
            // be tapped again.
            Offer.Buy(Close, watched: () => UIManager.Instance.OnStartLongerActivated?.Invoke());
            return;
        }

        Offer.TakeForFree();
        Report.ButtonTapped(LongerStartOffer.EventName);
        DecreseStartLongerCount(1);
        Close();
    }

    private void Close() => Owner.Parent!.Active = false;
}
