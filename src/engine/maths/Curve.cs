/*
 * Blends between the two keys around t with a cubic whose slopes come from the rises on either
 * side of each key. Keys must ascend in At, and there must be at least one.
 */
namespace PlaitQuest.Engine;

/// <summary>A smooth line through keys that never overshoots them, and is level before the first and after the last.</summary>
public sealed class Curve(params (float At, float Value)[] keys)
{
    public static Curve Linear { get; } = new((0, 0), (1, 1));

    public float At(float t)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (t > keys[i].At)
                continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var span = to.At - from.At;
            var u = Maths.InverseLerp(from.At, to.At, t);
            var bend = span * u * (1 - u) * (Slope(i - 1) * (1 - u) - Slope(i) * u);
            return from.Value + (to.Value - from.Value) * u * u * (3 - 2 * u) + bend;
        }
        return keys[^1].Value;
    }

    private float Slope(int key)
    {
        var before = Rise(Math.Max(key, 1));
        var after = Rise(Math.Min(key + 1, keys.Length - 1));
        // The harmonic mean leans to the gentler rise, 1 and 3 giving 1.5. At a peak or dip the
        // slope is 0, which prevents overshoot.
        return before * after <= 0 ? 0 : 2 * before * after / (before + after);
    }

    private float Rise(int toKey) =>
        (keys[toKey].Value - keys[toKey - 1].Value) / Math.Max(keys[toKey].At - keys[toKey - 1].At, 1e-6f);
}
