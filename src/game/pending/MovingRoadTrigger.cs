/*
 * Keeps one flag for all triggers; PlayerController.Init sets it to true at each level start.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class MovingRoadTrigger : Component
{
    public static bool PlayerIsInMovingRoad;
}
