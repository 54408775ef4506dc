namespace StudioTavlo.UI;

/// <summary>One look of the restart button.</summary>
public sealed record RestartUIContent(RestartType RestartType, TavloButton Button, Label? DiamondText = null);
