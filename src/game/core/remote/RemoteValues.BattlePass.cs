namespace StudioTavlo;

// The battle pass.
public static partial class RemoteValues
{
    /// <summary>Battle pass on.</summary>
    public static bool IsBattlePassActive => Flag("spring_break_battle_pass_active", false);

    /// <summary>End date of the battle pass.</summary>
    public static string BattlePassEndTime => Text("battle_pass_end_time", RemoteText.Date, "04/04/2022");

    /// <summary>The second battle-pass pick-up is placed on levels divisible by this; 0 places none.</summary>
    public static int SecondBattlePassCurrencyFrequency => Whole("battle_pass_double_currency_frequency", 1);

    /// <summary>
    /// Rewards of the free track: entries of a reward id and a count joined by '_', the entries joined by ','.
    /// </summary>
    public static string BattlePassFreeFunnelRewards =>
        Text(
            "battle_pass_free_funnel_items",
            RemoteText.CountedRewards,
            "chestkey_3,diamond_500,ExclusiveAccessory21_1,fever_1,giftbox_1,diamond_1000,Player33_1,"
                + "startlonger_1,chestkey_1,giftbox_1,diamond_1000,SpringBreakHair1_1,fever_1,chestkey_1,"
                + "ExclusiveAccessory22_1,diamond_1000,startlonger_1,ExclusiveAccessory23_1,diamond_1500,chestkey_1,"
                + "giftbox_1,Player34_1"
        );

    /// <summary>Rewards of the premium track, same format.</summary>
    public static string BattlePassPremiumFunnelRewards =>
        Text(
            "battle_pass_premium_funnel_items",
            RemoteText.CountedRewards,
            "chestkey_3,diamond_1000,ExclusiveAccessory24_1,fever_2,giftbox_1,diamond_2000,Player35_1,"
                + "startlonger_2,chestkey_3,giftbox_1,diamond_2000,SpringBreakHair2_1,fever_2,chestkey_3,"
                + "ExclusiveAccessory25_1,diamond_2000,startlonger_2,ExclusiveAccessory26_1,diamond_3000,chestkey_3,"
                + "giftbox_1,Player36_1"
        );

    /// <summary>Battle-pass currency needed per tier.</summary>
    public static int BattlePassTierUnlockCurrencyCount => Whole("battle_pass_tier_unlock_amount", 2);

    /// <summary>Rewarded ads that unlock the premium track.</summary>
    public static int BattlePassPremiumUnlockRwAmount => Whole("battle_pass_premium_rw_amount", 2);

    /// <summary>The battle pass panel may open by itself.</summary>
    public static bool BattlePassForceLandingActive => Flag("battle_pass_panel_force_landing_active", true);

    /// <summary>Claimable tiers that make the panel open by itself.</summary>
    public static int BattlePassClaimPrizeTierAmount => Whole("battle_pass_claim_prize_tier_amount", 2);

    /// <summary>The battle pass popup may open by itself.</summary>
    public static bool BattlePassPopupForceLandingActive => Flag("battle_pass_pop_up_force_landing_active", true);

    /// <summary>Completed levels before the popup opens by itself.</summary>
    public static int BattlePassPopupForceLandingLevel => Whole("battle_pass_pop_up_force_landing_level", 3);

    /// <summary>First level of the battle pass.</summary>
    public static int BattlePassStartLevel => Whole("battle_pass_start_level", 1);
}
