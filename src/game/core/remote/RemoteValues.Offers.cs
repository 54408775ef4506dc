namespace StudioTavlo;

// Limited offers.
public static partial class RemoteValues
{
    /// <summary>The limited-time offer character is on sale.</summary>
    public static bool IsMummyOfferActive => Flag("mummy_offer_active", false);

    /// <summary>End date of that offer.</summary>
    public static string MummyOfferEndTime => Text("mummy_offer_end_time", RemoteText.Date, "09/07/2022");

    /// <summary>Rewarded ads that unlock the offer character.</summary>
    public static int MummyOfferUnlockRwAmount => Whole("mummy_offer_rw_amount", 3);

    /// <summary>Levels before the offer popup opens by itself.</summary>
    public static int MummyOfferForceLanding => Whole("mummy_offer_force_landing_level", 2);

    /// <summary>Rewarded special offer on.</summary>
    public static bool NotificationOfferActive => Flag("rw_offer_active", false);

    /// <summary>Texts of the rewarded special offer, joined by ','.</summary>
    public static string RW_offer_text => Text("rw_offer_text", ",,,");

    /// <summary>Just-for-you offer on.</summary>
    public static bool just_for_you_active => Flag("just_for_you_active", false);

    /// <summary>Game starts between two just-for-you offers.</summary>
    public static int just_for_you_session => Whole("just_for_you_session", 2);

    /// <summary>
    /// The main panel offers the just-for-you item when the level builder's passed-level count equals this.
    /// </summary>
    public static int JustForYouLevel => Whole("just_for_you_level", 3);

    /// <summary>Item ids offered, joined by ','; blanks are removed and the first id not owned is offered.</summary>
    public static string just_for_you_type => Text("just_for_you_type", "Rainbow_BlackAndWhite, Player6, Player7");

    /// <summary>
    /// Offer texts per shop kind, entries of a shop kind and its text joined by '_', the entries joined by ','.
    /// </summary>
    public static string just_for_you_type_offer_text =>
        Text(
            "just_for_you_type_offer_text",
            "Player_Unlocked new Character, Accessory_Unlocked new Accessory, HairColor_Unlocked new Hair Color,"
                + " HairStyle_Unlocked new Hair Style"
        );
}
