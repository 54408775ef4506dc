namespace StudioTavlo;

/// <summary>Carries the girl along while she is on a moving road.</summary>
public sealed class MovingRoadTrigger : Ride
{
    /// <summary>Set as she boards and at every level start, and cleared as she steps off.</summary>
    public static bool PlayerIsInMovingRoad { get; set; }

    public required SceneObject Road { get; init; }

    protected override void Board(SceneObject player)
    {
        player.SetParent(Road);
        PlayerIsInMovingRoad = true;
    }

    protected override void PlayerLeft(Collider player) => Dismount();

    protected override void Release(SceneObject player)
    {
        // She may already have stepped on to the next one.
        if (player.GetInParent<MovingRoad>() is { } carrier && carrier.Road != Road)
            return;
        player.Require<PlayerController>().LeaveRide();
        PlayerIsInMovingRoad = false;
    }
}
