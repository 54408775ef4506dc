/*
 * Marks whether a fader belongs to a road; the flag starts false.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class GiyotinFader : Component
{
    public bool isRoad;

    public void ResetFade() { }
}
