namespace StudioTavlo;

/// <summary>Tells a standing barrier that the girl has run into it.</summary>
public sealed class StaticObstacleTrigger : PlayerTrigger
{
    public required StaticObstacle StaticObstacle { get; init; }

    protected override void PlayerEntered(Collider player)
    {
        if (!StaticObstacle.IsHarmless)
            StaticObstacle.Kill(player);
    }
}
