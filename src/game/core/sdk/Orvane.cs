namespace OrvaneSDK;

/// <summary>The entry to the publisher's SDK: events, transactions, ad revenue and the purchase-ban query.</summary>
public static class Orvane
{
    public const string LEVEL_STARTED = "level_started";
    public const string LEVEL_FAILED = "level_failed";
    public const string LEVEL_COMPLETED = "level_completed";

    /// <summary>The level of events that belong to no level.</summary>
    public const int NoLevel = -1;

    private const string Backend = "publisher";

    private static OrvaneCore? Core
    {
        get
        {
            if (OrvaneCore.Instance == null)
                Log.Warning("The Orvane SDK is not set up in the first scene.");
            return OrvaneCore.Instance;
        }
    }

    public static void Init(bool isOldUser, bool gdprSupported) => Core?.Init(isOldUser, gdprSupported);

    public static void Event(string type, int level, Params? values = null)
    {
        if (Core is not { } core)
            return;
        core.AddToQueue("/v2/event", new EventData(type, level, values));
        Services.Journal.Record(Backend, type, values?.Carried(), level);
    }

    public static void LevelStarted(int level, Params? values = null)
    {
        MonitoringUtils.GetInstance().SetCurrentLevel(level);
        Event(LEVEL_STARTED, level, values);
    }

    public static void LevelCompleted(int level, Params? values = null) => Event(LEVEL_COMPLETED, level, values);

    public static void LevelFailed(int level, Params? values = null) => Event(LEVEL_FAILED, level, values);

    public static void AdEvent(string type, string adUnitId = "", string errorCode = "")
    {
        if (!AdConfig.GetInstance().ad_callback_logs)
            return;
        var values = Params.New();
        if (adUnitId != "")
            values.Set("adUnitId", adUnitId);
        if (errorCode != "")
            values.Set("error", errorCode);
        Event("ads_sdk_" + type, NoLevel, values);
    }

    public static void AdEventV2(string type, string json)
    {
        if (AdConfig.GetInstance().ad_event_enabled)
            Event("AdEvent_" + type, NoLevel, Params.New().CustomString(json));
    }

    public static void Transaction(string type, int level, long amount, long finalAmount, string source)
    {
        if (Core is not { } core)
            return;
        core.AddToQueue("/v2/transaction", new TransactionData(type, amount, finalAmount, source, level));
        Services.Journal.Record(
            Backend,
            "transaction",
            [new("type", type), new("amount", amount), new("final_amount", finalAmount), new("source", source)],
            level
        );
    }

    public static void AdRevenueEvent(string revenueData) =>
        Core?.AddToQueue("/v2/adrevenue", new AdRevenueRequest { mediationRevenueData = revenueData });

    public static void NetworkAdRevenueEvent(string revenueData) =>
        Core?.AddToQueue("/v2/adrevenue", new AdRevenueRequest { networkRevenueData = revenueData });

    /// <summary>Answers (is banned, message). When the service cannot say, the answer is "banned".</summary>
    public static void IsIapBanned(Action<bool, string>? callback)
    {
        if (Core is not { } core)
            return;
        if (callback == null)
            Log.Error("IsIapBanned callback cannot be null!");
        else
            core.IsIapBanned(callback);
    }

    public static void ShowAlertDialog(string title, string message) => Services.Dialogs.ShowAlert(title, message);

    public static void ShowSupportView(string subject, string body)
    {
        if (Core is not { } core)
            return;
        body += $"\n\nOrvane ID: {core.userId}\nIDFV: {core.idfv}";
        Services.Links.OpenMail(
            $"mailto:{Services.Settings.SupportMail}"
                + $"?subject={Utils.ReplaceEscapeCharsForUrl(subject)}&body={Utils.ReplaceEscapeCharsForUrl(body)}"
        );
    }

    public static bool UserGDPRConsent() => Core?.UserGDPRConsent() ?? false;
}
