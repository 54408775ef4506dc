namespace StudioTavlo.UI;

/// <summary>The older start-longer button: it knows no free uses, and chooses its mode only once.</summary>
public sealed class LongHairButton : PlaitQuest.Singleton<LongHairButton>
{
    public static TavloAction? OnStartLongerActivated;

    public required TavloButton Button { get; init; }
    public required SceneObject PreviewShield { get; init; }
    public required SceneObject AdIcon { get; init; }

    /// <summary>Its parent is the price badge.</summary>
    public required Label PriceText { get; init; }

    /// <summary>Everything that the button shows.</summary>
    public required SceneObject ButtonBottom { get; init; }

    public void ActivateButton(bool active) => ButtonBottom.Active = Button.Interactable = active;

    protected override void OnStart()
    {
        var offer = new LongerStartOffer(Button, PreviewShield);
        offer.SelectMode();
        AdIcon.Active = offer.WithAd;
        PriceText.Owner.Parent!.Active = !offer.WithAd;
        PriceText.Text = RemoteValues.StartLongerPrice.ToString();
        Button.Clicked += () =>
        {
            GameManager.instance.SetAppClosedLocation(AppClosedLocation.start_longer_rw);
            offer.Buy(() => ActivateButton(false), watched: () => OnStartLongerActivated?.Invoke());
        };
        Owner.Active = RemoteValues.HasStartLongerHairButton() && !GameManager.instance.debugActive;
    }
}
