/*
 * Finds the first stop at or after t and blends from the one before it, so stops must ascend; t
 * outside them gets the nearer end colour, and At throws without stops.
 */
namespace PlaitQuest.Engine;

/// <summary>Colours along 0 to 1, blended between neighbouring stops.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    /// <summary>The colours at equal distances.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => ((float)i / Math.Max(colors.Length - 1, 1), color))]);

    public Color At(float t)
    {
        for (var i = 1; i < stops.Length; i++)
        {
            if (t <= stops[i].At)
                return Color.Lerp(
                    stops[i - 1].Color,
                    stops[i].Color,
                    Maths.InverseLerp(stops[i - 1].At, stops[i].At, t)
                );
        }
        return stops[^1].Color;
    }
}
