namespace StudioTavlo.UI;

/// <summary>The screens that the start screen opens by itself.</summary>
internal sealed class ForceLandings
{
    private bool isDailyMissionClaimLandingDone;

    public static void OpenOffers(UIManager ui)
    {
        if (PassedLevels == RemoteValues.JustForYouLevel)
            ui.OnShowJustForYouOffer?.Invoke();

        if (
            RemoteValues.IsIdleLevelEndActive
            && !string.IsNullOrEmpty(RemoteValues.IdleStoryReward)
            && IdleAreaPrefManager.GetIdleAreaStoryFinished()
            && !IdleAreaPrefManager.GetIdleAreaRewardClaimed()
        )
        {
            ui.ShowPopup("IdleAreaRewardPopupPanel");
            IdleAreaPrefManager.SetIdleAreaRewardClaimed(true);
        }
    }

    /// <summary>
    /// Introduces the missions once for good, and points at a day's unclaimed reward once per launch. Missions fill
    /// from the first level, so the reward can be waiting before their button is on the start screen: it waits too.
    /// </summary>
    public void ControlForceLandingPanels(UIManager ui)
    {
        if (!RemoteValues.DailyMissionActive)
            return;

        var level = RemoteValues.DailyMissionForceLandingLevel;
        if (level != 0 && level == PassedLevels && !PrefManager.IsDailyMissionForceLandingDone)
        {
            ui.ShowDailyMissionsPanel();
            PrefManager.IsDailyMissionForceLandingDone = true;
        }

        if (
            !isDailyMissionClaimLandingDone
            && StudioTavlo.DailyMissions.DailyMissionsPanelController.IsDailyMissionCanBeShown
            && !DailyMissionsPrefManager.GetDayClaimed()
            && Enumerable
                .Range(0, DailyMissionsPrefManager.SlotCount)
                .All(DailyMissionsPrefManager.GetMissionIsCompleted)
        )
        {
            isDailyMissionClaimLandingDone = true;
            ui.ShowDailyMissionsPanel();
        }
    }

    private static int PassedLevels => StudioTavlo.LevelManager.Instance.PassedLevelCount;
}
