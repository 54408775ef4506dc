/*
 * Angles run from the positive x axis towards positive y, so (0, 1) is 90 degrees. Results lie
 * between -180 and 180, and the vectors returned have length 1.
 */
namespace PlaitQuest;

/// <summary>Between flat directions and angles.</summary>
public static class MathExt
{
    public static float VectorToRad(this Vector2 thisVec) => MathF.Atan2(thisVec.Y, thisVec.X);

    public static float VectorToDeg(this Vector2 thisVec) => thisVec.VectorToRad() * Maths.ToDegrees;

    public static Vector2 RadToVector(this float thisFloat) => new(MathF.Cos(thisFloat), MathF.Sin(thisFloat));

    public static Vector2 DegToVector(this float thisFloat) => (thisFloat * Maths.ToRadians).RadToVector();
}
