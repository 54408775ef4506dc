namespace StudioTavlo.UI;

/// <summary>One level of a booster's card: a bar that fills when it is bought, and the seconds that it gives.</summary>
public sealed class BoosterLevelBar : Component
{
    private const float CurrentTextGrowth = 5;

    private float? plainTextSize;

    public required Picture Image { get; init; }
    public required Label Text { get; init; }

    /// <param name="levelsAhead">0 for the booster's own level, and negative for one that it has passed.</param>
    public void Show(float seconds, int levelsAhead)
    {
        var isCurrent = levelsAhead == 0;
        Image.Fill = levelsAhead > 0 ? 0 : 1;
        Text.Owner.Active = levelsAhead >= 0;
        Text.Text = $"{seconds}s";
        Text.FontSize = (plainTextSize ??= Text.FontSize) + (isCurrent ? CurrentTextGrowth : 0);
        Text.Widget.AnchorAt(Text.Widget.Pivot = isCurrent ? Anchor.Top : Anchor.Center);
        Text.Widget.AnchoredPosition = Vector2.Zero;
    }
}
