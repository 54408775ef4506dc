namespace StudioTavlo.BattlePass;

/// <summary>The bar of points towards the next tier, on the panel and on the menu button.</summary>
public sealed record BloomBar(Picture ProgressImage, Label ProgressText)
{
    private static int TierPrice => Math.Max(1, BattlePassValues.BattlePassTierUnlockCurrencyCount);

    /// <summary>Writes the points at once, and fills up to them in the time given.</summary>
    public void Show(int points, float seconds = 0) =>
        Show($"{Math.Min(points, TierPrice)}/{TierPrice}", (float)points / TierPrice, seconds);

    public void ShowFull(float seconds) => Show(TierPrice, seconds);

    public void ShowCompleted() => Show("Completed", 1, 0);

    private void Show(string text, float fill, float seconds)
    {
        ProgressText.Text = text;
        Tweens.Kill(ProgressImage);
        if (seconds > 0)
            ProgressImage.FillTo(Math.Min(fill, 1), seconds).Unscaled();
        else
            ProgressImage.Fill = fill;
    }
}
