namespace StudioTavlo.IdleStory;

/// <summary>The points at which the story waits until some levels have been played.</summary>
public static class StoryGate
{
    public static int Remaining => DialogPrefManager.GetStoryRemainingLevel();
    public static bool IsShut => Remaining > 0;

    /// <summary>Whether the town should open by itself: for the first visit, or because a gate has just opened.</summary>
    public static bool CallsPlayer => IsRunning && (IsFirstVisitDue || HasJustOpened);

    private static bool IsRunning =>
        RemoteValues.IsIdleLevelEndActive && !IdleAreaPrefManager.GetIdleAreaStoryFinished();

    private static bool IsFirstVisitDue =>
        IdleAreaPrefManager.GetIdleAreaEntryCount() <= 0
        && PrefManager.GetLevel() == RemoteValues.IdleLevelEndStartLevel;

    private static bool HasJustOpened =>
        RemoteValues.IdleLevelForceLandingActive
        && !IsShut
        && PrefManager.LastCutPointLevel != 0
        && IdleAreaPrefManager.GetIdleAreaForceLandingActive();

    /// <summary>Counts the level just passed.</summary>
    public static void PassLevel()
    {
        if (!IsRunning || !IsShut)
            return;
        if (Remaining == 1)
            IdleAreaPrefManager.SetIdleAreaForceLandingActive(true);
        DialogPrefManager.SetStoryRemainingLevel(Remaining - 1);
    }

    public static bool StopsInteractable(int id)
    {
        var last = DialogPrefManager.GetLastBuildingCutPoint();
        if (!DialogValues.BuildingsCutPoints.TryGetValue(id, out var levels) || id < last)
            return false;
        if (id == last)
            return IsShut;

        DialogPrefManager.SetLastBuildingCutPoint(id);
        Raise(levels);
        return true;
    }

    public static bool StopsSpeech(int id)
    {
        if (
            !DialogValues.StoryCutPoints.TryGetValue(id, out var levels)
            || DialogPrefManager.GetPassedDialogCutPoints(id)
        )
            return false;
        if (id != DialogPrefManager.GetLastDialogCutPoint())
        {
            DialogPrefManager.SetLastDialogCutPoint(id);
            Raise(levels);
            return true;
        }

        if (!IsShut)
            DialogPrefManager.SetPassedDialogCutPoints(id);
        return IsShut;
    }

    private static void Raise(int levels)
    {
        DialogPrefManager.SetStoryRemainingLevel(levels);
        PrefManager.LastCutPointLevel = levels;
    }
}
