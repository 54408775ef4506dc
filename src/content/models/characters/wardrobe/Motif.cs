/*
 * Holds the prints a fabric can carry, each a fragment of SVG drawn on a 20 by 20 tile.
 * ClothPainter puts the fabric's ink where INK stands, lays the ground colour beneath and enlarges
 * the tile by Scale. Marks that reach an edge must meet their continuation on the opposite edge,
 * or the repeat shows a break.
 */
namespace PlaitQuest.Content;

/// <summary>A print that repeats on a square tile 20 hundredths of a unit wide. INK stands for its colour.</summary>
public sealed record Motif(string Tile, float Scale = 1)
{
    /// <summary>
    /// Centred on the origin with y pointing up, so the tip is at -5. Emblem and Scattered both
    /// rely on that centre when they place it.
    /// </summary>
    public const string HeartShape = "M0 -5C-9 2 -4 8 0 3C4 8 9 2 0 -5Z";
    public const string StarShape =
        "M0 6L1.7 2.2L5.7 1.9L2.7 -.9L3.5 -4.9L0 -2.8L-3.5 -4.9L-2.7 -.9L-5.7 1.9L-1.7 2.2Z";

    public static readonly Motif Stripes = new("""<rect width="20" height="9" fill="INK"/>""");
    public static readonly Motif Pinstripes = new("""<rect x="8" width="3" height="20" fill="INK"/>""", 0.5f);
    public static readonly Motif Dots = new(
        """<circle cx="5" cy="5" r="3.2" fill="INK"/><circle cx="15" cy="15" r="3.2" fill="INK"/>"""
    );
    /// <summary>
    /// The bands are half clear, so the ink is stronger where they cross. The thin lines stay white
    /// whatever the ink.
    /// </summary>
    public static readonly Motif Plaid = new(
        """<path d="M0 2h20v8H0z" fill="INK" opacity=".5"/><path d="M2 0h8v20H2z" fill="INK" opacity=".5"/><path d="M0 15h20M15 0v20" stroke="#FFF" opacity=".6"/>"""
    );
    public static readonly Motif Hearts = Scattered(HeartShape);
    public static readonly Motif Stars = Scattered(StarShape);
    public static readonly Motif Flowers = new(
        """<g fill="INK"><circle cx="10" cy="14" r="2.8"/><circle cx="13.8" cy="11.2" r="2.8"/><circle cx="12.4" cy="6.8" r="2.8"/><circle cx="7.6" cy="6.8" r="2.8"/><circle cx="6.2" cy="11.2" r="2.8"/></g><circle cx="10" cy="10" r="2" fill="#FFC431"/>""",
        1.43f
    );
    public static readonly Motif Spots = new(
        """<path d="M2 4q3 -4 6 0q1 4 -3 4M12 14q3 -4 6 0q-1 5 -5 3M14 4h1M4 15h1" fill="none" stroke="INK" stroke-width="2.6" stroke-linecap="round"/>""",
        1.25f
    );
    /// <summary>
    /// Starts at -5 and ends at 25 so that the line's ends fall outside the tile; it crosses both
    /// edges at height 7.
    /// </summary>
    public static readonly Motif Zigzag = new(
        """<path d="M-5 13L0 7L5 13L10 7L15 13L20 7L25 13" fill="none" stroke="INK" stroke-width="4"/>""",
        1.25f
    );
    public static readonly Motif Diamonds = new("""<path d="M10 0L20 10L10 20L0 10Z" fill="INK"/>""", 1.25f);
    public static readonly Motif Candy = new("""<path d="M0 0L20 20H10L0 10ZM10 0H20V10Z" fill="INK"/>""");
    public static readonly Motif Snow = new(
        """<path d="M10 4v12M4.800 7l10.400 6M4.800 13l10.400 -6" stroke="INK" stroke-width="1.600" stroke-linecap="round"/>""",
        1.43f
    );
    public static readonly Motif Sequins = new(
        """<path d="M5 1l1 3 3 1 -3 1 -1 3 -1 -3 -3 -1 3 -1z" fill="INK"/><circle cx="15" cy="14" r="1.500" fill="INK"/><circle cx="6" cy="16" r=".9" fill="INK"/>"""
    );
    public static readonly Motif Bandages = new(
        """<path d="M0 3L20 5M0 5L20 3M0 12Q10 8 20 12M0 17Q10 19 20 17" fill="none" stroke="INK" stroke-width=".8"/>""",
        2.5f
    );

    /// <summary>
    /// Two copies on the diagonal at 0.7 size, then doubled by the scale, come out 1.4 times the
    /// shape's own size.
    /// </summary>
    private static Motif Scattered(string shape) =>
        new(
            $"""<g fill="INK"><path transform="translate(5 5) scale(.7)" d="{shape}"/><path transform="translate(15 15) scale(.7)" d="{shape}"/></g>""",
            2
        );
}
