/*
 * Holds one shared instance of each colour and material, so a change here shows on everything that
 * uses it. TrackParts falls back on these too: Show takes Lacquer and Decorate takes Matte when no
 * material is given.
 */
namespace PlaitQuest.Content;

/// <summary>The colours and materials that the things on the track share.</summary>
public static class TrackLook
{
    public static readonly Color Danger = Color.Hex("#FF3B5C");
    public static readonly Color DarkDanger = Color.Hex("#C21F4A");
    public static readonly Color Steel = Color.Hex("#6F7FB8");
    public static readonly Color BrightSteel = Color.Hex("#DDE8FF");
    public static readonly Color Iron = Color.Hex("#4B3F72");
    public static readonly Color Gold = Color.Hex("#FFC931");
    public static readonly Color Pink = Color.Hex("#FF6FB5");
    public static readonly Color Violet = Color.Hex("#8552EC");
    public static readonly Color Spark = Color.Hex("#12CFFF");
    public static readonly Color Go = Color.Hex("#4FD94A");
    public static readonly Color Wood = Color.Hex("#C98A58");

    /// <summary>
    /// The order and the length both count: FinishStair picks a band's colour by index and starts
    /// again after the tenth, and FinishArea takes every second one for its fireworks.
    /// </summary>
    public static readonly Color[] Rainbow = Colors(
        "#FF5D7A",
        "#FF8A4C",
        "#FFB92E",
        "#C4DC3A",
        "#5BD35B",
        "#2FD0B5",
        "#35B5F5",
        "#6D8BFF",
        "#A46BF5",
        "#F060C8"
    );

    public static readonly Material Matte = new("Matte");
    public static readonly Material Lacquer = new("Lacquer") { Gloss = 0.5f };
    public static readonly Material Metal = new("Metal") { Gloss = 1, Rim = 0.4f };
    public static readonly Material Neon = new("Neon") { Unlit = true, DoubleSided = true };
    public static readonly Material Veil = new("Veil")
    {
        Unlit = true,
        DoubleSided = true,
        Blending = Blending.Fade,
    };
    /// <summary>
    /// Fades by alpha, so the strength of a halo comes from the alpha of its tint, 0.7 in Prizes.
    /// </summary>
    public static readonly Material Glow = new("Glow")
    {
        Unlit = true,
        Blending = Blending.Fade,
        Texture = ParticleSprites.Glow,
    };

    public static Color[] Colors(params string[] hex) => Array.ConvertAll(hex, Color.Hex);
}
