/*
 * Offers the start-up call for the web connection, which returns without any effect.
 */
namespace PlaitQuest;

// PENDING(leaderboard)
public sealed class WebConnection : Component
{
    public void Initialize() { }
}
