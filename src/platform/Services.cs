namespace PlaitQuest.Platform;

/// <summary>What the phone and the publisher provide. Filled once, at launch.</summary>
public static class Services
{
    public static IPrefs Prefs { get; set; } = new MemoryPrefs();
    public static IFiles Files { get; set; } = null!;
    public static Settings Settings { get; set; } = new();
    public static Device Device => Settings.Device;
    public static IWebClient Web { get; set; } = null!;

    /// <summary>True when the game was started as the level editor.</summary>
    public static bool IsEditor { get; set; }

    public static IHaptics Haptics { get; set; } = new StandIns.LocalHaptics();
    public static IReview Review { get; set; } = null!;
    public static ILinkOpener Links { get; set; } = null!;
    public static ISystemDialogs Dialogs { get; set; } = null!;
    public static IAudioOutput AudioOutput { get; set; } = null!;
    public static IDebugConsole DebugConsole { get; set; } = null!;

    public static IAdMediation Ads { get; set; } = null!;
    public static IStore Store { get; set; } = null!;
    public static IPush Push { get; set; } = null!;

    public static ISocial Social { get; set; } = null!;
    public static IAttribution Attribution { get; set; } = null!;
    public static IMobileAnalytics MobileAnalytics { get; set; } = null!;
    public static ICrashReporter Crashes { get; set; } = null!;

    /// <summary>The local record of what each analytics backend was told.</summary>
    public static IAnalyticsJournal Journal { get; set; } = null!;
}
