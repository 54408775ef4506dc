/*
 * Creates its one shared instance on first use, so Instance is never null.
 */
namespace PlaitQuest;

// PENDING(services)
public sealed class TavloSoundState
{
    public static TavloSoundState Instance { get; } = new();

    public void Initialize() { }
}
