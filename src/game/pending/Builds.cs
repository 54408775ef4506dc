/*
 * A component whose CheckActive can be called at any time without effect.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class Builds : Component
{
    public void CheckActive() { }
}
