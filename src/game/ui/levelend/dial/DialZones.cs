namespace StudioTavlo.UI;

/// <summary>The five zones of the reward dial, counted from the left, where the arrow's angle is positive.</summary>
public static class DialZones
{
    public const int Count = 5;

    /// <summary>The zone that counts for the "multiply by five" mission.</summary>
    public const int Best = 2;

    /// <summary>The arrow's largest angle to either side.</summary>
    public const float RotationBorder = 24;

    private const float WedgeDegrees = 180f / Count;

    // Zone i lies between edges i and i + 1. The outer two are past the border, so the arrow stays on the dial.
    private static readonly float[] Edges = [25, 14.5f, 5, -3.75f, -13.75f, -25];

    public static int At(float angle)
    {
        var zone = 0;
        while (zone < Count - 1 && angle < Edges[zone + 1])
            zone++;
        return zone;
    }

    /// <summary>The angle at which the arrow is drawn, on a half circle of equal wedges.</summary>
    public static float DrawnAngle(float angle)
    {
        var zone = At(angle);
        return 90 - WedgeDegrees * (zone + Maths.InverseLerp(Edges[zone], Edges[zone + 1], angle));
    }
}
