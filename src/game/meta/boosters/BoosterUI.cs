/*
 * Counts its seconds down only when Tick is called, and draws what remains as a share of the
 * duration read at the last fill.
 */
namespace StudioTavlo.BoosterSystem;

/// <summary>The shrinking bar of one running booster, which is also its clock.</summary>
public sealed class BoosterUI : Component
{
    private float totalDuration;

    public required Picture FillImage { get; init; }
    public required BoosterType BoosterType { get; init; }
    public float RemainingDuration { get; private set; }
    public bool IsBoosterOver => RemainingDuration <= 0;

    public void ResetUI()
    {
        FillTime();
        Owner.Active = false;
    }

    public void FillTime()
    {
        RemainingDuration = totalDuration = DataUtility.PlayerData.GetBoosterDuration(BoosterType);
        UpdateUI();
    }

    /// <summary>
    /// The last tick may take the remainder below zero, which is why IsBoosterOver tests for zero
    /// or less.
    /// </summary>
    public void Tick()
    {
        RemainingDuration -= Clock.Delta;
        UpdateUI();
    }

    private void UpdateUI() => FillImage.Fill = RemainingDuration / totalDuration;
}
