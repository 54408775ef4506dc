namespace StudioTavlo;

// The finish, the result panels and offers made during a run.
public static partial class RemoteValues
{
    /// <summary>Level at which the play button asks for a store rating.</summary>
    public static int RateUsRequest => Whole("RateUsRequest", 3);

    /// <summary>Speed of the swinging arrow.</summary>
    public static int DynamicRewardArrowMovementTime => Whole("dynamic_reward_panel_arrow_speed", 100);

    /// <summary>First level whose win panel shows the swinging-arrow multiplier.</summary>
    public static int DynamicRewardStartLevel => Whole("dynamic_reward_panel_start_level", 3);

    /// <summary>The swinging-arrow multiplier shows every this many levels.</summary>
    public static int DynamicRewardLevelFrequency => Whole("dynamic_reward_panel_start_frequency", 3);

    /// <summary>
    /// Multipliers under the swinging arrow, joined by '-'. A zone of 0 would take back what the win paid.
    /// </summary>
    public static string DynamicRewardMultipliers =>
        Text("dynamic_reward_multipliers", text => RemoteText.DashedNumbers(text) && AreMultipliers(text), "2-3-5-3-2");

    /// <summary>Layout of the finish stair's multiplier steps: rows separated by '_'.</summary>
    public static string[] LevelEndScoreLayout =>
        Text(
                "level_end_score_layout",
                RemoteText.ScoreLayout,
                "10;10-15_20;20-25-30_35;35_40;40-45_50;50-55_60;60-65-70_75;75_80;80-85_90;90_95;95-100_105;105-110_"
                    + "115;115_120;120-125_130;130_135;135-140_145;145_150;150-155_160;160-165-170_175;175_180;180-185_"
                    + "190;190-195-200_205;205-210-215_220;220-225-230_235;235_240;240_245;245_250;250-255-260_265;265_"
                    + "270;270-275-280_285;285-290_295;295-300-305_310;310-315_320;320-325-330"
            )
            .Split('_');

    /// <summary>Show the in-run restart button.</summary>
    public static bool RestartButtonActive => Flag("restart_button_active", false);

    /// <summary>Diamond price of a restart.</summary>
    public static int RestartButtonCost => Whole("restart_button_cost", 500, 0);

    /// <summary>Show an interstitial after a restart.</summary>
    public static bool RestartButtonShowInter => Flag("restart_show_inter", true);

    /// <summary>Offer to save the hair after a large loss during the run.</summary>
    public static bool SaveYourHairActive => Flag("save_your_hair_active", false);

    /// <summary>Seconds the offer stays open.</summary>
    public static int SaveYourHairDuration => Whole("save_your_hair_duration", 5);

    /// <summary>Hair loss above which the offer is made.</summary>
    public static int SaveYourHairAmount => Whole("save_your_hair_amount", 6);

    /// <summary>Seconds of protection after the hair was saved.</summary>
    public static int SaveYourHairShieldDuration => Whole("save_your_hair_shield_duration", 2);

    /// <summary>Show the you-fail screen.</summary>
    public static bool YouFailActive => Flag("is_youfail_active", true);

    /// <summary>First level with the start-longer button.</summary>
    public static int LongerHairButtonStartLevel => Whole("longer_hair_button_start_level", 3);

    /// <summary>The start-longer button shows every this many levels.</summary>
    public static int StartLongerHairFrequency => Whole("longer_hair_button_frequency", 3);

    /// <summary>Diamond price of the start-longer bonus.</summary>
    public static int StartLongerPrice => Whole("start_longer_price", 400, 0);

    /// <summary>Seconds before a reward popup shows its second button.</summary>
    public static int LoseButtonDelay => Whole("LoseButtonDelay", 3);

    /// <summary>Diamond multiplier of the finish steps. At 0 every step would be the fail step.</summary>
    public static int FinishDiamondMultiplier => Whole("FinishDiamondMultiplier", 1, 1, MostTimes);

    /// <summary>Seconds before the win panel shows its plain get button.</summary>
    public static int GetButtonWaitingTime => Whole("GetButtonWaitingTime", 2);

    /// <summary>Reward multiplier offered by the win panel. At 0 the claim would take back what the win paid.</summary>
    public static int GameEndRewardMultiplier => Whole("GameEndRewardMultiplier", 3, 1, MostTimes);

    /// <summary>The start-longer bonus shows a preview.</summary>
    public static bool StartLongerHasPreview => Flag("start_longer_has_preview", true);

    /// <summary>Pattern of start-longer payment kinds, whole numbers joined by ','.</summary>
    public static string StartLongerPurchaseArray => Text("start_longer_purchase_array", RemoteText.Numbers, "0,0,0,0");

    /// <summary>Delay of a claim button.</summary>
    public static float ClaimButtonDelay => Number("claim_button_delay", 2f);

    /// <summary>Show the skip-level button.</summary>
    public static bool SkipLevelActive => Flag("skip_level_active", false);

    /// <summary>Diamonds fly to the counter at the level end.</summary>
    public static bool LevelEndDiamondAnimationActive => Flag("level_end_diamond_animation_active", false);

    public static bool IsDynamicRewardedLevel() =>
        RecursOnThisLevel(DynamicRewardStartLevel, DynamicRewardLevelFrequency);

    public static bool HasStartLongerHairButton() =>
        RecursOnThisLevel(LongerHairButtonStartLevel, StartLongerHairFrequency);

    public static int[] GetDynamicRewardedProbability() => SplitRemoteStringToInt(DynamicRewardMultipliers, '-');

    private static bool AreMultipliers(string text) =>
        SplitRemoteStringToInt(text, '-').All(times => times is >= 1 and <= MostTimes);

    public static int[] GetStartLongerPurchaseArray() => SplitRemoteStringToInt(StartLongerPurchaseArray, ',');

    private static bool RecursOnThisLevel(int startLevel, int frequency)
    {
        var level = PrefManager.GetLevel();
        return level >= startLevel && (frequency < 2 || level % frequency == 0);
    }
}
