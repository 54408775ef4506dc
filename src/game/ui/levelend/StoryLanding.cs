namespace StudioTavlo.UI;

/// <summary>Counts passed levels towards the next piece of the story.</summary>
internal static class StoryLanding
{
    /// <summary>Counts the level just passed, and answers whether the town should open now.</summary>
    public static bool PassLevel()
    {
        if (!RemoteValues.IsIdleLevelEndActive || IdleAreaPrefManager.GetIdleAreaStoryFinished())
            return false;

        var remaining = DialogPrefManager.GetStoryRemainingLevel();
        if (remaining == 1)
            IdleAreaPrefManager.SetIdleAreaForceLandingActive(true);
        if (remaining > 0)
            DialogPrefManager.SetStoryRemainingLevel(--remaining);

        var isFirstVisit =
            IdleAreaPrefManager.GetIdleAreaEntryCount() <= 0
            && RemoteValues.IdleLevelEndStartLevel == PrefManager.GetLevel();
        var storyGoesOn =
            RemoteValues.IdleLevelForceLandingActive
            && remaining == 0
            && PrefManager.LastCutPointLevel != 0
            && IdleAreaPrefManager.GetIdleAreaForceLandingActive();
        return isFirstVisit || storyGoesOn;
    }
}
