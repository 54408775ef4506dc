namespace StudioTavlo.BattlePass;

/// <summary>The badge of the pass's button, and its two captions, which take turns while prizes wait.</summary>
public sealed class PrizeNotice : Component
{
    private const float TurnSeconds = 2.5f;

    /// <summary>Starts in view.</summary>
    public required Widget NameText { get; init; }

    /// <summary>Starts above the name, out of view.</summary>
    public required Widget ClaimYourPrizeText { get; init; }

    /// <summary>Its parent is the badge.</summary>
    public required Label BadgePrizeCountText { get; init; }

    private (Vector2 Top, Vector2 Bottom)? points;

    public void Show(int prizes)
    {
        var (top, bottom) = points ??= (ClaimYourPrizeText.AnchoredPosition, NameText.AnchoredPosition);
        Tweens.Kill(this);
        (ClaimYourPrizeText.AnchoredPosition, NameText.AnchoredPosition) = (top, bottom);
        BadgePrizeCountText.Text = $"{prizes}";
        BadgePrizeCountText.Owner.Parent!.Active = ClaimYourPrizeText.Owner.Active = prizes > 0;
        if (prizes > 0)
            AnimateTexts(top.Y, bottom.Y);
    }

    private void AnimateTexts(float top, float bottom) =>
        Tweens
            .Sequence()
            .Add(Slide(NameText, top))
            .With(Slide(ClaimYourPrizeText, bottom))
            .Add(Slide(ClaimYourPrizeText, top))
            .With(Slide(NameText, bottom))
            .Forever()
            .For(this);

    private static Tween Slide(Widget caption, float y) => caption.SlideYTo(y, TurnSeconds).Eased(Ease.OutQuint);
}
