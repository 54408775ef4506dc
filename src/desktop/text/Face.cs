/*
 * Shapes strings into glyph ids and places with HarfBuzz, and adds glyph outlines to a path. Both
 * work at ShapingSize and are scaled from there: Shape divides its lengths by it, and Trace
 * multiplies by size over it. The font, the shaper and the outlines are kept for the next call.
 */
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace PlaitQuest.Desktop;

/// <summary>One font, and the shaping of text in it. Lengths are shares of the font size.</summary>
internal sealed class Face(SKTypeface typeface)
{
    private const float ShapingSize = 256;

    private readonly SKFont font = new(typeface, ShapingSize) { Hinting = SKFontHinting.None, Subpixel = true };
    /// <summary>
    /// A glyph without an outline is stored as null, so it is looked up only once.
    /// </summary>
    private readonly Dictionary<ushort, SKPath?> outlines = [];
    private SKShaper? shaper;

    /// <summary>How much thicker its strokes are drawn. The game's own font is lighter than the fallbacks.</summary>
    public float ExtraWeight { get; } = typeface.FamilyName.StartsWith("Quicksand") ? 0.04f : 0;

    public bool Has(Rune character) => font.ContainsGlyph(character.Value);

    public Glyphs Shape(string text, bool rightToLeft)
    {
        if (typeface.GlyphCount == 0)
            return new(this, [], [], 0);

        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text);
        // The direction is set before the guess, which fills in only what is still unset, such as
        // the script.
        buffer.Direction = rightToLeft ? HarfBuzzSharp.Direction.RightToLeft : HarfBuzzSharp.Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        var shaped = (shaper ??= new(typeface)).Shape(buffer, font);

        // Thicker strokes need wider gaps. With a weight of 0.04 the third glyph moves by 0.04 and
        // a three-glyph width grows by 0.06.
        var spacing = ExtraWeight / 2;
        return new(
            this,
            [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
            [.. shaped.Points.Select((at, i) => new Vector2(at.X, at.Y) / ShapingSize + new Vector2(i * spacing, 0))],
            shaped.Width / ShapingSize + shaped.Points.Length * spacing
        );
    }

    public void Trace(SKPathBuilder path, ushort glyph, Vector2 at, float size)
    {
        if (!outlines.TryGetValue(glyph, out var outline))
            outlines[glyph] = outline = font.GetGlyphPath(glyph);
        if (outline is not null)
            path.AddPath(outline, SKMatrix.CreateScaleTranslation(size / ShapingSize, size / ShapingSize, at.X, at.Y));
    }
}
