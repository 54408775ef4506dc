namespace PlaitQuest.Platform.StandIns;

/// <summary>Notes the mobile analytics service's events in the journal, once collection has been switched on.</summary>
public sealed class LocalMobileAnalytics(IAnalyticsJournal journal) : IMobileAnalytics
{
    public bool IsCollecting { get; set; }

    public void Report(string name, params (string Name, object Value)[] values)
    {
        if (IsCollecting)
            journal.Record("mobile", name, values.Select(pair => KeyValuePair.Create(pair.Name, pair.Value)));
    }
}
