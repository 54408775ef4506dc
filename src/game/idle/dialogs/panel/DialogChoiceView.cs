namespace StudioTavlo.DialogSystem;

/// <summary>The button of one choice. Its two colours swap while it is pressed.</summary>
public sealed class DialogChoiceView : Component
{
    public required Button ChoiceButton { get; init; }
    public required Picture Background { get; init; }
    public required Label ChoiceText { get; init; }

    /// <summary>Holds the price, and is shown only when there is one.</summary>
    public required Picture CurrencyBGImage { get; init; }
    public required Label PriceText { get; init; }

    /// <summary>The label and the price, which make way while the warning lies over them.</summary>
    public required WidgetGroup Face { get; init; }

    public required WidgetGroup NotEnoughHair { get; init; }
    public required (Color Released, Color Pressed) NormalColors { get; init; }
    public required (Color Released, Color Pressed) PrizeColors { get; init; }

    public ChoiceData Choice { get; private set; } = null!;
    public int Price { get; private set; }

    public void SetData(ChoiceData choiceData, string text, int price)
    {
        (Choice, Price) = (choiceData, price);
        (ChoiceText.Text, PriceText.Text) = (text, price.ToString());
        CurrencyBGImage.Owner.Active = price > 0;
        ShowPressed(false);
        EndWarning();
    }

    public void ShowPressed(bool down)
    {
        var (released, pressed) = Price > 0 ? PrizeColors : NormalColors;
        (Background.Color, ChoiceText.Color) = down ? (pressed, released) : (released, pressed);
        CurrencyBGImage.Color = ChoiceText.Color;
        PriceText.Color = down ? pressed : Color.White;
    }

    /// <summary>Says that the price is out of reach, and ignores taps meanwhile.</summary>
    public void Warn()
    {
        Tweens.Kill(this);
        ChoiceButton.Interactable = false;
        NotEnoughHair.Owner.Active = true;

        // The two texts share one place: the label goes before the warning comes, and is back only once it has gone.
        Face.Alpha = 0;
        Tweens
            .Sequence()
            .Add(NotEnoughHair.FadeTo(1, 0.25f))
            .At(1.5f, NotEnoughHair.FadeTo(0, 1))
            .Call(HideWarning)
            .Add(Face.FadeTo(1, 0.25f))
            .Unscaled()
            .For(this);
    }

    protected override void OnCreate()
    {
        ChoiceButton.Pressed += () => ShowPressed(true);
        ChoiceButton.Released += () => ShowPressed(false);
    }

    private void EndWarning()
    {
        Tweens.Kill(this);
        HideWarning();
        Face.Alpha = 1;
    }

    private void HideWarning()
    {
        ChoiceButton.Interactable = true;
        (NotEnoughHair.Owner.Active, NotEnoughHair.Alpha) = (false, 0);
    }
}
