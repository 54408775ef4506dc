namespace StudioTavlo.UI;

/// <summary>Knows the seasonal events and which of them is running.</summary>
public sealed class EventPanelController : TavloPanelController
{
    public required EventPanelList EventPanelList { get; init; }

    private static ThemeType? RunningTheme =>
        RemoteValues.IsChristmasActive ? ThemeType.christmas_theme
        : RemoteValues.IsHalloweenActive ? ThemeType.halloween_theme
        : RemoteValues.IsValentinesActive ? ThemeType.valentines_theme
        : null;

    public EventPanelData? GetActiveEventPanelData() =>
        EventPanelList.EventPanelDataList.FirstOrDefault(data => data.ThemeType == RunningTheme);

    /// <summary>With no event running there is nothing to show.</summary>
    public override void ShowPanel(OpenType openingSource)
    {
        if (GetActiveEventPanelData() is not null)
            base.ShowPanel(openingSource);
    }
}
