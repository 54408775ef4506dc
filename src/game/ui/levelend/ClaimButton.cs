namespace StudioTavlo.UI;

/// <summary>The face of a win panel's multiply-for-an-ad button. Each layout has the texts that it needs.</summary>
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

    public void Show(int reward, int multiplier)
    {
        ClaimText?.Text = $"{NuskUtil.CLAIM} <size=60>{reward * multiplier}</size>";
        PlusText?.Text = $"+{reward * multiplier}";
        AdMultiplierText?.Text = NuskUtil.X_TEXT + multiplier;
        Owner.Pulse(1.04f, 0.75f).Eased(Ease.OutBack, 2);
    }
}
