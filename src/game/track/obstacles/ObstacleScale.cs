/*
 * Reshapes a barrier in two stages: the X and Z scales become width and depth weights, and those
 * weights drive the pipes, wheel, warning and collider. The Y scale plays no part. StaticObstacle
 * asks for the slide distances, which come from the same weights.
 */
namespace StudioTavlo;

/// <summary>Widens and deepens an electric barrier, and says how far it slides.</summary>
public sealed class ObstacleScale : ModelScale
{
    // From the stored scale to the width and depth weights.
    public required Curve BlendShapeXValueCurve { get; init; }
    public required Curve BlendShapeZValueCurve { get; init; }

    // From the width weight.
    public required Curve PipeXScaleCurve { get; init; }
    public required Curve WheelXCurve { get; init; }
    public required Curve WarningXCurve { get; init; }
    public required Curve ColliderXCurve { get; init; }
    public required Curve MotionXCurve { get; init; }

    // From the depth weight.
    public required Curve PipeZCountCurve { get; init; }
    public required Curve WarningYCurve { get; init; }
    public required Curve ColliderZCurve { get; init; }
    public required Curve MotionYCurve { get; init; }

    public required SceneObject[] Pipes { get; init; }
    public required SceneObject PipeGroup { get; init; }
    public required SceneObject Collider { get; init; }
    public required SceneObject Wheel { get; init; }
    public required SceneObject Warning { get; init; }

    /// <summary>
    /// Works from the stored scale, which SetScale records even when the new models are off; until
    /// then it is one.
    /// </summary>
    public float GetMotionXValue() => MotionXCurve.At(BlendShapeXValueCurve.At(LastSettedScale.X));

    /// <summary>
    /// Despite its name, MotionYCurve gives the distance along Z, from the depth weight.
    /// </summary>
    public float GetMotionZValue() => MotionYCurve.At(BlendShapeZValueCurve.At(LastSettedScale.Z));

    protected override void Reshape(Vector3 scale)
    {
        var (width, depth) = (BlendShapeXValueCurve.At(scale.X), BlendShapeZValueCurve.At(scale.Z));
        Blend(0, width);
        Blend(1, depth);
        // The cast drops the fraction, so 3.9 shows three pipes; a count beyond the array shows
        // them all, and zero or less shows none.
        var pipes = (int)PipeZCountCurve.At(depth);
        for (var i = 0; i < Pipes.Length; i++)
            Pipes[i].Active = i < pipes;
        PipeGroup.LocalScale = PipeGroup.LocalScale.WithX(PipeXScaleCurve.At(width));
        Warning.LocalPosition = new(WarningXCurve.At(width), WarningYCurve.At(depth), Warning.LocalPosition.Z);
        Wheel.LocalPosition = Wheel.LocalPosition.WithX(WheelXCurve.At(width));
        Collider.LocalScale = new(ColliderXCurve.At(width), Collider.LocalScale.Y, ColliderZCurve.At(depth));
    }
}
