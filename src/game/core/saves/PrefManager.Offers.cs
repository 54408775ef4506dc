namespace PlaitQuest;

// Discounts, offers, and the screens that open by themselves once.
public static partial class PrefManager
{
    /// <summary>Starts of the game counted towards the next personal offer.</summary>
    public static int JustForYouSessionCounter
    {
        get => Prefs.GetInt(nameof(JustForYouSessionCounter), 1);
        set => Prefs.SetInt(nameof(JustForYouSessionCounter), value);
    }

    public static int ActiveDiscountId
    {
        get => Prefs.GetInt(nameof(ActiveDiscountId));
        set => Prefs.SetInt(nameof(ActiveDiscountId), value);
    }

    public static int LastPassedDiscountId
    {
        get => Prefs.GetInt(nameof(LastPassedDiscountId));
        set => Prefs.SetInt(nameof(LastPassedDiscountId), value);
    }

    public static DateTime DiscountEndDate
    {
        get => GetDate(nameof(DiscountEndDate));
        set => SetDate(nameof(DiscountEndDate), value);
    }

    public static bool IsDailyMissionForceLandingDone
    {
        get => GetFlag(nameof(IsDailyMissionForceLandingDone));
        set => SetFlag(nameof(IsDailyMissionForceLandingDone), value);
    }

    public static bool IsBattlePassForceLandingDone
    {
        get => GetFlag(nameof(IsBattlePassForceLandingDone));
        set => SetFlag(nameof(IsBattlePassForceLandingDone), value);
    }

    public static bool BattlePassPopupForceLandingDone
    {
        get => GetFlag(nameof(BattlePassPopupForceLandingDone));
        set => SetFlag(nameof(BattlePassPopupForceLandingDone), value);
    }

    public static bool BattlePassCurrencyCollected
    {
        get => GetFlag(nameof(BattlePassCurrencyCollected));
        set => SetFlag(nameof(BattlePassCurrencyCollected), value);
    }

    public static int BattlePassLevelCompletedCount
    {
        get => Prefs.GetInt(nameof(BattlePassLevelCompletedCount));
        set => Prefs.SetInt(nameof(BattlePassLevelCompletedCount), value);
    }

    public static bool IsMummyOfferForceLandingDone
    {
        get => GetFlag(nameof(IsMummyOfferForceLandingDone));
        set => SetFlag(nameof(IsMummyOfferForceLandingDone), value);
    }

    public static int MummyOfferForceLandingLevelCount
    {
        get => Prefs.GetInt(nameof(MummyOfferForceLandingLevelCount));
        set => Prefs.SetInt(nameof(MummyOfferForceLandingLevelCount), value);
    }

    /// <summary>How many levels the story's last pause asked the player to win.</summary>
    public static int LastCutPointLevel
    {
        get => Prefs.GetInt("LastCutPointLevelKey");
        set => Prefs.SetInt("LastCutPointLevelKey", value);
    }

    public static bool IsMummyOfferUnlocked => ShopPrefManager.GetIsBuy(DataUtility.LimitedTimeOffer1RW);

    /// <summary>Ads watched towards the offer. Setting it counts one more, whatever the value.</summary>
    public static int MummyOfferRWCount
    {
        get => ShopPrefManager.GetAdCount(DataUtility.LimitedTimeOffer1RW);
        set => ShopPrefManager.IncrementAdCount(DataUtility.LimitedTimeOffer1RW);
    }
}
