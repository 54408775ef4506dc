/*
 * Joins one event's fixed data with two changing sources: the remote configuration for its terms
 * and the saved preferences for the player's progress. Most terms are read once, when the object
 * is made, and stay the same for its life. Progress is not held here: its properties read and
 * write the save directly, so a change shows at the next read.
 */
namespace StudioTavlo.UI;

/// <summary>The running event: its remote terms and the player's progress in it.</summary>
public sealed class SeasonalEvent(EventPanelData data)
{
    public EventPanelData Data => data;
    /// <summary>
    /// The name of the enum member is compared with the active theme and sent in reports, so
    /// renaming a member changes both.
    /// </summary>
    public string ThemeName => data.ThemeType.ToString();

    /// <summary>
    /// Unlike the terms below, this is looked up at each read.
    /// </summary>
    public string EndTime => RemoteValues.Text(data.EndTime.Key, RemoteText.Date, data.EndTime.Default);
    /// <summary>
    /// The cast does not check the number: a remote 3 becomes a value equal to neither member, and
    /// the panel then shows no button to unlock with.
    /// </summary>
    public EventUnlockType UnlockType { get; } = (EventUnlockType)Remote(data.UnlockType);
    public int DiamondPriceAmount { get; } = Remote(data.UnlockDiamondAmount);
    public int RewardedAmount { get; } = Remote(data.UnlockRewardedAmount);
    public int ForceLanding { get; } = Remote(data.ForceLanding);
    public bool HasDailyMissions { get; } =
        RemoteConfig.GetInstance().GetBool(data.DailyMissionActive.Key, data.DailyMissionActive.Default);

    public bool IsEventThemeActive => PrefManager.ActiveTheme == ThemeName;
    public bool IsEventEnded => Prefs.GetInt(data.IsEnded) == 1;
    public bool IsEventThemeUnlocked => Prefs.GetInt(data.IsUnlocked) == 1;

    /// <summary>The panel has been seen since the launch.</summary>
    public bool EventForceLandingDone
    {
        get => Prefs.GetInt(data.ForceLandingDone) == 1;
        set => Prefs.SetInt(data.ForceLandingDone, value ? 1 : 0);
    }

    /// <summary>Levels loaded since the launch.</summary>
    public int EventForceLandingLevelCount
    {
        get => Prefs.GetInt(data.ForceLandingLevelCount);
        set => Prefs.SetInt(data.ForceLandingLevelCount, value);
    }

    public int EventRewardedCount
    {
        get => Prefs.GetInt(data.RewardedCount);
        set => Prefs.SetInt(data.RewardedCount, value);
    }

    /// <summary>
    /// All four must hold. The count may pass the setting, so an opening that was put off remains
    /// due on later levels.
    /// </summary>
    public bool IsForceLandingDue =>
        !IsEventThemeUnlocked && !IsEventEnded && !EventForceLandingDone && EventForceLandingLevelCount >= ForceLanding;

    private static IPrefs Prefs => Services.Prefs;

    /// <summary>Makes the theme the player's own, and puts it on.</summary>
    public void Unlock()
    {
        // Only this flag makes the theme owned; SetTheme puts it on, and the player can take it
        // off again without losing it.
        Prefs.SetInt(data.IsUnlocked, 1);
        GameManager.instance.ThemeManager.SetTheme(data.ThemeType);
        AnalyticsManager.Instance.SendThemeUnlocked(PrefManager.GetLevel(), ThemeName);
    }

    public void SwitchTheme()
    {
        // Chosen before the change, so the report names the theme switched to and not the one
        // left.
        var theme = IsEventThemeActive ? ThemeType.normal_theme : data.ThemeType;
        GameManager.instance.ThemeManager.SetTheme(theme);
        AnalyticsManager.Instance.SendThemeSwitched(PrefManager.GetLevel(), theme.ToString());
    }

    /// <summary>What every report about the event starts from.</summary>
    public Dictionary<string, object> Parameters() => new() { ["event_theme"] = ThemeName };

    /// <summary>
    /// Static, because the property initialisers above call it, and those cannot use instance
    /// methods.
    /// </summary>
    private static int Remote((string Key, int Default) setting) =>
        RemoteConfig.GetInstance().GetInt(setting.Key, setting.Default);
}
