/*
 * Slides the barrier's Model to one side while its owner stays put. StartMovement returns the
 * model to rest, waits, and moves it by the offset that Slide finds for the motion id.
 * ObstacleScale supplies the distance, so it follows the barrier's size.
 */
namespace StudioTavlo;

/// <summary>An electric barrier that stands on the road and can slide aside once.</summary>
public sealed class StaticObstacle : ElectricObstacle
{
    private Vector3? defaultLocal;

    public required SceneObject Model { get; init; }
    public required ObstacleScale ObstacleScale { get; init; }

    /// <summary>
    /// A name's place here is its motion id, so the order must match the cases in Slide.
    /// </summary>
    public override string[] MotionNames => ["Left", "Right", "Up", "Down"];

    protected override ObstacleType Kind => ObstacleType.Static;
    protected override SceneObject DeathReason => Owner;
    protected override float HumVolume => RemoteValues.static_obstacle_idle_sound_effect;
    protected override float HitVolume => RemoteValues.static_obstacle_fail_sound_effect;

    /// <summary>
    /// Stored on first reading, which must therefore come before the model has moved.
    /// </summary>
    private Vector3 RestPosition => defaultLocal ??= Model.LocalPosition;

    public override void StartMovement(int id)
    {
        StopMovement();
        MoveAfterDelay(() =>
        {
            // An id without a slide leaves the model at rest. The target counts from rest, so
            // repeated starts do not add up.
            if (Slide(id) is { } slide)
                Model.MoveLocalTo(RestPosition + slide, Duration / 2).Linear().Steady();
        });
    }

    public override void StopMovement()
    {
        Model.KillTweens();
        CancelDelayedMove();
        // Comes after the tween is killed, which could otherwise move the model away again.
        Model.LocalPosition = RestPosition;
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        WhenPlaced(StartMovement);
    }

    /// <summary>
    /// "Up" and "Down" are slides along the road's plane, back and forward on Z, and use the depth
    /// distance.
    /// </summary>
    private Vector3? Slide(int id) =>
        id switch
        {
            0 => Vector3.Left * ObstacleScale.GetMotionXValue(),
            1 => Vector3.Right * ObstacleScale.GetMotionXValue(),
            2 => Vector3.Back * ObstacleScale.GetMotionZValue(),
            3 => Vector3.Forward * ObstacleScale.GetMotionZValue(),
            _ => null,
        };
}
