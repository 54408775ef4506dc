/*
 * Runs an endless tween sequence that takes Road to EndPoint and back, showing each leg's signs
 * while it moves. StartMovement builds the sequence from two AddLeg calls after a delay, and
 * StopMovement kills it and returns Road to StartPoint. Local positions are copied between the
 * three objects, so they need the same parent space.
 */
namespace StudioTavlo;

/// <summary>A road piece that shuttles between two points; arrows show which way it is about to go.</summary>
public sealed class MovingRoad : MotionObjectBase
{
    private const float FadeSeconds = 0.2f;

    private Sequence? sequence;

    public MovingRoad() => Duration = 4;

    public required SceneObject Road { get; init; }
    public required SceneObject StartPoint { get; init; }
    public required SceneObject EndPoint { get; init; }
    public required Curve RoadMovementCurve { get; init; }
    public required Model LeftLine { get; init; }
    public required Model RightLine { get; init; }
    public required Model[] Exclamations { get; init; }

    public static float WaitAtStepDuration => RemoteValues.moving_road_wait_duration;

    public override void StartMovement(int id)
    {
        // Clears any earlier run or pending delay first, so that two sequences never pull at Road
        // together.
        StopMovement();
        MoveAfterDelay(() =>
        {
            sequence = Tweens.Sequence().Forever().Steady();
            AddLeg(EndPoint, [LeftLine]);
            AddLeg(StartPoint, [RightLine, .. Exclamations]);
        });
    }

    public override void StopMovement()
    {
        sequence?.Kill();
        CancelDelayedMove();
        Road.LocalPosition = StartPoint.LocalPosition;
        SetAlpha([RightLine, .. Exclamations], 0);
    }

    protected override void OnEnable() => WhenPlaced(StartMovement);

    protected override void OnDisable() => StopMovement();

    /// <summary>
    /// Wait and target are read once, when the leg is built, so later changes count from the next
    /// StartMovement. Each leg takes half of Duration, 2 seconds for the default 4. The closing
    /// fade runs beside the sequence and does not lengthen the cycle.
    /// </summary>
    private void AddLeg(SceneObject to, Model[] signs) =>
        sequence!
            .Wait(WaitAtStepDuration)
            .Call(() =>
            {
                Tweens.Kill(signs);
                SetAlpha(signs, 1);
            })
            .Add(Road.MoveLocalTo(to.LocalPosition, Duration / 2).Eased(RoadMovementCurve))
            .Call(() => Tweens.Value(1, 0, FadeSeconds, alpha => SetAlpha(signs, alpha)).WithId(signs));

    private static void SetAlpha(Model[] signs, float alpha)
    {
        foreach (var sign in signs)
        {
            sign.Tint = sign.Tint.WithAlpha(alpha);
            sign.Enabled = alpha > 0;
        }
    }
}
