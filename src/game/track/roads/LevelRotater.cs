namespace PlaitQuest;

/// <summary>A corner of the track. The girl always runs the same way, so the level turns about her instead.</summary>
public sealed class LevelRotater : PlayerTrigger
{
    private bool isRotated;
    private Action? finishTurn;

    /// <summary>The level's heading after the turn, in quarter turns from how it was built.</summary>
    public enum rotationDirection
    {
        right = -1,
        left = 0,
        upLeft = 1,
    }

    public rotationDirection direction { get; set; }
    public required Collider Trigger { get; init; }
    public required SpringEffector Effector { get; init; }

    /// <summary>The arrows on the road, which would not turn with it.</summary>
    public required SceneObject Markings { get; init; }

    /// <summary>Its x is the middle of the road after the turn.</summary>
    public required SceneObject RoadColliderPoint { get; init; }

    public RotationPointData GetData() => new(direction);

    public void SetData(RotationPointData data) => direction = data.direction;

    protected override void OnCreate() => Effector.Radius = 0;

    // A level cleared in mid-turn must not be left hanging under its own pivot.
    protected override void OnDisable() => finishTurn?.Invoke();

    protected override void PlayerEntered(Collider player)
    {
        var selector = GameManager.instance.LevelManager;
        if (isRotated || selector.levelRotationPivot is not { } pivot)
            return;
        var level = GameManager.instance.SRLevelManager.LevelParent;
        var (home, movement) = (level.Parent, player.Owner.Require<PlayerMovementController>());
        (isRotated, Trigger.Enabled, movement.CanSteer, Effector.Radius) = (true, false, false, 20);
        Markings.Active = false;
        Owner.SetParent(null);

        pivot.SetParent(home);
        pivot.Position = player.Owner.Position;
        level.SetParent(pivot);
        finishTurn = () =>
        {
            finishTurn = null;
            level.SetParent(home);
            pivot.SetParent(level);
            movement.CanSteer = true;
            if (selector.roadColliders is { } walls)
                walls.Position = walls.Position.WithX(RoadColliderPoint.Position.X);
            Run.After(0.2f, () => Effector.Radius = 0);
        };
        pivot.RotateLocalTo(new(0, (int)direction * 90, 0), 0.3f).Then(() => finishTurn?.Invoke());
    }
}
