/*
 * A singleton that accepts level and transaction events and discards them, so calling it has no
 * effect. Transaction amounts are long here, but int in SocialAnalyticsManager.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class AnalyticsManager : StudioTavlo.Singleton<AnalyticsManager>
{
    public void SendQualityDetection(int level, string quality) { }

    public void SendItemOnLaneShown(int level, string name) { }

    public void SendIdleLevelEvent(int level, string name, Dictionary<string, object> parameters) { }

    public void SendTransactionEvent(int level, EventInfoType type, long change, long final, string source) { }
}
