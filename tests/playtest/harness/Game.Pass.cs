namespace PlaitQuest.Playtest;

// The battle pass and the daily missions.
public sealed partial class Game
{
    public List<DailyMission> Missions =>
        [.. MissionsPanel.ItemViews.Where(card => card.Owner.Active).Select(card => card.Mission)];

    private static DailyMissionsPanel MissionsPanel =>
        UIManager.Instance.DailyMissionsPanelController.GetPanel<DailyMissionsPanel>()!;

    /// <summary>Comes back to the start screen as from a level in which she picked up so many blooms.</summary>
    public void BringHome(int blooms)
    {
        GameManager.instance.GameBattlePassPoint = blooms;
        GameManager.instance.NextLevel(incrementLevel: true);
        Frames.Step();
    }

    public void ScrollPassTo(int tier)
    {
        World.Find<BattlePassPanel>()!.List.ScrollToRow(tier);
        Wait(0.2f);
    }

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
