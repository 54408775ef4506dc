/*
 * Takes day-change, rewind and exclamation-mark requests without touching any state or panel.
 */
namespace PlaitQuest;

// PENDING(meta)
public sealed class DailyMissionsPanelController : PendingPanelController
{
    public void DayChanged() { }

    public void RewindNextDay() { }

    public void CheckExclamationMark() { }
}
