/*
 * Receives the level id for a debug label and keeps nothing of it.
 */
namespace PlaitQuest;

// PENDING(tools)
public sealed class DebugForLastBuild : Component
{
    public void SetLevelLabel(int levelId) { }
}
