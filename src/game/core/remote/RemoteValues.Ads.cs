namespace StudioTavlo;

// Ads, purchases and debugging.
public static partial class RemoteValues
{
    /// <summary>Show the no-ads purchase button.</summary>
    public static bool NoADButtonActive => Flag("no_ads_button_active", true);

    /// <summary>First level with interstitials.</summary>
    public static int InterstitialStartingLevel => Whole("InterStartingLevel", 1);

    /// <summary>Maximum of the interstitial pacing counter.</summary>
    public static int InterstitialTimeOut => Whole("InterTimeOut", 30);

    /// <summary>Interstitials on.</summary>
    public static bool InterToggle => Flag("InterToggle", true);

    /// <summary>Show the banner unless the no-ads product was bought.</summary>
    public static bool BannerToggle => Flag("BannerToggle_v400", true);

    /// <summary>Cross-promotion.</summary>
    public static bool CrossToggle => Flag("CrossToggle", true);

    /// <summary>Interstitial at the game end.</summary>
    public static bool InterOnGameEnd => Flag("InterOnGameEnd", false);

    /// <summary>
    /// The game-end panels and the restart button request interstitials through the advertisement manager's
    /// alternative show operation.
    /// </summary>
    public static bool OrvaneIntShowLogicActive => Flag("is_orvane_int_show_logic_active", false);

    /// <summary>Interstitial pacing logic, "default" or "level_based".</summary>
    public static string IntShowLogic => Text("int_show_logic", "default");

    /// <summary>Per level after a win, "1" for an interstitial and any other entry for none, joined by ','.</summary>
    public static string LevelBasedLogicIntLevels =>
        Text(
            "int_on_level_win",
            "1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,1,"
                + "1,1,1,1,1,1,1,1,1,1,1,1,1,1,1"
        );

    /// <summary>In the level-based pacing, an interstitial every this many losses.</summary>
    public static int LevelBasedLogicIntFailFrequency => Whole("int_on_level_fail_frequency", 1);

    /// <summary>In-game billboard ads on, unless the no-ads product was bought.</summary>
    public static bool IsBillboardActive => Flag("is_billboard_active_drd", false);

    /// <summary>Debug mode of the in-game billboard ads.</summary>
    public static bool IsBillboardDebugActive => Flag("is_billboard_debug_active", false);

    /// <summary>The billboard SDK's S2F mode.</summary>
    public static bool IsBillboardS2FActive => Flag("is_billboard_s2f_active_drd", false);

    /// <summary>Show the debug button and start the debug console at boot.</summary>
    public static bool IsDebugActive => Flag("debug_active", false);

    /// <summary>Longest pause in seconds between two taps of the debug panel's tap sequence.</summary>
    public static float IsDebugClickableThreshold => Number("IsDebugClickableThreshold", 1f, float.Epsilon);
}
