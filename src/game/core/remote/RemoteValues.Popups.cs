namespace StudioTavlo;

// One-time information popups.
public static partial class RemoteValues
{
    /// <summary>The general information popup on.</summary>
    public static bool InformationPanelActive => Flag("information_panel_active", false);

    /// <summary>Level at which it shows.</summary>
    public static int InformationPanelLevel => Whole("information_panel_level", 2);

    /// <summary>Seconds an information popup stays.</summary>
    public static float InformationPanelDuration =>
        Number("information_panel_duration", 2f, float.MinValue, LongestHeldClose);

    /// <summary>The booster-upgrade information popup on.</summary>
    public static bool BoosterUpgradeInfoPanelActive => Flag("boosterupgrade_info_panel_active", false);

    /// <summary>Level from which it shows.</summary>
    public static int BoosterUpgradeInfoPanelLevel => Whole("boosterupgrade_info_panel_level", 3);

    /// <summary>The leaderboard information popup on.</summary>
    public static bool LeaderboardInfoPanelActive => Flag("leaderboard_info_panel_active", false);

    /// <summary>Level from which it shows.</summary>
    public static int LeaderboardInfoPanelLevel => Whole("leaderboard_info_panel_level", 4);

    /// <summary>The daily-mission information popup on.</summary>
    public static bool DailyMissionInfoPanelActive => Flag("dailymission_info_panel_active", false);

    /// <summary>Level from which it shows.</summary>
    public static int DailyMissionInfoPanelLevel => Whole("dailymission_info_panel_level", 5);

    /// <summary>The moving-roads information popup on.</summary>
    public static bool MovingRoadsInfoPanelActive => Flag("movingroads_info_panel_active", false);
}
