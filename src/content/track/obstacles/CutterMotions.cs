/*
 * Holds the movement settings of the cutters' moving parts as shared values. Most are copies of
 * one to-and-fro base with a few fields replaced; the saw blade and the windmill are written out
 * in full. The rest position and angles are relative to the part's parent, and they only fit
 * together with the meshes and mounts they are used with.
 */
namespace PlaitQuest.Content;

/// <summary>How each moving part of a cutter moves, and where it rests. Templates and levels both start from these.</summary>
public static class CutterMotions
{
    /// <summary>
    /// Has to stay above the values copied from it: static fields are set from top to bottom, and a
    /// copy made earlier would take an unset base.
    /// </summary>
    private static readonly ObstacleControlData ToAndFro = new(ease: (int)Ease.InOutSine, loopType: (int)LoopType.Yoyo);

    /// <summary>
    /// The offset of half a unit to the left is cancelled by the saw's mount, which stands half a
    /// unit to the right.
    /// </summary>
    public static readonly ObstacleControlData SawBlade = new(
        type: MovementType.Circular,
        ease: (int)Ease.Linear,
        rotationSpeed: 120,
        movementTime: 0.36f,
        defaultPosition: new(-0.5f, 0, 0)
    );

    /// <summary>Faces across the road, which is the way that it slides.</summary>
    public static readonly ObstacleControlData SawCarriage = ToAndFro with
    {
        type = MovementType.Horizontal,
        symmetrical = true,
        movementRange = Roads.Lane,
        movementTime = 1.5f,
        defaultEuler = new(0, 90, 0),
    };

    /// <summary>
    /// The rest height is also used as the top of the stroke.
    /// </summary>
    public static readonly ObstacleControlData GuillotineBlade = ToAndFro with
    {
        type = MovementType.Vertical,
        ease = (int)Ease.InOutQuart,
        movementTime = 0.9f,
        defaultPosition = new(0, 7, 0),
    };

    public static readonly ObstacleControlData Pendulum = ToAndFro with
    {
        type = MovementType.Oscillation,
        maxDegree = 42,
        movementTime = 1.2f,
        defaultPosition = new(0, 9, 0),
        defaultEuler = new(0, 90, 0),
    };

    /// <summary>
    /// Bobs by 0.6 and turns about the upright axis at the same time.
    /// </summary>
    public static readonly ObstacleControlData Windmill = new(
        type: MovementType.Vertical,
        ease: (int)Ease.Linear,
        loopType: (int)LoopType.Yoyo,
        movementRange: 0.6f,
        rotateItself: true,
        rotationAxis: RotationAxis.Y,
        rotationSpeed: 110,
        movementTime: 1,
        defaultPosition: new(0, 2, 0)
    );

    /// <summary>Closes to the right.</summary>
    public static readonly ObstacleControlData ScissorBlade = ToAndFro with
    {
        type = MovementType.Hammer,
        ease = (int)Ease.InOutCubic,
        rotationDirection = RotationDirection.Clockwise,
        movementTime = 0.7f,
        defaultPosition = new(0, 1.5f, 0),
        defaultEuler = new(0, 0, -28),
    };

    /// <summary>
    /// InOutBack overshoots at both ends, so the ball swings a little beyond its range.
    /// </summary>
    public static readonly ObstacleControlData Popper = ToAndFro with
    {
        type = MovementType.Popper,
        ease = (int)Ease.InOutBack,
        movementTime = 0.8f,
        defaultPosition = new(0, 0.9f, 0),
    };
}
