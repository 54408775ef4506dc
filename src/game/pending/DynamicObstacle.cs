/*
 * Exposes an obstacle's range, which reads as 0 even after SetRange.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class DynamicObstacle : Component
{
    public float GetRange() => 0;

    public void SetRange(float range) { }
}
