/*
 * Stores the forward speed of a swing, 0 until something sets it.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class SwingController : Component
{
    public float forwardSpeed;
}
