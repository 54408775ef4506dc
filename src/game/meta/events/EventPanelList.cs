namespace StudioTavlo.UI;

/// <summary>The seasonal events that the game has a panel for.</summary>
public sealed record EventPanelList(IReadOnlyList<EventPanelData> EventPanelDataList);
