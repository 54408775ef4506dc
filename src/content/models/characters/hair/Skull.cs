namespace PlaitQuest.Content;

/// <summary>Places on the head that hair lies on, measured from the head's centre.</summary>
public static class Skull
{
    /// <summary>At degrees round from the face towards her right, and degrees up. Below the ears hair falls nearly straight.</summary>
    public static Vector3 At(float round, float up, float lift = 0)
    {
        var (sin, cos) = float.SinCosPi(round / 180);
        var girth = float.CosPi((up < 0 ? up * 0.5f : up) / 180);
        return new Vector3(
            sin * girth * (0.475f + lift),
            float.SinPi(up / 180) * (0.505f + lift),
            cos * girth * (0.465f + lift)
        );
    }

    /// <summary>A curve over the head through places given as degrees round and up.</summary>
    public static Func<float, Vector3> Path(float lift, params (float Round, float Up)[] places)
    {
        var path = Spline.Through([.. places.Select(place => new Vector3(place.Round, place.Up, 0))]);
        return t => At(path(t).X, path(t).Y, lift * Maths.SmoothRamp(-0.12f, 0.25f, t));
    }
}
