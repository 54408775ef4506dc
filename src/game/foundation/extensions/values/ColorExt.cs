/*
 * Changes the alpha of colours and of the things that carry one, compares and mixes colours, and
 * offers a list of named ones. The overloads on a Color return a changed copy, while those on a
 * picture, label or model write the new colour back to it.
 */
using Mardune.Collections;
using KnownColor = System.Drawing.KnownColor;

namespace Mardune;

public static class ColorExt
{
    public static Color GetColorAlpha(this Color col, float alpha) => col.WithAlpha(alpha);

    public static Color SetColorAlpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static void SetColorAlpha(this Picture image, float alpha) => image.Color = image.Color.WithAlpha(alpha);

    public static void SetColorAlpha(this WorldLabel text, float alpha) => text.Color = text.Color.WithAlpha(alpha);

    public static void SetColorAlpha(this Model model, float alpha) => model.Tint = model.Tint.WithAlpha(alpha);

    public static void SetColor(this Model model, Color color) => model.Tint = color;

    /// <summary>Alpha is not compared.</summary>
    public static bool SafeColorEquals(this Color self, Color color2, float threshold = 0.001f) =>
        self.R.SafeEquals(color2.R, threshold)
        && self.G.SafeEquals(color2.G, threshold)
        && self.B.SafeEquals(color2.B, threshold);

    /// <summary>
    /// Multiplies channel by channel, as inks or filters darken each other: yellow (1, 1, 0) with
    /// cyan (0, 1, 1) gives green (0, 1, 0). The result is opaque whatever the alphas were.
    /// </summary>
    public static Color MixColorCMY(this Color color1, Color color2) => (color1 * color2).WithAlpha(1);

    /// <summary>
    /// The midpoint of the two, made opaque: red with green gives (0.5, 0.5, 0).
    /// </summary>
    public static Color MixColorRGB(this Color color1, Color color2) => Color.Lerp(color1, color2, 0.5f).WithAlpha(1);

    /// <summary>The 140 named web colours, in the alphabetical order of their names.</summary>
    public static class MyColors
    {
        /// <summary>
        /// Built once, on first use. The range is needed because KnownColor also lists Transparent
        /// and the system's interface colours, which vary with the user's settings.
        /// </summary>
        public static readonly Color[] colors =
        [
            .. Enum.GetValues<KnownColor>()
                .Where(name => name is >= KnownColor.AliceBlue and <= KnownColor.YellowGreen)
                .Select(System.Drawing.Color.FromKnownColor)
                .OrderBy(named => named.Name, StringComparer.OrdinalIgnoreCase)
                .Select(named => Color.Bytes(named.R, named.G, named.B)),
        ];

        public static Color GetRandomColor() => colors.RandomAt();
    }
}
