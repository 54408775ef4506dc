namespace StudioTavlo;

/// <summary>Sets off a charging barrier when the girl comes near.</summary>
public sealed class DynamicObstacleMoveTrigger : PlayerTrigger
{
    public required DynamicObstacle Dynamic { get; init; }

    protected override void PlayerEntered(Collider player)
    {
        Dynamic.IsStopped = false;
        Dynamic.StartMovement();
    }
}
