namespace StudioTavlo.UI;

/// <summary>What the shop and the offer's popup both know of the limited-time character.</summary>
public static class MummyOffer
{
    public const string ItemId = DataUtility.LimitedTimeOffer1RW;
    public const string ReportedName = "limited_time_offer_1";
    public const int Bonus = 1000;

    /// <summary>A fresh map each time, because whoever is given one may keep or change it.</summary>
    public static Dictionary<string, object> Parameters => new() { ["offer"] = "mummy_character" };

    private static int Level => PrefManager.GetLevel();

    public static bool Is(string itemId) => itemId == ItemId;

    public static void PayBonus()
    {
        PrefManager.ChangeMoney(Bonus, 1, 0);
        UIManager.Instance.OnUpdateShopMoneyUI?.Invoke(1, 0);
    }

    public static void ReportAdTapped() =>
        AnalyticsManager.Instance.SendButtonTapped(Level, "rw_limited_time_offer", Parameters, EventSource.Undefined);

    public static void ReportAdFinished() =>
        AnalyticsManager.Instance.SendAdsResult(
            Level,
            AdvertisementEventStatus.rw_limited_time_offer_completed,
            Parameters,
            EventSource.Undefined
        );

    public static void ReportUnlocked() => AnalyticsManager.Instance.SendLimitedTimeOfferUnlocked(Level, Parameters);
}
