namespace StudioTavlo.UI;

/// <summary>Owns the way into the bonus level.</summary>
public sealed class BonusLevelPanelController : TavloPanelController;
