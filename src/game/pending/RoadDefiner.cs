/*
 * Marks the top points at the back and front of a road, both null until assigned, and takes
 * requests to switch its area.
 */
namespace PlaitQuest;

// PENDING(track)
public sealed class RoadDefiner : Component
{
    public SceneObject BackTopPoint = null!,
        ForwardTopPoint = null!;

    public void SetDefaultArea() { }

    public void SetReserveArea() { }

    public void SetReverseAreaDoor() { }
}
