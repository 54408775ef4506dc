namespace PlaitQuest.Platform;

/// <summary>The mobile analytics service, with the event and parameter names that it defines.</summary>
public interface IMobileAnalytics
{
    const string LevelStartEvent = "level_start";
    const string PurchaseEvent = "purchase";
    const string LevelParameter = "level";
    const string AdSourceParameter = "ad_source";
    const string ValueParameter = "value";
    const string CurrencyParameter = "currency";

    bool IsCollecting { get; set; }

    void Report(string name, params (string Name, object Value)[] values);
}
