/*
 * Gives crash reporting one shared access point, whose Initialize returns at once.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class CrashAnalyticsManager : StudioTavlo.Singleton<CrashAnalyticsManager>
{
    public void Initialize() { }
}
