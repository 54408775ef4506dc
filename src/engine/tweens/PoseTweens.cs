/*
 * Builds tweens that move, turn and scale a scene object, each tied to it by For, so that it ends
 * when the object is destroyed. Position and scale go through a shared Channel, which hands a
 * reader and a writer to Tweens.To. Rotations and paths use a ShapeTween, whose opening function
 * runs once the delay is over and returns the step that shows each blend. Start values are thus
 * read when play begins, not at the call.
 */
namespace PlaitQuest.Engine;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    private static readonly Channel Position = new(obj => obj.Position, (obj, value) => obj.Position = value);
    private static readonly Channel LocalPosition = new(
        obj => obj.LocalPosition,
        (obj, value) => obj.LocalPosition = value
    );
    private static readonly Channel LocalScale = new(obj => obj.LocalScale, (obj, value) => obj.LocalScale = value);

    extension(SceneObject obj)
    {
        public Tween MoveTo(Vector3 end, float seconds) => Position.To(obj, end, seconds);

        public Tween MoveXTo(float x, float seconds) => Position.AxisTo(obj, 0, x, seconds);

        public Tween MoveYTo(float y, float seconds) => Position.AxisTo(obj, 1, y, seconds);

        public Tween MoveZTo(float z, float seconds) => Position.AxisTo(obj, 2, z, seconds);

        public Tween MoveLocalTo(Vector3 end, float seconds) => LocalPosition.To(obj, end, seconds);

        public Tween MoveLocalYTo(float y, float seconds) => LocalPosition.AxisTo(obj, 1, y, seconds);

        public Tween ScaleTo(Vector3 end, float seconds) => LocalScale.To(obj, end, seconds);

        public Tween ScaleTo(float end, float seconds) => obj.ScaleTo(new Vector3(end), seconds);

        public Tween ScaleXTo(float x, float seconds) => LocalScale.AxisTo(obj, 0, x, seconds);

        public Tween ScaleYTo(float y, float seconds) => LocalScale.AxisTo(obj, 1, y, seconds);

        public Tween RotateTo(Vector3 angles, float seconds, Turn turn = Turn.Shortest) =>
            Rotation(() => obj.Rotation, value => obj.Rotation = value, angles, seconds, turn).For(obj);

        public Tween RotateLocalTo(Vector3 angles, float seconds, Turn turn = Turn.Shortest) =>
            Rotation(() => obj.LocalRotation, value => obj.LocalRotation = value, angles, seconds, turn).For(obj);

        /// <summary>Turns by these angles about the object's own axes.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            new ShapeTween(
                () =>
                {
                    var from = obj.LocalRotation;
                    // The turn is multiplied on the right, so it acts in the object's own space,
                    // before the starting rotation. The blend may pass 1: with 90 degrees and an
                    // incremental loop, the second leg runs from 90 to 180.
                    return blend => obj.LocalRotation = from * Quaternion.Euler(angles * blend);
                },
                seconds
            ).For(obj);

        /// <summary>Travels at an even pace from where it is through these world points.</summary>
        public Tween MoveAlong(IEnumerable<Vector3> points, float seconds, PathShape shape = PathShape.Straight)
        {
            // Copied at the call, so later changes to the caller's collection do not alter the
            // path.
            Vector3[] stops = [.. points];
            return new ShapeTween(
                () =>
                {
                    var path = new TweenPath(obj.Position, stops, shape);
                    return blend => obj.Position = path.PointAt(blend);
                },
                seconds
            ).For(obj);
        }

        public void KillTweens() => Tweens.Kill(obj);

        public void CompleteTweens() => Tweens.Complete(obj);
    }

    private static ShapeTween Rotation(
        Func<Quaternion> read,
        Action<Quaternion> write,
        Vector3 angles,
        float seconds,
        Turn turn
    ) =>
        new(
            () =>
            {
                var from = read();
                if (turn == Turn.Shortest)
                    return ShortestArc(from, Quaternion.Euler(angles), write);
                // The angles are blended as plain numbers here: from 30 to 750 the change is 720,
                // which is two whole turns.
                var start = from.EulerAngles;
                var change = angles - start;
                return blend => write(Quaternion.Euler(start + change * blend));
            },
            seconds
        );

    // An axis and an angle, unlike a spherical blend, carry on past the end for overshoots and incremental loops.
    private static Action<float> ShortestArc(Quaternion from, Quaternion to, Action<Quaternion> write)
    {
        // The rotation that takes from to its target. A quaternion and its negative are one
        // rotation, and the one with positive W turns by 180 degrees at most: an arc of 270
        // degrees has W near -0.71, and negated it becomes 90 degrees the other way.
        var arc = to * Quaternion.Inverse(from);
        if (arc.W < -1e-6f)
            arc = -arc;
        var axis = new Vector3(arc.X, arc.Y, arc.Z);
        var angle = 2 * MathF.Atan2(axis.Length(), arc.W);
        // With no turn to make, the axis has no length and normalizing it would give NaN, so a
        // fixed unit axis stands in.
        axis = axis.Length() > 1e-7f ? Vector3.Normalize(axis) : Vector3.UnitY;
        return blend => write(Quaternion.CreateFromAxisAngle(axis, angle * blend) * from);
    }

    /// <summary>One vector of an object's pose.</summary>
    private sealed record Channel(Func<SceneObject, Vector3> Read, Action<SceneObject, Vector3> Write)
    {
        public Tween To(SceneObject obj, Vector3 end, float seconds) =>
            Tweens.To(() => Read(obj), value => Write(obj, value), end, seconds).For(obj);

        /// <summary>
        /// Reads the whole vector again at each write and replaces one element, so tweens of
        /// different axes can run on one object together.
        /// </summary>
        public Tween AxisTo(SceneObject obj, int axis, float end, float seconds) =>
            Tweens
                .To(() => Read(obj)[axis], value => Write(obj, Read(obj).WithElement(axis, value)), end, seconds)
                .For(obj);
    }
}
