namespace StudioTavlo.UI;

/// <summary>Owns the chest room.</summary>
public sealed class ChestPanelController : TavloPanelController;
