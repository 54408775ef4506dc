/*
 * Writes the interface's surfaces as SVG text and turns them into sprites, kept in one dictionary
 * by name. Everything ends in Draw: the methods that take a tone call it with the tone in the name
 * and so draw on first use, while the fixed surfaces are properties filled when the class is
 * initialised. A border marks the margins that keep their shape when a sprite is stretched;
 * surfaces with the default border scale as a whole. Gradients are found by id within one drawing,
 * so a shape that uses one needs its definition in the same text.
 */
namespace PlaitQuest.Content;

/// <summary>The kit's drawn surfaces. Each is made once; hand one to a picture to change its look.</summary>
public static class Skins
{
    /// <summary>
    /// Must stay above the properties that call Draw. Static initialisers run from top to bottom,
    /// so lower down it would still be null when Track is drawn, and the whole class would fail to
    /// load.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Made = [];

    /// <summary>A glossy slab with a lip. Its corners scale with its height.</summary>
    public static Sprite Gloss(Tone tone) =>
        Draw(
            $"gloss {tone}",
            176,
            160,
            new(80, 80, 80, 80),
            () =>
                $"""
                    {Blend("body", tone.Top, tone.Body)}{Shine}
                    <rect x="2" y="24" width="172" height="136" rx="46" fill="{Palette.Ink.ToHex()}" opacity=".22"/>
                    <rect x="1" y="1" width="174" height="151" rx="45" fill="{tone.Lip.ToHex()}"/>
                    <rect x="5" y="5" width="166" height="130" rx="41" fill="url(#body)"/>
                    <rect x="7" y="7" width="162" height="126" rx="39" fill="none" stroke="#fff" stroke-opacity=".28" stroke-width="4"/>
                    <rect x="15" y="13" width="146" height="54" rx="28" fill="url(#shine)"/>
                    <ellipse cx="33" cy="28" rx="12" ry="6.5" transform="rotate(-36 33 28)" fill="#fff" opacity=".85"/>
                    """
        );

    /// <summary>A glossy tab that stands on the edge of a sheet.</summary>
    public static Sprite Tab(Tone tone) =>
        Draw(
            $"tab {tone}",
            120,
            110,
            new(56, 55, 56, 55),
            () =>
                $"""
                    {Blend("body", tone.Top, tone.Body)}{Shine}
                    <rect x="1" y="1" width="118" height="160" rx="40" fill="{tone.Lip.ToHex()}"/>
                    <rect x="5" y="5" width="110" height="150" rx="36" fill="url(#body)"/>
                    <rect x="14" y="12" width="92" height="44" rx="24" fill="url(#shine)"/>
                    """
        );

    /// <summary>The dark groove of a bar, with a pale edge that shows it on a dimmer.</summary>
    public static Sprite Track { get; } =
        Draw(
            "track",
            136,
            128,
            new(66, 64, 66, 64),
            () =>
                $"""
                    <rect width="136" height="128" rx="64" fill="{Palette.PaperLip.ToHex()}"/>
                    <rect x="6" y="6" width="124" height="116" rx="58" fill="{Palette.Ink.ToHex()}"/>
                    """
        );

    /// <summary>The glossy filling of a bar.</summary>
    public static Sprite Filling(Tone tone) =>
        Draw(
            $"filling {tone}",
            72,
            64,
            new(33, 32, 33, 32),
            () =>
                $"""
                    {Blend("body", tone.Top, tone.Body)}
                    <rect width="72" height="64" rx="32" fill="url(#body)"/>
                    <rect x="14" y="8" width="44" height="16" rx="8" fill="#fff" opacity=".42"/>
                    """
        );

    /// <summary>A glossy ball in a white ring, for badges, knobs and nodes.</summary>
    public static Sprite Bead(Tone tone) =>
        Draw(
            $"bead {tone}",
            112,
            112,
            default,
            () =>
                $"""
                    {Blend("body", tone.Top, tone.Body)}{Shine}
                    <circle cx="56" cy="59" r="52" fill="{Palette.Ink.ToHex()}" opacity=".3"/>
                    <circle cx="56" cy="54" r="52" fill="#fff"/>
                    <circle cx="56" cy="54" r="45" fill="url(#body)"/>
                    <ellipse cx="56" cy="29" rx="27" ry="15" fill="url(#shine)"/>
                    """
        );

    /// <summary>A popup's paper in a coloured frame.</summary>
    public static Sprite Frame(Tone tone) =>
        Draw(
            $"frame {tone}",
            240,
            280,
            new(110, 140, 110, 110),
            () =>
                $"""
                    {Blend("body", tone.Top, tone.Body)}
                    <rect x="2" y="40" width="236" height="240" rx="90" fill="{Palette.Night.ToHex()}" opacity=".35"/>
                    <rect x="1" y="1" width="238" height="265" rx="88" fill="{tone.Lip.ToHex()}"/>
                    <rect x="5" y="5" width="230" height="242" rx="84" fill="url(#body)"/>
                    <rect x="23" y="23" width="194" height="206" rx="66" fill="{Palette.PaperLip.ToHex()}"/>
                    <rect x="23" y="23" width="194" height="198" rx="66" fill="{Palette.Paper.ToHex()}"/>
                    """
        );

    /// <summary>The folded left end of a ribbon.</summary>
    public static Sprite RibbonTail(Tone tone) =>
        Draw(
            $"tail {tone}",
            170,
            150,
            default,
            () =>
                $"""
                    {Blend("body", tone.Body, tone.Lip)}
                    <path d="M8 6H164V144H8L52 75Z" fill="url(#body)" stroke="{tone.Lip.ToHex()}" stroke-width="8" stroke-linejoin="round"/>
                    <path d="M100 100H167V147Z" fill="{tone.Lip.Darker(0.35f).ToHex()}"/>
                    <path d="M34 22H150M34 128H116" stroke="#fff" stroke-opacity=".3" stroke-width="4" stroke-linecap="round" stroke-dasharray="12 12"/>
                    """
        );

    /// <summary>A white card with a lip, to be tinted.</summary>
    public static Sprite Card { get; } = CardOf("card", Color.White, Palette.PaperLip);

    /// <summary>The card of a prize, or of something completed.</summary>
    public static Sprite GoldCard { get; } = CardOf("gold card", Color.Hex("#FFEFAE"), Tone.Ad.Body);

    /// <summary>A white rectangle whose corners have a radius of <see cref="RoundedRadius"/>.</summary>
    public static Sprite Rounded { get; } =
        Draw("rounded", 136, 136, new(RoundedRadius), () => """<rect width="136" height="136" rx="64" fill="#fff"/>""");

    /// <summary>
    /// Kit divides a wanted radius by this to scale the border: 36 / 64 = 0.5625. The drawing of
    /// Rounded repeats the number as plain text in its rx, and its side of 136 leaves a strip of 8
    /// between two borders of 64, so change all of them together.
    /// </summary>
    public const float RoundedRadius = 64;

    /// <summary>The white edge of a card, for marking the chosen one.</summary>
    public static Sprite Rim { get; } =
        Draw(
            "rim",
            112,
            112,
            new(52),
            () => """<rect x="6" y="6" width="100" height="100" rx="40" fill="none" stroke="#fff" stroke-width="11"/>"""
        );

    /// <summary>
    /// White, so that a tint alone decides the colour. The radius stops one unit short of the edge,
    /// which leaves room for a smooth outline.
    /// </summary>
    public static Sprite Disc { get; } =
        Draw("disc", 256, 256, default, () => """<circle cx="128" cy="128" r="127" fill="#fff"/>""");

    /// <summary>White light that fades away from its middle.</summary>
    public static Sprite Glow { get; } =
        Draw("glow", 256, 256, default, () => $"""{Halo}<circle cx="128" cy="128" r="128" fill="url(#halo)"/>""");

    /// <summary>
    /// Twelve wedges, one every 30 degrees. Each is 104 wide at a distance of 396, about 15
    /// degrees, so rays and gaps are equally broad. The fade is measured in the drawing's own units
    /// from the common centre; by default it would be fitted to each wedge's bounding box and
    /// centred halfway along the ray.
    /// </summary>
    public static Sprite Rays { get; } =
        Draw(
            "rays",
            800,
            800,
            default,
            () =>
                $"""
                    <radialGradient id="fade" gradientUnits="userSpaceOnUse" cx="400" cy="400" r="396">{Fading}</radialGradient>{Halo}
                    {string.Concat(
                        Enumerable.Range(0, 12).Select(ray =>
                            $"""<path d="M400 400L348 4H452Z" transform="rotate({ray * 30} 400 400)" fill="url(#fade)"/>"""
                        )
                    )}
                    <circle cx="400" cy="400" r="230" fill="url(#halo)"/>
                    """
        );

    /// <summary>Scattered white hearts and sparkles, for the backs of pages.</summary>
    public static Sprite Wallpaper { get; } =
        Draw("wallpaper", 1080, 1920, default, () => string.Concat(Enumerable.Range(0, 66).Select(WallpaperMotif)));

    /// <summary>
    /// Full white in the middle, 55% at 45% of the radius and nothing at the rim. Halo and the rays
    /// share these stops, so a change here alters both.
    /// </summary>
    private const string Fading =
        """<stop stop-color="#fff"/><stop offset=".45" stop-color="#fff" stop-opacity=".55"/><stop offset="1" stop-color="#fff" stop-opacity="0"/>""";
    /// <summary>
    /// Has no units or centre of its own, so it fits itself to the shape it fills: a radius of 128
    /// in Glow, 230 in Rays.
    /// </summary>
    private const string Halo = $"""<radialGradient id="halo">{Fading}</radialGradient>""";
    /// <summary>
    /// Runs from half-opaque white at the top of the filled shape to a tenth at its foot. It is
    /// laid over the body's own gradient, so it works with any tone.
    /// </summary>
    private const string Shine =
        """<linearGradient id="shine" x2="0" y2="1"><stop stop-color="#fff" stop-opacity=".5"/><stop offset="1" stop-color="#fff" stop-opacity=".1"/></linearGradient>""";

    /// <summary>
    /// The face sits 3 in from the top and sides but 11 from the bottom, and that difference is the
    /// visible lip. The borders leave 8 of the width and 8 of the height to stretch. The name is
    /// the key in the dictionary, so each pair of colours needs its own.
    /// </summary>
    private static Sprite CardOf(string name, Color face, Color lip) =>
        Draw(
            name,
            104,
            116,
            new(48, 60, 48, 48),
            () =>
                $"""
                    <rect width="104" height="116" rx="42" fill="{lip.ToHex()}"/>
                    <rect x="3" y="3" width="98" height="102" rx="39" fill="{face.ToHex()}"/>
                    """
        );

    /// <summary>
    /// Lays motifs out in rows of six, so the 66 of the wallpaper make eleven rows. Index 8 gives
    /// row 1, column 2: a sparkle at x = 2 * 216 + 108 = 540, y = 180 + 60 = 240, turned by 16
    /// degrees.
    /// </summary>
    private static string WallpaperMotif(int index)
    {
        // Both shapes are drawn around the origin, so that they turn about their own middle and
        // the translation sets where that middle lies.
        const string Heart = "M0 30C-52-4-26-44 0-18 26-44 52-4 0 30Z";
        const string Sparkle = "M0-30Q5-5 30 0 5 5 0 30-5 5-30 0-5-5 0-30Z";
        var (row, column) = Math.DivRem(index, 6);
        // SVG applies the rightmost step first: the motif turns in place and is then moved. In the
        // other order it would swing around the page's corner. Odd rows shift by 108, half a
        // column, and 344 degrees is a tilt of 16 the other way.
        var place =
            $"translate({column * 216 + row % 2 * 108} {row * 180 + 60}) rotate({(column % 2 == 0 ? 16 : 344)})";
        return $"""<path d="{(row % 2 == 0 ? Heart : Sparkle)}" transform="{place}" fill="#fff"/>""";
    }

    /// <summary>
    /// A gradient runs from left to right unless told otherwise; x2 of 0 and y2 of 1 make it run
    /// straight down. Shapes refer to it as url(#id), so the id must match theirs.
    /// </summary>
    public static string Blend(string id, Color top, Color bottom) =>
        $"""<linearGradient id="{id}" x2="0" y2="1"><stop stop-color="{top.ToHex()}"/><stop offset="1" stop-color="{bottom.ToHex()}"/></linearGradient>""";

    /// <summary>A sprite from SVG shapes, made once for each name.</summary>
    public static Sprite Draw(string name, int width, int height, Vector4 border, Func<string> shapes)
    {
        // Only the name is compared. A second call with the same name but another size, border or
        // shapes gets the first sprite back, so whatever changes the look must be part of the
        // name, as the tone is in "bead {tone}".
        if (Made.TryGetValue(name, out var sprite))
            return sprite;
        // The viewBox equals the size, so shapes and border are measured in the same units. The
        // shapes are passed on inside a function, and a name already in the dictionary never gets
        // this far.
        return Made[name] = Sprite.FromSvg(
            name,
            () =>
                $"""<svg xmlns="http://www.w3.org/2000/svg" width="{width}" height="{height}" viewBox="0 0 {width} {height}">{shapes()}</svg>""",
            new Vector2(width, height),
            border
        );
    }
}
