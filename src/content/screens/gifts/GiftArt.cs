/*
 * Draws the gift box in four colourings, each as a wrapped picture, a muted one and a shadow.
 * Looks calls Look for each colouring, Look calls Box twice, and Box has Scatter strew the motif
 * over the paper. Box draws in units of a third of a pixel size, 128 across for 384, and shifts up
 * by 9; the box's lower edge, outline included, is at 120, which becomes 333 of 336.
 */
namespace PlaitQuest.Content;

/// <summary>The wrappings that the gift box goes through.</summary>
public static class GiftArt
{
    /// <summary>
    /// The motifs are centred on the origin and carry no fill, so they take their white from the
    /// group around them.
    /// </summary>
    private const string Dot = """<circle r="4.2"/>""";
    private const string Heart = """<path d="M0 5C-9-1-4.5-7.5 0-3 4.5-7.5 9-1 0 5Z"/>""";
    private const string Sparkle = """<path d="M0-6Q1-1 6 0 1 1 0 6-1 1-6 0-1-1 0-6Z"/>""";

    /// <summary>
    /// The places go straight into an SVG translate. The last three mirror the first three about x
    /// 64, the middle of the ribbon: 29 + 99 and 44 + 84 both give 128.
    /// </summary>
    private static readonly string[] MotifPlaces = ["29 80", "44 92", "29 105", "99 80", "84 92", "99 105"];
    private static readonly Tone Unwrapped = Tone.Of("#A594D6", "#8572C0", "#6B58A8");

    /// <summary>
    /// One shadow serves all the looks. It must be declared above Looks, as must Unwrapped, because
    /// static initialisers run in textual order.
    /// </summary>
    private static readonly Sprite Shadow = Skins.Draw(
        "gift shadow",
        256,
        48,
        default,
        () => $"""<ellipse cx="128" cy="24" rx="128" ry="24" fill="{Palette.Night.ToHex()}" opacity=".4"/>"""
    );

    public static IReadOnlyList<GiftBoxStruct> Looks { get; } =
    [
        Look(Tone.Brand, Tone.Ad, Heart),
        Look(Tone.Info, Tone.Brand, Dot),
        Look(Tone.Go, Tone.Danger, Sparkle),
        Look(Tone.Ad, Tone.Neutral, Heart),
    ];

    /// <summary>
    /// Both boxes share a shape and motif, so they line up when one is laid over the other. The
    /// muted one changes only the top colour of its ribbon, to set it off from the paper.
    /// </summary>
    private static GiftBoxStruct Look(Tone paper, Tone ribbon, string motif) =>
        new(Box(paper, ribbon, motif), Box(Unwrapped, Unwrapped with { Top = Palette.PaperLip }, motif), Shadow);

    // It reaches from the top edge to the bottom edge, so that a fill of the picture is a fill of the box.
    private static Sprite Box(Tone paper, Tone ribbon, string motif) =>
        Skins.Draw(
            $"gift {paper} {motif}",
            384,
            336,
            default,
            () =>
                $"""
                    {Skins.Blend("paper", paper.Top, paper.Body)}{Skins.Blend(
                        "lid",
                        paper.Top.Lighter(0.4f),
                        paper.Top
                    )}{Skins.Blend("ribbon", ribbon.Top.Lighter(0.2f), ribbon.Body)}
                    <g transform="scale(3) translate(0 -9)" fill="url(#ribbon)" stroke="{Palette.Ink.ToHex()}" stroke-width="4" stroke-linecap="round" stroke-linejoin="round">
                    <rect x="18" y="56" width="92" height="62" rx="9" fill="url(#paper)"/>
                    <g fill="#fff" stroke="none" opacity=".6">{Scatter(motif)}</g>
                    <rect x="53" y="56" width="22" height="62" stroke-width="3"/>
                    <path d="M20 60H108V70H20Z" fill="{Palette.Ink.ToHex()}" stroke="none" opacity=".2"/>
                    <path d="M64 38C50 2 20 8 27 27 31 38 48 39 64 38 80 39 97 38 101 27 108 8 78 2 64 38Z"/>
                    <path d="M58 35 43 26M70 35 85 26" stroke-width="2.5"/>
                    <rect x="10" y="38" width="108" height="25" rx="8" fill="url(#lid)"/>
                    <rect x="51" y="38" width="26" height="25" stroke-width="3"/>
                    <rect x="55" y="27" width="18" height="15" rx="6" stroke-width="3"/>
                    <path d="M19 46H40M33 20Q37 16 43 19" fill="none" stroke="#fff" stroke-width="3.5" opacity=".8"/>
                    </g>
                    """
        );

    private static string Scatter(string motif) =>
        string.Concat(MotifPlaces.Select(at => $"""<g transform="translate({at})">{motif}</g>"""));
}
