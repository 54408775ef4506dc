namespace StudioTavlo.UI;

/// <summary>A win panel's offer to multiply the reward for an ad. Each layout has the texts that it needs.</summary>
public sealed class ClaimButton : Component
{
    public required TavloButton Button { get; init; }

    /// <summary>Where the diamonds start to fly.</summary>
    public required SceneObject DiamondPosition { get; init; }

    /// <summary>The word for "claim" and the multiplied reward.</summary>
    public Label? ClaimText { get; init; }

    /// <summary>The multiplied reward after a plus sign.</summary>
    public Label? PlusText { get; init; }
    public Label? AdMultiplierText { get; init; }

    /// <summary>The reward as it stands.</summary>
    public Label? RewardText { get; init; }

    public void Show(int reward, int multiplier)
    {
        ClaimText?.Text = $"{NuskUtil.CLAIM} <size=60>{reward * multiplier}</size>";
        RewardText?.Text = $"+{reward}";
        PlusText?.Text = $"+{reward * multiplier}";
        AdMultiplierText?.Text = NuskUtil.X_TEXT + multiplier;
        Button.Owner.Pulse(1.04f, 0.75f).Eased(Ease.OutBack, 2);
    }
}
