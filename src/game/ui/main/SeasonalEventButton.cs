/*
 * Serves any of the seasonal events through one class, with Theme choosing the timer id, remote
 * flag and end time. Initialize starts the timer and links the tap, while MainPanel asks
 * IsEventActive before showing the button.
 */
namespace StudioTavlo.UI;

/// <summary>The holder of one seasonal event's button, with the time that the event has left.</summary>
public sealed class SeasonalEventButton : Component
{
    public required ThemeType Theme { get; init; }
    public required TavloButton Button { get; init; }
    public required RemainingTimeText TimeText { get; init; }

    /// <summary>
    /// Worked out anew at each read, so IsEventActive follows the current remote value, whereas the
    /// end time is passed on once, in Initialize. Any theme without its own arm gets the
    /// Valentine's values.
    /// </summary>
    private (string TimerId, bool IsActive, string EndTime) Season =>
        Theme switch
        {
            ThemeType.halloween_theme => (
                "HalloweenEventMenuView",
                RemoteValues.IsHalloweenActive,
                RemoteValues.HalloweenEndTime
            ),
            ThemeType.christmas_theme => (
                "ChristmasEventMenuView",
                RemoteValues.IsChristmasActive,
                RemoteValues.ChristmasEndTime
            ),
            _ => ("ValentinesEventMenuView", RemoteValues.IsValentinesActive, RemoteValues.ValentinesEndTime),
        };

    public bool IsEventActive() => Season.IsActive;

    public void Initialize(UIManager uiManager)
    {
        TimeText.SetEndTime(Season.TimerId, Season.EndTime);
        Button.Clicked += () =>
        {
            uiManager.ShowEventPanel();
            ReportTap();
        };
    }

    private void ReportTap()
    {
        // The or is evaluated before the choice, so Halloween reports yes whatever its flag says.
        Button
            .AddParameter("event_theme", Theme.ToString())
            .AddParameter("is_available", Theme == ThemeType.halloween_theme || IsEventActive() ? "yes" : "no");
        if (Theme == ThemeType.valentines_theme)
            Button.AddParameter("open_type", nameof(OpenType.self_open));
        Button.SendTappedEvent();
    }
}
