/*
 * Hands out a new ObstacleControlData at each request, unaffected by SetData.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class ObstacleControl : Component
{
    public ObstacleControlData GetData() => new();

    public void SetData(ObstacleControlData data) { }
}
