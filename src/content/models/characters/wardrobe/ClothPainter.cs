/*
 * Builds the SVG picture that colours an outfit's body. Each drawing call appends elements to the
 * text kept for one cloth area, so a later call covers an earlier one there. Fabrics with a print
 * also go into a shared list, and their place in it becomes the id of an SVG pattern. Svg comes
 * last, since it writes out only the prints and drawings gathered so far.
 */
using System.Text;
using static System.FormattableString;

namespace PlaitQuest.Content;

/// <summary>Draws an outfit's close-fitting layers, each over the last, on the picture that wraps the body.</summary>
public sealed class ClothPainter
{
    private const float AllRound = 3;

    private readonly Dictionary<ClothArea, StringBuilder> drawings = ClothArea.All.ToDictionary(
        area => area,
        _ => new StringBuilder()
    );
    /// <summary>
    /// Pattern ids are positions in this list, so it may only grow: moving an entry would break
    /// fills already written.
    /// </summary>
    private readonly List<Fabric> prints = [];

    public ClothPainter(Color skin)
    {
        Skin = skin;
        // Skin goes on first, so whatever no garment covers shows as skin. The blank area is white
        // instead, and Tailor points shapes with their own colours at it.
        foreach (var area in ClothArea.All)
            Band(area, area == ClothArea.Blank ? Color.White : skin, -1, 5);
    }

    public Color Skin { get; }

    /// <summary>Covers a part all round, between two heights.</summary>
    public ClothPainter Band(ClothArea area, Fabric fabric, float from, float to) =>
        Patch(area, fabric, 0, AllRound, from, to);

    /// <summary>A band with a darker seam along its lower edge.</summary>
    public ClothPainter Hemmed(ClothArea area, Fabric fabric, float from, float to) =>
        Band(area, fabric, from, to).Band(area, fabric.Ground.Darker(0.16f), from, from + 0.035f);

    /// <summary>A rectangle between two distances from the front, on both sides.</summary>
    public ClothPainter Patch(ClothArea area, Fabric fabric, float inner, float outer, float from, float to)
    {
        // With inner 0, one rectangle runs across the middle. Otherwise one side is drawn and
        // mirrored: 0.2 to 0.5 gives 20 to 50 and -50 to -20.
        var start = inner == 0 ? -outer : inner;
        return Shape(
            area,
            fabric,
            Invariant($"M{start * 100} {from * 100}H{outer * 100}V{to * 100}H{start * 100}Z"),
            mirrored: inner != 0
        );
    }

    /// <summary>Fills an SVG path given in hundredths of a unit.</summary>
    public ClothPainter Shape(ClothArea area, Fabric fabric, string path, bool mirrored = false) =>
        Draw(area, $"""<path d="{path}" fill="{Fill(fabric)}"/>""", mirrored);

    public ClothPainter Line(ClothArea area, Color color, float width, string path, bool mirrored = false) =>
        Draw(
            area,
            Invariant(
                $"""<path d="{path}" fill="none" stroke="{color.ToHex()}" stroke-width="{width * 100}" stroke-linecap="round" stroke-linejoin="round"/>"""
            ),
            mirrored
        );

    /// <summary>A small shape on the chest and, larger, on the back, where the runner's camera sees it.</summary>
    public ClothPainter Emblem(Color color, string shape, float y, float scale)
    {
        // The middle of the back lies at both -100 and 100, where the picture's edges meet, so a
        // copy is needed at each for the two halves to join.
        foreach (var x in (int[])[0, -100, 100])
            Draw(
                ClothArea.Torso,
                Invariant(
                    $"""<path transform="translate({x} {y * 100}) scale({scale * 0.9f} {scale})" d="{shape}" fill="{color.ToHex()}"/>"""
                ),
                false
            );
        return this;
    }

    public string Svg() =>
        $"""
            <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {ClothArea.PictureSize} {ClothArea.PictureSize}" width="{ClothArea.PictureSize}" height="{ClothArea.PictureSize}">
            <defs>{string.Concat(prints.Select(Pattern))}</defs>
            {string.Concat(drawings.Select(pair => pair.Key.Frame(pair.Value.ToString())))}
            </svg>
            """;

    private ClothPainter Draw(ClothArea area, string element, bool mirrored)
    {
        drawings[area].Append(element).Append(mirrored ? $"""<g transform="scale(-1 1)">{element}</g>""" : "");
        return this;
    }

    private string Fill(Fabric fabric)
    {
        if (fabric.Print is null)
            return fabric.Ground.ToHex();
        // Fabric is a record and compares by value, so equal fabrics made separately share one
        // pattern.
        if (!prints.Contains(fabric))
            prints.Add(fabric);
        return $"url(#print{prints.IndexOf(fabric)})";
    }

    private static string Pattern(Fabric fabric, int index)
    {
        var (tile, scale) = fabric.Print!;
        // The ground runs from -2 to 22, past the 20-wide tile, so no gap shows between repeats.
        // Scale 2.5 makes the tile repeat every 50.
        return Invariant(
            $"""
            <pattern id="print{index}" patternUnits="userSpaceOnUse" width="{20 * scale}" height="{20
                * scale}"><g transform="scale({scale})">
            <rect x="-2" y="-2" width="24" height="24" fill="{fabric.Ground.ToHex()}"/>{tile.Replace(
                "INK",
                fabric.Ink.ToHex()
            )}</g></pattern>
            """
        );
    }
}
