/*
 * Short names for placing, scaling, searching and turning scene objects. The setters pass straight
 * on to the longer-named ones in GameObjectExt, so the rule that an unnamed z is kept comes from
 * there. The turning methods about x and y share LevelLook, which ignores height, while LookAtZ
 * works out its angle in the xy plane. Blended turns take one step per call, so a gradual turn
 * needs repeated calls.
 */
namespace Mardune;

/// <summary>Partial pose setters, child searches and turning towards a target.</summary>
public static class TransformExt
{
    extension(SceneObject t)
    {
        public void SetPosX(float xPos) => t.SetPositionX(xPos);

        public void SetPosY(float yPos) => t.SetPositionY(yPos);

        // Takes a full vector but uses only its x and y. The object's own z stays.
        public void SetPos2D(Vector3 pos) => t.SetPosition(pos.XY);

        public void SetPos2D(float xPos, float yPos) => t.SetPosition(xPos, yPos);

        public void SetLocalPosX(float posX) => t.SetLocalPositionX(posX);

        public void SetLocalPosY(float posY) => t.SetLocalPositionY(posY);

        public void SetLocalPosZ(float posZ) => t.SetLocalPositionZ(posZ);

        public void SetLocalPos2D(Vector2 pos) => t.SetLocalPosition(pos);

        public void SetLocalPos2D(float xPos, float yPos) => t.SetLocalPosition(xPos, yPos);

        public void SetAngleX(float angle) => t.SetEulerAngleX(angle);

        public void SetAngleY(float angle) => t.SetEulerAngleY(angle);

        public void SetAngleZ(float angle) => t.SetEulerAngleZ(angle);

        public void SetLocalAngleZ(float angle) => t.SetLocalEulerAngleZ(angle);

        // Scales x and y alike and leaves the z scale as it is.
        public void SetScaleOneValue(float value) => t.SetLocalScale(value, value);

        public void SetLocalScale2D(Vector2 scale) => t.SetLocalScale(scale);

        public void SetLocalScale2D(float xScale, float yScale) => t.SetLocalScale(xScale, yScale);

        // Resets the world pose only. The scale is not touched.
        public void Reset() => (t.Position, t.Rotation) = (Vector3.Zero, Quaternion.Identity);

        // False for an object without a parent, because null is then compared with the object.
        public bool IsLastChild() => t.Parent?.GetLastChild() == t;

        /// <summary>Null when the count is 0 or more than there are.</summary>
        public List<SceneObject>? GetFirstChildren(int count) =>
            count == 0 || count > t.Children.Count ? null : [.. t.Children.Take(count)];

        // Gives the last children in their usual order, not reversed: the last 2 of A, B, C are B,
        // C.
        public List<SceneObject>? GetLastChildren(int count) =>
            count == 0 || count > t.Children.Count ? null : [.. t.Children.TakeLast(count)];

        /// <summary>Children from <paramref name="to"/> on get the opposite; those before <paramref name="from"/> are left.</summary>
        public void SetActiveChildren(bool isActive, int from = 0, int to = int.MaxValue)
        {
            // The comparison with to is evaluated first, so a child gets isActive while i is below
            // to and the opposite from there on. With isActive true, from 1 and to 3, five
            // children end up as: 0 untouched, 1 and 2 on, 3 and 4 off.
            for (var i = from; i < t.Children.Count; i++)
                t.Children[i].Active = isActive == i < to;
        }

        /// <summary>Prefers a direct child at every level before going down. Finds inactive ones too.</summary>
        public SceneObject? FindDeepChild(string aName) =>
            t.Find(aName)
            ?? t.Children.Select(child => child.FindDeepChild(aName)).FirstOrDefault(found => found is not null);

        /// <summary>The middle of everything visible under it, or its position when nothing is.</summary>
        public Vector3 GetCenter()
        {
            var models = t.GetAllInChildren<Model>();
            // The empty case must be split off, since Aggregate without a seed throws when there
            // is nothing to combine. Otherwise the result is the centre of one box around all the
            // bounds, not the average of their centres.
            return models.Count == 0
                ? t.Position
                : models.Select(model => model.Bounds).Aggregate((all, next) => all.Including(next)).Center;
        }

        public void LookAtX(SceneObject target, float deviationValue = 0) => t.Rotation = LevelLook(t, target);

        public void LookAtY(SceneObject target, float lerpSpeed, bool setOthersToZero = false)
        {
            // The speed is the share of the remaining turn made in this call, and is not scaled by
            // frame time. At 0.5, a gap of 80 degrees shrinks to 40, then to 20.
            t.Rotation = Maths.Slerp(t.Rotation, LevelLook(t, target), lerpSpeed);
            if (setOthersToZero)
                t.EulerAngles *= Vector3.UnitY;
        }

        public void LookAtLocalY(SceneObject target, float lerpSpeed) =>
            t.LocalRotation = Maths.Slerp(t.LocalRotation, LevelLook(t, target), lerpSpeed);

        /// <summary>A <paramref name="time"/> of 0 turns all the way and 1 not at all.</summary>
        public void LookAtZ(SceneObject target, float deviationValue, float time)
        {
            // The angle runs from the positive x axis towards positive y. A target up and to the
            // right by (1, 1) gives 45, and a deviation of -90 makes it -45, which suits artwork
            // drawn facing up.
            var angle = (target.Position - t.Position).XY.VectorToDeg() + deviationValue;
            // The blend starts at the goal and ends at the present rotation, so time is the share
            // of the old rotation that is kept. At 0.25, three quarters of the turn is made.
            t.Rotation = Maths.Slerp(Quaternion.Euler(0, 0, angle), t.Rotation, time);
        }

        public void LookAtZ(SceneObject target, float deviationValue, bool isLerp, float time) =>
            t.LookAtZ(target, deviationValue, time);
    }

    /// <summary>
    /// Flattens the direction to y 0, so the result is a heading only and a higher or lower target
    /// causes no tilt.
    /// </summary>
    private static Quaternion LevelLook(SceneObject from, SceneObject target) =>
        Quaternion.Look((target.Position - from.Position).WithY(0));
}
