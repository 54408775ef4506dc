namespace PlaitQuest.Playtest;

// The daily missions.
public sealed partial class Game
{
    public List<DailyMission> Missions =>
        [.. MissionsPanel.ItemViews.Where(card => card.Owner.Active).Select(card => card.Mission)];

    private static DailyMissionsPanel MissionsPanel =>
        UIManager.Instance.DailyMissionsPanelController.GetPanel<DailyMissionsPanel>()!;

    public void OpenMissions()
    {
        Tap("DailyMissionsButton");
        WaitFor("MissionsPanel");
    }

    /// <summary>Brings every mission of the open panel to its target, and ticks it off.</summary>
    public void FinishMissions()
    {
        foreach (var mission in Missions)
            MissionsPanel.ProgressMadedOn(mission.DailyMissionType, mission.Target);
        while (Sees("MissionsPanel/DoneButton"))
            Tap("MissionsPanel/DoneButton");
        Wait(0.5f);
    }
}
