/*
 * Builds the tweens that keep an obstacle part moving, out of the numbers in its
 * ObstacleControlData. Spin turns the part about one axis, while Loop picks a motion by movement
 * type and gives null for a type it has no motion for. Some motions first shift or tilt the part,
 * so a call to Loop can change its pose before the tween has run.
 */
namespace PlaitQuest;

/// <summary>
/// The endless animations of obstacle parts. They work in the parent's space, so that an obstacle keeps facing
/// its road when the level turns a corner.
/// </summary>
internal static class ObstacleMotions
{
    public static Tween Spin(SceneObject part, ObstacleControlData data)
    {
        // The axis serves as a component index and the direction as a factor, so a direction of 1
        // and a speed of 90 turn the part 90 degrees per half-second loop.
        var angles = Vector3.Zero.WithElement((int)data.rotationAxis, (int)data.rotationDirection * data.rotationSpeed);
        return part.RotateLocalTo(angles, 0.5f, Turn.Full).Eased((Ease)data.ease).Forever(LoopType.Incremental);
    }

    public static Tween? Loop(ObstacleControl control, ObstacleControlData data)
    {
        var (part, seconds, ease) = (control.Owner, data.movementTime, (Ease)data.ease);
        var angles = part.LocalEulerAngles;
        // Circular adds to the present Z angle, whereas Hammer swings to a fixed Z of 90 times the
        // direction and back. Popper adds one to the scale rather than doubling it, so 2 grows to
        // 3.
        return data.type switch
        {
            MovementType.Vertical => part.MoveYTo(TargetHeight(control, data), seconds)
                .Eased(ease, overshoot: 6)
                .Forever((LoopType)data.loopType),
            MovementType.Horizontal => part.MoveLocalTo(PrepareSlide(control, data), seconds)
                .Eased(ease)
                .Forever((LoopType)data.loopType),
            MovementType.Circular => part.RotateLocalTo(angles.WithZ(angles.Z + data.rotationSpeed), seconds, Turn.Full)
                .Eased(ease)
                .Forever(LoopType.Incremental),
            MovementType.Oscillation => Oscillate(part, data).Eased(ease).Forever(LoopType.Yoyo),
            MovementType.Hammer => part.RotateLocalTo(angles.WithZ((int)data.rotationDirection * 90), seconds)
                .Eased(ease)
                .Forever(LoopType.Yoyo),
            MovementType.Popper => part.ScaleTo(part.LocalScale + Vector3.One, seconds)
                .Eased(ease)
                .Forever(LoopType.Yoyo),
            _ => null,
        };
    }

    private static float TargetHeight(ObstacleControl control, ObstacleControlData data)
    {
        var height = control.Owner.Position.Y;
        if (control is not { StartPoint: { } start, EndPoint: { } end })
            return height + data.movementRange;
        // Heads for whichever end the part is not at: with ends at 1 and 4, a part at 1.1 goes to
        // 4 and a part at 4 goes to 1.
        return (Math.Abs(height - start.Position.Y) <= 0.2f ? end : start).Position.Y;
    }

    /// <summary>Puts the part at the near end of its slide and gives the far end.</summary>
    private static Vector3 PrepareSlide(ObstacleControl control, ObstacleControlData data)
    {
        var part = control.Owner;
        if (control is { StartPoint: { } start, EndPoint: { } end })
        {
            part.Position = start.Position;
            // This is read as a target in the part's parent's space, so the end point must share
            // that parent.
            return end.LocalPosition;
        }
        var reach = part.LocalRotation * (data.lateral ? Vector3.Up : Vector3.Forward) * data.movementRange;
        // With a reach of 3 from 10, the slide runs from 7 to 13 if symmetrical, otherwise from 10
        // to 16. The step back is not undone here, so a repeated call starts from the shifted
        // place.
        if (data.symmetrical)
            part.LocalPosition -= reach;
        return part.LocalPosition + 2 * reach;
    }

    private static Tween Oscillate(SceneObject part, ObstacleControlData data)
    {
        var rest = part.LocalEulerAngles;
        // Tilts the part at once, so that it does not wait upright for the tween's first step.
        // Angles are added to the stored rest, so they don't pile up: a rest of 10 and a maximum
        // of 30 swing between 40 and -20.
        Lean(data.maxDegree);
        return Tweens.Value(data.maxDegree, -data.maxDegree, data.movementTime, Lean).For(part);

        void Lean(float degrees) => part.LocalEulerAngles = rest.WithX(rest.X + degrees);
    }
}
