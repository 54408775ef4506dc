namespace PlaitQuest.Engine;

/// <summary>Tweens of an object's position, rotation and scale.</summary>
public static class PoseTweens
{
    extension(SceneObject obj)
    {
        public Tween MoveTo(Vector3 end, float seconds) =>
            Tweens.To(() => obj.Position, value => obj.Position = value, end, seconds).For(obj);

        public Tween MoveXTo(float x, float seconds) =>
            Tweens
                .To(() => obj.Position.X, value => obj.Position = obj.Position with { X = value }, x, seconds)
                .For(obj);

        public Tween MoveYTo(float y, float seconds) =>
            Tweens
                .To(() => obj.Position.Y, value => obj.Position = obj.Position with { Y = value }, y, seconds)
                .For(obj);

        public Tween MoveZTo(float z, float seconds) =>
            Tweens
                .To(() => obj.Position.Z, value => obj.Position = obj.Position with { Z = value }, z, seconds)
                .For(obj);

        public Tween MoveLocalTo(Vector3 end, float seconds) =>
            Tweens.To(() => obj.LocalPosition, value => obj.LocalPosition = value, end, seconds).For(obj);

        public Tween MoveLocalXTo(float x, float seconds) =>
            Tweens
                .To(
                    () => obj.LocalPosition.X,
                    value => obj.LocalPosition = obj.LocalPosition with { X = value },
                    x,
                    seconds
                )
                .For(obj);

        public Tween MoveLocalYTo(float y, float seconds) =>
            Tweens
                .To(
                    () => obj.LocalPosition.Y,
                    value => obj.LocalPosition = obj.LocalPosition with { Y = value },
                    y,
                    seconds
                )
                .For(obj);

        public Tween MoveLocalZTo(float z, float seconds) =>
            Tweens
                .To(
                    () => obj.LocalPosition.Z,
                    value => obj.LocalPosition = obj.LocalPosition with { Z = value },
                    z,
                    seconds
                )
                .For(obj);

        public Tween ScaleTo(Vector3 end, float seconds) =>
            Tweens.To(() => obj.LocalScale, value => obj.LocalScale = value, end, seconds).For(obj);

        public Tween ScaleTo(float end, float seconds) => obj.ScaleTo(new Vector3(end), seconds);

        public Tween ScaleXTo(float x, float seconds) =>
            Tweens
                .To(() => obj.LocalScale.X, value => obj.LocalScale = obj.LocalScale with { X = value }, x, seconds)
                .For(obj);

        public Tween ScaleYTo(float y, float seconds) =>
            Tweens
                .To(() => obj.LocalScale.Y, value => obj.LocalScale = obj.LocalScale with { Y = value }, y, seconds)
                .For(obj);

        public Tween ScaleZTo(float z, float seconds) =>
            Tweens
                .To(() => obj.LocalScale.Z, value => obj.LocalScale = obj.LocalScale with { Z = value }, z, seconds)
                .For(obj);

        public Tween RotateTo(Vector3 angles, float seconds, Turn turn = Turn.Shortest) =>
            Rotation(() => obj.Rotation, value => obj.Rotation = value, angles, seconds, turn).For(obj);

        public Tween RotateLocalTo(Vector3 angles, float seconds, Turn turn = Turn.Shortest) =>
            Rotation(() => obj.LocalRotation, value => obj.LocalRotation = value, angles, seconds, turn).For(obj);

        /// <summary>Turns by these angles about the object's own axes.</summary>
        public Tween RotateBy(Vector3 angles, float seconds) =>
            new ShapeTween(
                _ =>
                {
                    var from = obj.LocalRotation;
                    return blend => obj.LocalRotation = from * Quaternion.Euler(angles * blend);
                },
                seconds
            ).For(obj);

        /// <summary>Travels at an even pace from where it is through these world points.</summary>
        public Tween MoveAlong(IEnumerable<Vector3> points, float seconds, PathShape shape = PathShape.Straight)
        {
            Vector3[] stops = [.. points];
            return new ShapeTween(
                _ =>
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
            tween =>
            {
                var from = read();
                if (turn == Turn.Shortest && !tween.IsRelative)
                    return ShortestArc(from, Quaternion.Euler(angles), write);
                var start = from.EulerAngles;
                var change = tween.IsRelative ? angles : angles - start;
                return blend => write(Quaternion.Euler(start + change * blend));
            },
            seconds
        );

    // An axis and an angle, unlike a spherical blend, carry on past the end for overshoots and incremental loops.
    private static Action<float> ShortestArc(Quaternion from, Quaternion to, Action<Quaternion> write)
    {
        var arc = to * Quaternion.Inverse(from);
        if (arc.W < -1e-6f)
            arc = -arc;
        var axis = new Vector3(arc.X, arc.Y, arc.Z);
        var angle = 2 * MathF.Atan2(axis.Length(), arc.W);
        axis = axis.Length() > 1e-7f ? Vector3.Normalize(axis) : Vector3.UnitY;
        return blend => write(Quaternion.CreateFromAxisAngle(axis, angle * blend) * from);
    }
}
