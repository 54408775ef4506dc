namespace PlaitQuest.Playtest;

public static class Outages
{
    /// <summary>Lets the game report a request or an ad that failed, for scripts that make them fail.</summary>
    public static void TolerateTheirErrors() => Array.ForEach(["Web Connection Error"], LoggedErrors.Tolerate);
}
