/*
 * Draws square pictures of 256 units that can be laid side by side without a seam. Grass and
 * Checks are written out by hand, whereas Cobbles and Planks come from Bond, which works out their
 * rows; all of them end in Tile. The shapes are put together whenever a property is read.
 */
namespace PlaitQuest.Content;

/// <summary>The repeating pictures on the town's grounds and floors. The pale ones take the colour of their mesh.</summary>
public static class Patterns
{
    public static Sprite Grass =>
        Tile(
            "Grass",
            """
            <rect width="256" height="256" fill="#8FDC6E"/><rect width="128" height="128" fill="#96E174"/><rect x="128" y="128" width="128" height="128" fill="#96E174"/>
            <path d="M30 60l-4-9m4 9l1-12m-1 12l6-8M170 40l-4-9m4 9l1-12m-1 12l6-8M100 170l-4-9m4 9l1-12m-1 12l6-8M215 200l-4-9m4 9l1-12m-1 12l6-8M50 228l-4-9m4 9l6-8M200 110l-4-9m4 9l6-8" stroke="#6FC75C" stroke-width="3" stroke-linecap="round"/>
            <g fill="#FFF"><circle cx="90" cy="90" r="4"/><circle cx="160" cy="225" r="4"/><circle cx="236" cy="66" r="3"/></g><circle cx="28" cy="160" r="3.500" fill="#FFE75E"/>
            """
        );

    public static Sprite Cobbles => Bond("Cobbles", "#E4D9E2", width: 64, height: 42.667f, gap: 4, round: 12);
    public static Sprite Planks => Bond("Planks", "#C9B8AE", width: 256, height: 32, gap: 2, round: 0);

    /// <summary>
    /// The path crosses itself in the middle, so one outline fills both the top left and the bottom
    /// right square.
    /// </summary>
    public static Sprite Checks =>
        Tile(
            "Checks",
            """<rect width="256" height="256" fill="#FFF8EC"/><path d="M0 0h128v256h128V128H0z" fill="#BDEBDF"/>"""
        );

    /// <summary>Rows of stones or boards, each row half a piece along from the last.</summary>
    private static Sprite Bond(string name, string joints, float width, float height, float gap, float round)
    {
        string[] shades = ["#FFFFFF", "#F8F2F3", "#FFFAF4", "#F2ECF1", "#FFFFFF"];
        // Each row gets one piece more than fits, because odd rows start half a piece to the left:
        // cobbles then begin at -32, and the fifth covers the right edge. Taking the column's
        // remainder gives that piece the first one's shade, so the halves match across the seam.
        // An even number of rows is needed for the shift to carry on into the next tile.
        var across = (int)(256 / width);
        // Rounding matters here, as 256 / 42.667 falls just short of 6. The invariant format keeps
        // a decimal comma out of the SVG numbers.
        var pieces =
            from row in Enumerable.Range(0, (int)MathF.Round(256 / height))
            from column in Enumerable.Range(0, across + 1)
            let x = (column - row % 2 * 0.5f) * width + gap / 2
            select FormattableString.Invariant(
                $"""<rect x="{x}" y="{row * height + gap / 2}" width="{width - gap}" height="{height - gap}" rx="{round}" fill="{shades[(row * 3 + column % across * 2) % shades.Length]}"/>"""
            );
        return Tile(name, $"""<rect width="256" height="256" fill="{joints}"/>{string.Concat(pieces)}""");
    }

    private static Sprite Tile(string name, string shapes) => Skins.Draw(name, 256, 256, default, () => shapes);
}
