namespace StudioTavlo;

// Boosters, chests and the gift box.
public static partial class RemoteValues
{
    /// <summary>Magnet booster duration in seconds at upgrade level 0.</summary>
    public static float MagnetBoosterDuration => Number("Magnet_duration", 4f, float.Epsilon);

    /// <summary>X2 booster duration in seconds at upgrade level 0.</summary>
    public static float X2BoosterDuration => Number("x2_duration", 4f, float.Epsilon);

    /// <summary>Booster pick-ups appear on the track.</summary>
    public static bool IsBoostersEnabled => Flag("is_boosters_enabled", false);

    /// <summary>Seconds added by each upgrade level, joined by ','.</summary>
    public static string BoosterUpgradeSteps => Text("booster_upgrade_steps", RemoteText.Decimals, "0.5,0.5,1,1,2,3");

    /// <summary>Diamond price of each upgrade level, joined by ','.</summary>
    public static string BoosterUpgradePrices =>
        Text("upgrade_prices", RemoteText.Numbers, "500,1500,2500,10000,25000,60000");

    /// <summary>Booster upgrades on.</summary>
    public static bool IsBoosterUpgradeActive => Flag("is_booster_upgrade_active", true);

    /// <summary>A gift box every this many won levels.</summary>
    public static int GiftOpenLevel => Whole("giftbox_level_interval", 5);

    /// <summary>Percentages of the first chest's prizes, joined by '-'.</summary>
    public static string ChestProbability =>
        Text("first_chest_prize_probability", RemoteText.DashedNumbers, "50-75-100");

    /// <summary>The chest panel uses its new prize logic.</summary>
    public static bool new_chest_logic_active => Flag("new_chest_logic_active", false);

    /// <summary>Seconds a chest prize is shown.</summary>
    public static float chest_item_show_duration => Number("chest_item_show_duration", 0.75f);

    private static float? magnetRadius;

    /// <summary>Reach of the magnet. The first reading holds until the game is closed.</summary>
    public static float MagnetRadius => magnetRadius ??= Number("Magnet_radius", 3.5f, 0);

    public static int[] GetChestProbability() => SplitRemoteStringToInt(ChestProbability, '-');

    public static float[] GetBoosterUpgradeSteps() => SplitRemoteStringToFloat(BoosterUpgradeSteps);

    public static int[] GetBoosterUpgradePrices() => SplitRemoteStringToInt(BoosterUpgradePrices, ',');
}
