/*
 * Sends the pass's events, taps and panel views with the player's level and the season's theme.
 * Most go through Themed, which builds the map for the analytics manager; Ad builds its own
 * parameters and sends them by another route.
 */
namespace StudioTavlo.BattlePass;

/// <summary>The pass's reports, each of which names the season first.</summary>
internal static class PassReport
{
    private const string ThemeKey = "event_theme";
    private const string Theme = "spring_break";

    /// <summary>
    /// Read at each report, so it is the level at the time of sending.
    /// </summary>
    private static int Level => PrefManager.GetLevel();

    public static string Track(bool isPremium) => isPremium ? "premium" : "free";

    public static void Event(string name, params ReadOnlySpan<(string, object)> values) =>
        AnalyticsManager.Instance.SendBattlePassEvent(Level, name, Themed(values));

    public static void Tapped(string name, params ReadOnlySpan<(string, object)> values) =>
        AnalyticsManager.Instance.SendButtonTapped(Level, name, Themed(values), EventSource.battle_pass);

    public static void Shown(string name, params ReadOnlySpan<(string, object)> values) =>
        AnalyticsManager.Instance.SendPanelShown(Level, name, Themed(values));

    public static void Hidden(string name) => AnalyticsManager.Instance.SendPanelHide(Level, name, Themed([]));

    /// <summary>How an ad ended, for the publisher alone.</summary>
    public static void Ad(string name, int? currentTier = null)
    {
        var values = Params.New().Set(ThemeKey, Theme);
        // The tier is left out only when it is null, so tier 0 is still reported.
        Orvane.Event(name, Level, currentTier is { } tier ? values.Set("current_tier", tier) : values);
    }

    /// <summary>
    /// The theme goes in first, so a caller's value under the same key would replace it.
    /// </summary>
    private static Dictionary<string, object> Themed(ReadOnlySpan<(string, object)> values)
    {
        var map = new Dictionary<string, object> { [ThemeKey] = Theme };
        foreach (var (key, value) in values)
            map[key] = value;
        return map;
    }
}
