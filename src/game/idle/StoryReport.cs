/*
 * Sends the story's events to AnalyticsManager with the current level, after turning the key and
 * value pairs into a dictionary. Hair score changes go to Report.Transaction instead, without a
 * level.
 */
namespace StudioTavlo.IdleStory;

/// <summary>What the story tells analytics, for the current level.</summary>
public static class StoryReport
{
    public static void Send(string name, params (string Key, object Value)[] parameters) =>
        AnalyticsManager.Instance.SendIdleLevelEvent(PrefManager.GetLevel(), name, Map(parameters));

    /// <summary>
    /// A button named skip is reported as rw_skip.
    /// </summary>
    public static void RewardedTap(string button, params (string Key, object Value)[] parameters) =>
        AnalyticsManager.Instance.SendButtonTapped(
            PrefManager.GetLevel(),
            "rw_" + button,
            Map(parameters),
            EventSource.Undefined
        );

    public static void HairScore(int change, int finalAmount, string source) =>
        Report.Transaction(EventInfoType.hair_score, change, finalAmount, source);

    /// <summary>
    /// Keys must differ within one call, since ToDictionary throws on a duplicate.
    /// </summary>
    private static Dictionary<string, object> Map((string Key, object Value)[] parameters) => parameters.ToDictionary();
}
