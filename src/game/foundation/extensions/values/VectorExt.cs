/*
 * Lets vector operations be called on the vector itself, for two and three dimensions. Most calls
 * pass straight to the vector types or to Maths, and none changes the vector it is called on, so a
 * result that is not assigned is lost. SlerpTo is the exception in size: it takes the rotation
 * between the two directions, applies a share of it to the unit vector and then scales by the
 * blended length.
 */
namespace Mardune;

/// <summary>Vector arithmetic that reads left to right. Setters return a changed copy.</summary>
public static partial class VectorExt
{
    extension(Vector2 me)
    {
        public Vector2 Abs() => Vector2.Abs(me);

        public Vector2 Round() => Vector2.Round(me);

        // Rounds each component upwards, not only the halves: 1.2 becomes 2 and -1.2 becomes -1.
        public Vector2 Ceil() => Vector2.Round(me, MidpointRounding.ToPositiveInfinity);

        // Rounds each component downwards, so -1.2 becomes -2 and not -1.
        public Vector2 Floor() => Vector2.Round(me, MidpointRounding.ToNegativeInfinity);

        public Vector2 LerpTo(Vector2 towards, float t) => Maths.Lerp(me, towards, t);

        // Saves the square root, so compare the result with a squared distance: 25 for a range of
        // 5.
        public float DistanceSqr(Vector2 other) => Vector2.DistanceSquared(me, other);

        public float Distance(Vector2 other) => Vector2.Distance(me, other);

        public float Dot(Vector2 other) => Vector2.Dot(me, other);

        // Sets both vectors on the plane z 0 to use the three-dimensional angle.
        public float Angle(Vector2 other) => me.WithZ(0).AngleTo(other.WithZ(0));

        public Vector2 Multiply(Vector2 other) => me * other;

        // Multiplies by the reciprocal. A zero in the divisor does not throw but gives an infinite
        // or NaN component.
        public Vector2 Divide(Vector2 other) => me * (Vector2.One / other);

        public float SqrMagnitude() => me.LengthSquared();

        public float Magnitude() => me.Length();

        // The step that leads from this point to the other: from (1, 1) to (4, 5) it is (3, 4).
        public Vector2 Towards(Vector2 to) => to - me;

        public Vector2 SetX(float newX) => me with { X = newX };

        public Vector2 SetY(float newY) => me with { Y = newY };

        // Goes through SetX, so y is carried over unchanged.
        public Vector2 AddX(float addX) => me.SetX(me.X + addX);

        public Vector2 AddY(float addY) => me.SetY(me.Y + addY);

        public Vector2 ReturnX(float xValue) => me.SetX(xValue);
    }

    extension(Vector3 me)
    {
        public Vector3 Abs() => Vector3.Abs(me);

        public Vector3 Round() => Vector3.Round(me);

        public Vector3 Ceil() => Vector3.Round(me, MidpointRounding.ToPositiveInfinity);

        public Vector3 Floor() => Vector3.Round(me, MidpointRounding.ToNegativeInfinity);

        public Vector3 LerpTo(Vector3 towards, float t) => Maths.Lerp(me, towards, t);

        /// <summary>Turns the direction and blends the length.</summary>
        public Vector3 SlerpTo(Vector3 towards, float t) =>
            Maths.Slerp(Quaternion.Identity, Quaternion.FromTo(me, towards), t)
            * me.Normalized
            * Maths.Lerp(me.Length(), towards.Length(), t);

        public Vector3 Reflect(Vector3 byNormal) => Vector3.Reflect(me, byNormal);

        public float DistanceSqr(Vector3 other) => Vector3.DistanceSquared(me, other);

        public float Distance(Vector3 other) => Vector3.Distance(me, other);

        public float Dot(Vector3 other) => Vector3.Dot(me, other);

        // The order matters, since swapping the two vectors reverses the result.
        public Vector3 Cross(Vector3 other) => Vector3.Cross(me, other);

        public Vector3 Multiply(Vector3 other) => me * other;

        public float SqrMagnitude() => me.LengthSquared();

        public float Magnitude() => me.Length();

        public Vector3 Towards(Vector3 to) => to - me;

        public Vector3 SetX(float newX) => me.WithX(newX);

        public Vector3 SetY(float newY) => me.WithY(newY);

        public Vector3 SetZ(float newZ) => me.WithZ(newZ);

        public Vector3 AddX(float addX) => me.WithX(me.X + addX);

        public Vector3 AddY(float addY) => me.WithY(me.Y + addY);

        public Vector3 AddZ(float addZ) => me.WithZ(me.Z + addZ);

        // The limit is on the squared distance, so points less than 0.01 apart count as equal.
        public bool SafeEqual(Vector3 other) => me.DistanceSqr(other) < 0.0001f;

        // A z factor of 1 keeps the depth: (2, 3, 4) with (10, 100) gives (20, 300, 4).
        public Vector3 ReturnMultByCoeffXY(Vector2 coeffXY) => me * coeffXY.WithZ(1);

        public Vector3 ReturnMultByCoeffXY(float coeffX, float coeffY) => me * new Vector3(coeffX, coeffY, 1);

        public Vector3 ReturnMultByCoeff2D(float coeff) => me.ReturnMultByCoeffXY(coeff, coeff);
    }

    // These two are plain functions, because vectors already have members of their names.
    public static Vector2 Normalized(Vector2 me) => me.Normalized;

    public static Vector3 Normalized(Vector3 me) => me.Normalized;

    public static Vector3 Zero(Vector3 me) => Vector3.Zero;

    /// <summary>
    /// Three independent draws, meant as angles in degrees. Angles drawn this way do not spread
    /// evenly over all orientations.
    /// </summary>
    public static Vector3 RandomRotation() => new(Rng.Range(0, 360), Rng.Range(0, 360), Rng.Range(0, 360));
}
