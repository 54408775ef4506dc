namespace StudioTavlo.Analytics;

/// <summary>What the backends have in common when they word a report.</summary>
internal static class Reports
{
    private static readonly int[] Milestones = [5, 10, 15, 20, 30, 40, 50, 60, 70, 80, 90, 100, 120, 150];

    /// <summary>The id of the level asset being played, as opposed to the player's level number.</summary>
    public static int LevelId => LevelController.instance.LevelID;

    public static bool IsMilestone(int levelId) => Milestones.Contains(levelId);

    public static string Lower(this string text) => text.ToLowerInvariant();

    public static string Lower(this Enum value) => value.ToString().ToLowerInvariant();

    public static Dictionary<string, object> Map(params (string Key, object Value)[] values) =>
        values.ToDictionary(pair => pair.Key, pair => pair.Value);

    public static string SourceIn(Dictionary<string, object>? map) => $"{map?.GetValueOrDefault("source")}";

    public static string TapName(int levelId, string buttonType) => $"{buttonType.Lower()}_tapped_lvl_{levelId}";

    public static string TransactionName(int levelId, EventInfoType type, int change, int final, string source) =>
        FormattableString.Invariant($"{type.Lower()}_lvl_{levelId}_amount_{change}_final_{final}_src_{source.Lower()}");
}
