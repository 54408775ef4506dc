/*
 * Passes app events straight to the journal, whether or not Start has been called.
 */
namespace PlaitQuest.Platform.StandIns;

/// <summary>Notes the social network's app events in the journal.</summary>
public sealed class LocalSocial(IAnalyticsJournal journal) : ISocial
{
    public bool IsStarted { get; private set; }

    public void Start(Action? onDone = null) =>
        World.Post(() =>
        {
            // Set in the posted action, not during Start itself, and before onDone, which
            // therefore sees it true.
            IsStarted = true;
            onDone?.Invoke();
        });

    public void Activate() => Report("app_activated", null);

    public void Report(string name, IEnumerable<KeyValuePair<string, object>>? values) =>
        journal.Record("social", name, values);
}
