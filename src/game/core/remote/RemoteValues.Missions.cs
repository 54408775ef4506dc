namespace StudioTavlo;

// Daily missions.
public static partial class RemoteValues
{
    /// <summary>Daily missions on.</summary>
    public static bool DailyMissionActive => Flag("daily_mission_active_v2", false);

    /// <summary>Mission ids per day: days separated by '_', each day's groups by '-', ids by ','.</summary>
    public static string DailyMissionMissionList =>
        Text(
            "daily_mission_mission_list",
            RemoteText.MissionDays,
            "1,2,64,43,19-31,66,87_3,13,42,33,55-20,87,66_1,21,14,26,44-72,64,34_57,75,81,68,34-56,43,8_"
                + "15,87,84,78,22-46,73,67_4,10,1,74,29-34,14,47_5,23,1,78,68-35,65,81"
        );

    /// <summary>Diamond prices of replacing a mission, joined by '-'.</summary>
    public static string DailyMissionReplaceDiamond =>
        Text("daily_mission_replace_diamond", RemoteText.DashedNumbers, "250-500-750");

    /// <summary>A mission may be replaced for diamonds.</summary>
    public static bool DailyMissionReplaceDiamondActive => Flag("daily_mission_replace_diamond_active", true);

    /// <summary>First level of the daily missions.</summary>
    public static int DailyMissionStartLevel => Whole("daily_mission_start_level", 3);

    /// <summary>
    /// Day rewards joined by ',': a number followed by d for diamonds, an item id, or either of these after "Gift".
    /// </summary>
    public static string DailyMissionReward =>
        Text("daily_mission_reward_list", "1500d,Player6,GiftTrendyAccessory0,Bag1,Gift2500d,TrendyHair1,Player17");

    /// <summary>
    /// The daily missions panel opens by itself once, when the level builder's passed-level count equals this; 0 for
    /// never.
    /// </summary>
    public static int DailyMissionForceLandingLevel => Whole("daily_mission_force_landing_level_v2", 0);
}
