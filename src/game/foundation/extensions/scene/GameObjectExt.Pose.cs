/*
 * Reads and writes an object's world position, local position, local scale, world angles and local
 * angles, whole or by axis. Vectors are values, so a setter for one axis takes the current vector,
 * makes a copy with that axis changed and assigns the whole back, which means that each call is
 * one full write to the object. Position and scale are added to by plain vector sums, but angles
 * are added to by turning the object. Global scale has no property behind it here and is worked
 * out by climbing the parents. TransformExt builds its shorter names on these setters.
 */
namespace Mardune;

// Five families of shorthand, all of one pattern. Forms that name only x and y leave z as it is.
// csharpier-ignore
public static partial class GameObjectExt
{
    extension(SceneObject obj)
    {
        public void ResetPosition() => obj.Position = Vector3.Zero;

        public Vector3 GetPosition() => obj.Position;

        public float GetPositionX() => obj.Position.X;

        public float GetPositionY() => obj.Position.Y;

        public float GetPositionZ() => obj.Position.Z;

        // From (1, 2, 3), a value of 5 gives (5, 2, 3).
        public void SetPositionX(float value) => obj.Position = obj.Position.WithX(value);

        public void SetPositionY(float value) => obj.Position = obj.Position.WithY(value);

        public void SetPositionZ(float value) => obj.Position = obj.Position.WithZ(value);

        public void SetPosition(Vector3 value) => obj.Position = value;

        // The z is read back from the object, so a flat value moves it within its present depth:
        // (7, 8) on an object at (1, 2, 3) gives (7, 8, 3).
        public void SetPosition(Vector2 value) => obj.Position = value.WithZ(obj.Position.Z);

        // A separate overload and not a default for z, since leaving z out must mean keeping it
        // and not setting it to 0.
        public void SetPosition(float x, float y) => obj.Position = new(x, y, obj.Position.Z);

        public void SetPosition(float x, float y, float z) => obj.Position = new(x, y, z);

        // Scales the unit axis, so the other two axes get 0 added and stay as they are. A negative
        // amount moves the other way.
        public void AddPositionX(float amount) => obj.Position += Vector3.UnitX * amount;

        public void AddPositionY(float amount) => obj.Position += Vector3.UnitY * amount;

        public void AddPositionZ(float amount) => obj.Position += Vector3.UnitZ * amount;

        public void AddPosition(Vector3 amount) => obj.Position += amount;

        // Here z is filled with 0 and not with the current z as in the setter. This is a sum, and
        // the current z would be counted twice.
        public void AddPosition(Vector2 amount) => obj.Position += amount.WithZ(0);

        // One method serves both two and three axes, because an added z of 0 changes nothing.
        public void AddPosition(float x, float y, float z = 0) => obj.Position += new Vector3(x, y, z);

        // Puts the object at its parent's origin, where ResetPosition puts it at the world's.
        public void ResetLocalPosition() => obj.LocalPosition = Vector3.Zero;

        public Vector3 GetLocalPosition() => obj.LocalPosition;

        public float GetLocalPositionX() => obj.LocalPosition.X;

        public float GetLocalPositionY() => obj.LocalPosition.Y;

        public float GetLocalPositionZ() => obj.LocalPosition.Z;

        public void SetLocalPositionX(float value) => obj.LocalPosition = obj.LocalPosition.WithX(value);

        public void SetLocalPositionY(float value) => obj.LocalPosition = obj.LocalPosition.WithY(value);

        public void SetLocalPositionZ(float value) => obj.LocalPosition = obj.LocalPosition.WithZ(value);

        public void SetLocalPosition(Vector3 value) => obj.LocalPosition = value;

        // Keeps the local z, which can differ from the world z that SetPosition keeps.
        public void SetLocalPosition(Vector2 value) => obj.LocalPosition = value.WithZ(obj.LocalPosition.Z);

        public void SetLocalPosition(float x, float y) => obj.LocalPosition = new(x, y, obj.LocalPosition.Z);

        public void SetLocalPosition(float x, float y, float z) => obj.LocalPosition = new(x, y, z);

        public void AddLocalPositionX(float amount) => obj.LocalPosition += Vector3.UnitX * amount;

        public void AddLocalPositionY(float amount) => obj.LocalPosition += Vector3.UnitY * amount;

        public void AddLocalPositionZ(float amount) => obj.LocalPosition += Vector3.UnitZ * amount;

        public void AddLocalPosition(Vector3 amount) => obj.LocalPosition += amount;

        public void AddLocalPosition(Vector2 amount) => obj.LocalPosition += amount.WithZ(0);

        public void AddLocalPosition(float x, float y, float z = 0) => obj.LocalPosition += new Vector3(x, y, z);

        // One and not zero is the neutral scale. Zero would shrink the object and all beneath it
        // to nothing.
        public void ResetLocalScale() => obj.LocalScale = Vector3.One;

        public Vector3 GetLocalScale() => obj.LocalScale;

        public float GetLocalScaleX() => obj.LocalScale.X;

        public float GetLocalScaleY() => obj.LocalScale.Y;

        public float GetLocalScaleZ() => obj.LocalScale.Z;

        public void SetLocalScaleX(float value) => obj.LocalScale = obj.LocalScale.WithX(value);

        public void SetLocalScaleY(float value) => obj.LocalScale = obj.LocalScale.WithY(value);

        public void SetLocalScaleZ(float value) => obj.LocalScale = obj.LocalScale.WithZ(value);

        public void SetLocalScale(Vector3 value) => obj.LocalScale = value;

        // Leaves the z scale alone, so flat artwork can be resized without changing its depth.
        public void SetLocalScale(Vector2 value) => obj.LocalScale = value.WithZ(obj.LocalScale.Z);

        public void SetLocalScale(float x, float y) => obj.LocalScale = new(x, y, obj.LocalScale.Z);

        public void SetLocalScale(float x, float y, float z) => obj.LocalScale = new(x, y, z);

        // Adds to the factor and does not multiply it: a scale of 2 with an amount of 0.5 becomes
        // 2.5, not 3.
        public void AddLocalScaleX(float amount) => obj.LocalScale += Vector3.UnitX * amount;

        public void AddLocalScaleY(float amount) => obj.LocalScale += Vector3.UnitY * amount;

        public void AddLocalScaleZ(float amount) => obj.LocalScale += Vector3.UnitZ * amount;

        public void AddLocalScale(Vector3 amount) => obj.LocalScale += amount;

        public void AddLocalScale(Vector2 amount) => obj.LocalScale += amount.WithZ(0);

        public void AddLocalScale(float x, float y, float z = 0) => obj.LocalScale += new Vector3(x, y, z);

        public void ResetEulerAngles() => obj.EulerAngles = Vector3.Zero;

        public Vector3 GetEulerAngles() => obj.EulerAngles;

        public float GetEulerAngleX() => obj.EulerAngles.X;

        public float GetEulerAngleY() => obj.EulerAngles.Y;

        public float GetEulerAngleZ() => obj.EulerAngles.Z;

        // Replaces one of the three world angles and writes all three back. To turn from where the
        // object is now, use AddEulerAngleX.
        public void SetEulerAngleX(float degrees) => obj.EulerAngles = obj.EulerAngles.WithX(degrees);

        public void SetEulerAngleY(float degrees) => obj.EulerAngles = obj.EulerAngles.WithY(degrees);

        public void SetEulerAngleZ(float degrees) => obj.EulerAngles = obj.EulerAngles.WithZ(degrees);

        public void SetEulerAngles(Vector3 degrees) => obj.EulerAngles = degrees;

        // Turns the object by the given degrees instead of adding to the stored angle. The pivot
        // is its own position, so it spins in place and does not travel. After a turn on an
        // already tilted object, more than one of the angles may read differently.
        public void AddEulerAngleX(float degrees) => obj.RotateAround(obj.Position, Vector3.UnitX, degrees);

        public void AddEulerAngleY(float degrees) => obj.RotateAround(obj.Position, Vector3.UnitY, degrees);

        public void AddEulerAngleZ(float degrees) => obj.RotateAround(obj.Position, Vector3.UnitZ, degrees);

        public void ResetLocalEulerAngles() => obj.LocalEulerAngles = Vector3.Zero;

        public Vector3 GetLocalEulerAngles() => obj.LocalEulerAngles;

        public float GetLocalEulerAngleX() => obj.LocalEulerAngles.X;

        public float GetLocalEulerAngleY() => obj.LocalEulerAngles.Y;

        public float GetLocalEulerAngleZ() => obj.LocalEulerAngles.Z;

        public void SetLocalEulerAngleX(float degrees) => obj.LocalEulerAngles = obj.LocalEulerAngles.WithX(degrees);

        public void SetLocalEulerAngleY(float degrees) => obj.LocalEulerAngles = obj.LocalEulerAngles.WithY(degrees);

        public void SetLocalEulerAngleZ(float degrees) => obj.LocalEulerAngles = obj.LocalEulerAngles.WithZ(degrees);

        public void SetLocalEulerAngle(Vector3 degrees) => obj.LocalEulerAngles = degrees;

        // Hands Rotate a vector with only x filled, such as (30, 0, 0) for 30 degrees, so the
        // other two axes ask for no turn.
        public void AddLocalEulerAngleX(float degrees) => obj.Rotate(Vector3.UnitX * degrees);

        public void AddLocalEulerAngleY(float degrees) => obj.Rotate(Vector3.UnitY * degrees);

        public void AddLocalEulerAngleZ(float degrees) => obj.Rotate(Vector3.UnitZ * degrees);

        // Multiplies the local scales axis by axis from this object up to the topmost, where One
        // ends the recursion. A local scale of (2, 2, 2) under a parent of (3, 1, 1) gives (6, 2,
        // 2). Rotations between the levels play no part in it.
        public Vector3 GetGlobalScale() => obj.LocalScale * (obj.Parent?.GetGlobalScale() ?? Vector3.One);

        // Climbs the whole chain of parents to get one number. When several axes are needed, call
        // GetGlobalScale once and read them from its result.
        public float GetGlobalScaleX() => obj.GetGlobalScale().X;

        public float GetGlobalScaleY() => obj.GetGlobalScale().Y;

        public float GetGlobalScaleZ() => obj.GetGlobalScale().Z;
    }
}
