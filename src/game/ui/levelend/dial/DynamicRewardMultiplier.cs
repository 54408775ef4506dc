namespace StudioTavlo.UI;

/// <summary>The multiplier of one zone of the dial, and its text.</summary>
public sealed class DynamicRewardMultiplier : Component
{
    public required Label Text { get; init; }
    public int Multiplier { get; private set; }

    public void SetMultiplier(int value)
    {
        Multiplier = value;
        Text.Text = NuskUtil.X_TEXT + value;
    }

    public void AnimateDynamicReward() => Owner.Pulse(1.05f, 0.35f);
}
