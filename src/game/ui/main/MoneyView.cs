/*
 * Keeps the last known balance and counts the label from it to the saved one. SetMoneyUI starts a
 * count, and PanelChanged ends it at its target and restores the background.
 */
namespace StudioTavlo.UI;

/// <summary>The diamond counter, which counts up or down to the saved balance.</summary>
public sealed class MoneyView : Component
{
    private int currentMoney;

    public required Label MoneyText { get; init; }
    public required Picture BackgroundImage { get; init; }
    public required Color DefaultColor { get; init; }
    public required Color EarnedColor { get; init; }

    public void SetMoneyUI(float time, float delay)
    {
        var balance = PrefManager.GetMoney();
        if (RemoteValues.DiamondBackgroundChangeActive && balance > currentMoney)
            BackgroundImage.Color = EarnedColor;

        // Going from 100 to 150 counts up over the given time, but currentMoney becomes 150 at
        // once. A count cut short can therefore still print the final number.
        MoneyText.Count(currentMoney, balance, time).After(delay);
        currentMoney = balance;
    }

    /// <summary>Cuts a running count short.</summary>
    public void PanelChanged()
    {
        Tweens.Kill(MoneyText);
        MoneyText.Text = currentMoney.ToString();
        BackgroundImage.Color = DefaultColor;
    }

    protected override void OnCreate()
    {
        currentMoney = PrefManager.GetMoney();
        PanelChanged();
        UIManager.OnPanelChanged += PanelChanged;
    }

    protected override void OnDestroy() => UIManager.OnPanelChanged -= PanelChanged;
}
