namespace PlaitQuest.Engine;

/// <summary>The easing functions: progress from 0 to 1 in, eased progress out.</summary>
public static class Easing
{
    public const float DefaultOvershoot = 1.70158f;

    // One ease-in for each family, in the order of the enumeration; out and in-out are its mirror images.
    private static readonly Func<float, float, float>[] Families =
    [
        (t, _) => 1 - MathF.Cos(t * MathF.PI / 2),
        (t, _) => t * t,
        (t, _) => t * t * t,
        (t, _) => t * t * t * t,
        (t, _) => t * t * t * t * t,
        (t, _) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
        (t, _) => 1 - MathF.Sqrt(1 - t * t),
        (t, _) => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        (t, overshoot) => t * t * ((overshoot + 1) * t - overshoot),
        (t, _) => 1 - Bounce(1 - t),
    ];

    /// <param name="overshoot">How far the back easings swing out, and how many legs a flash has.</param>
    public static float Evaluate(Ease ease, float t, float overshoot = DefaultOvershoot)
    {
        t = Math.Clamp(t, 0, 1);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case >= Ease.Flash and <= Ease.InOutFlash:
                var legs = t * MathF.Max(1, MathF.Round(overshoot)) % 2;
                var leg = legs > 1 ? 2 - legs : legs;
                return ease == Ease.Flash ? leg : Evaluate(Ease.InQuad + (ease - Ease.InFlash), leg);
            case < Ease.InSine or > Ease.InOutBounce:
                return Evaluate(Ease.OutQuad, t);
        }

        if (t is 0 or 1)
            return t;
        var (family, side) = Math.DivRem(ease - Ease.InSine, 3);
        var easeIn = Families[family];
        return side switch
        {
            0 => easeIn(t, overshoot),
            1 => 1 - easeIn(1 - t, overshoot),
            _ when t < 0.5f => easeIn(2 * t, overshoot) / 2,
            _ => 1 - easeIn(2 - 2 * t, overshoot) / 2,
        };
    }

    private static float Bounce(float t)
    {
        var (centre, floor) = (t * 2.75f) switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        var offset = t * 2.75f - centre;
        return offset * offset + floor;
    }
}
