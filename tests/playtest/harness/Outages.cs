namespace PlaitQuest.Playtest;

/// <summary>For scripts that take the network away.</summary>
public static class Outages
{
    /// <summary>Lets the game report a request that failed.</summary>
    public static void TolerateTheirErrors() => LoggedErrors.Tolerate("Web Connection Error");
}
