/*
 * Tolerant comparison, range mapping and angle folding for floats. The methods that take their
 * value by ref change the caller's variable and return nothing.
 */
namespace Mardune;

public static class FloatExt
{
    // The nudge keeps a difference of exactly the threshold inside it, whichever way the floats rounded.
    public static bool SafeEquals(this float self, float obj, float threshold = 0.001f) =>
        Math.Abs(self - obj) <= threshold || Maths.Approximately(Math.Abs(self - obj), threshold);

    /// <summary>
    /// False for NaN and for both infinities.
    /// </summary>
    public static bool IsValidated(this float self) => float.IsFinite(self);

    /// <summary>
    /// Useful after a division that may have been by zero.
    /// </summary>
    public static float GetValueOrDefault(this float self, float defaultValue = 0) =>
        self.IsValidated() ? self : defaultValue;

    /// <summary>Not clamped.</summary>
    public static float Remap(this float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    /// <summary>
    /// The source range must not be empty, since its width is the divisor. A 5 taken from 0 to 10
    /// into 0 to 100 becomes 50.
    /// </summary>
    public static void RemapRef(ref this float value, float from1, float to1, float from2, float to2) =>
        value = value.Remap(from1, to1, from2, to2);

    public static void Clamp(ref this float value, float min, float max) => value = Maths.Clamp(value, min, max);

    public static void Abs(ref this float value) => value = Math.Abs(value);

    /// <summary>
    /// Throws for int.MinValue, which has no positive counterpart.
    /// </summary>
    public static void Abs(ref this int value) => value = Math.Abs(value);

    /// <summary>
    /// Folds before clamping, so that 350 counts as -10 and stays inside limits of -30 and 30,
    /// where clamping alone would give 30.
    /// </summary>
    public static void ClampWithin180Angle(ref this float value, float min, float max) =>
        value = Maths.Clamp(value.ConvertToAngle180(), min, max);

    /// <summary>Folds an angle into -180 to 180; half a turn keeps its sign.</summary>
    public static float ConvertToAngle180(this float input) =>
        (input % 360) switch
        {
            > 180 and var angle => angle - 360,
            < -180 and var angle => angle + 360,
            var angle => angle,
        };
}
