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

    /// <summary>Whether a gate holds this step back. Reaching a new one shuts it.</summary>
    public static bool ControlCutPoint(IdleAreaInteractable step)
    {
        var (id, last) = (step.ID, DialogPrefManager.GetLastBuildingCutPoint());
        if (!DialogValues.BuildingsCutPoints.TryGetValue(id, out var levels) || id < last)
            return false;
        if (id == last)
            return IsShut;

        DialogPrefManager.SetLastBuildingCutPoint(id);
        Raise(levels);
        return true;
    }

    /// <summary>The same for a speech, whose gate stays open for good once it has been passed.</summary>
    public static bool ControlCutPoint(int speechId)
    {
        if (
            !DialogValues.StoryCutPoints.TryGetValue(speechId, out var levels)
            || DialogPrefManager.GetPassedDialogCutPoints(speechId)
        )
            return false;
        if (speechId != DialogPrefManager.GetLastDialogCutPoint())
        {
            DialogPrefManager.SetLastDialogCutPoint(speechId);
            Raise(levels);
            return true;
        }

        if (!IsShut)
            DialogPrefManager.SetPassedDialogCutPoints(speechId);
        return IsShut;
    }

    private static void Raise(int levels)
    {
        DialogPrefManager.SetStoryRemainingLevel(levels);
        PrefManager.LastCutPointLevel = levels;
    }
}
