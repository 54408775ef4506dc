namespace StudioTavlo;

// Seasonal events.
public static partial class RemoteValues
{
    /// <summary>The Halloween event is on.</summary>
    public static bool IsHalloweenActive => false;

    /// <summary>Halloween unlock kind.</summary>
    public static int HalloweenUnlockType => Whole("halloween_unlock_type", 1);

    /// <summary>Rewarded ads that unlock the Halloween theme.</summary>
    public static int HalloweenUnlockRwAmount => Whole("halloween_unlock_rw_amount", 3);

    /// <summary>Diamonds that unlock the Halloween theme.</summary>
    public static int HalloweenUnlockDiamondAmount => Whole("halloween_unlock_diamond_amount", 1500);

    /// <summary>End date of the Halloween event shown by the event button's timer.</summary>
    public static string HalloweenEndTime => Text("halloween_end_time", RemoteText.Date, "18/11/2021");

    /// <summary>Levels before the Halloween panel opens by itself.</summary>
    public static int HalloweenForceLanding => Whole("halloween_force_landing", 3);

    /// <summary>The Christmas event is on.</summary>
    public static bool IsChristmasActive => false;

    /// <summary>Christmas coming-soon notice.</summary>
    public static bool ChristmasComingSoonActive => Flag("christmas_event_coming_soon_active", false);

    /// <summary>Christmas unlock kind.</summary>
    public static int ChristmasUnlockType => Whole("christmas_unlock_type", 1);

    /// <summary>Rewarded ads that unlock the Christmas theme.</summary>
    public static int ChristmasUnlockRwAmount => Whole("christmas_unlock_rw_amount", 3);

    /// <summary>Diamonds that unlock the Christmas theme.</summary>
    public static int ChristmasUnlockDiamondAmount => Whole("christmas_unlock_diamond_amount", 1500);

    /// <summary>End date of the Christmas event shown by the event button's timer.</summary>
    public static string ChristmasEndTime => Text("christmas_end_time", RemoteText.Date, "05/01/2022");

    /// <summary>Levels before the Christmas panel opens by itself.</summary>
    public static int ChristmasForceLanding => Whole("christmas_force_landing", 3);

    /// <summary>Christmas daily missions.</summary>
    public static bool ChristmasDailyMissionActive => Flag("daily_mission_active_christmas", false);

    /// <summary>Valentines event on.</summary>
    public static bool IsValentinesActive => Flag("valentines_active_DRD", false);

    /// <summary>Valentines unlock kind.</summary>
    public static int ValentinesUnlockType => Whole("valentines_unlock_type", 1);

    /// <summary>Rewarded ads that unlock the Valentines theme.</summary>
    public static int ValentinesUnlockRwAmount => Whole("valentines_unlock_rw_amount", 3);

    /// <summary>Diamonds that unlock the Valentines theme.</summary>
    public static int ValentinesUnlockDiamondAmount => Whole("valentines_unlock_diamond_amount", 1500);

    /// <summary>End date of the Valentines event: the event button's timer and the end of its theme.</summary>
    public static string ValentinesEndTime => Text("valentines_end_time", RemoteText.Date, "21/02/2022");

    /// <summary>Levels before the Valentines panel opens by itself.</summary>
    public static int ValentinesForceLanding => Whole("valentines_force_landing", 3);

    /// <summary>Daily missions run during the Valentines event once its theme is unlocked.</summary>
    public static bool ValentinesDailyMissionActive => Flag("daily_mission_active_valentines", false);
}
