/*
 * Labels a stop sign with its type so that other code can tell signs apart.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class StopSign : Component
{
    public StopSignType signType;
}
