/*
 * Draws a text block into a bitmap just large enough for its ink, and reports the area that bitmap
 * covers. Paint has Typesetter place the pieces, traces each into a path, measures the paths to
 * choose a scale, then calls Layer for each coat from back to front. Everything stays in block
 * units until the canvas is scaled.
 */
using SkiaSharp;

namespace PlaitQuest.Desktop;

/// <summary>Paints set text: the drop, the outline, then the letters.</summary>
internal static class TextPainter
{
    /// <param name="area">What the picture covers, in the block's units around the centre of its box.</param>
    public static SKBitmap Paint(in TextBlock block, float pixelsPerUnit, int maxSide, out Area area)
    {
        var style = block.Style;
        var placed = new Typesetter(block).Place(out var fit);
        var shapes = placed.ConvertAll(item => Trace(item.Piece, item.At, fit));
        var (outline, drop) = (style.Outline * style.FontSize * fit, style.Drop * style.FontSize * fit);

        // Empty boxes, such as those of spaces, are left out so that they can't stretch the union.
        // With no ink at all, a single empty box stands in.
        var ink = shapes
            .Select(shape => shape.Path.Bounds)
            .Where(box => !box.IsEmpty)
            .DefaultIfEmpty()
            .Aggregate(SKRect.Union);
        // Strokes reach past the path by the outline and half the weight, which this margin
        // covers.
        var margin = outline + shapes.Select(shape => shape.Weight).DefaultIfEmpty().Max();
        ink.Inflate(margin, margin);
        ink.Bottom += drop;
        // Rounding outwards and the one-pixel border can add up to four pixels a side, hence the
        // 4. Ink 1000 wide with a maxSide of 1024 is held to a scale of 1.02.
        var scale = Math.Min(pixelsPerUnit, (maxSide - 4) / Math.Max(1, Math.Max(ink.Width, ink.Height)));
        var pixels = SKRectI.Ceiling(
            new SKRect(ink.Left * scale, ink.Top * scale, ink.Right * scale, ink.Bottom * scale),
            true
        );
        pixels.Inflate(1, 1);
        // Pixels count downwards and the area upwards, so the bottom edge is negated to become the
        // lower corner.
        area = new(new Vector2(pixels.Left, -pixels.Bottom) / scale, new Vector2(pixels.Right, -pixels.Top) / scale);

        var bitmap = Bitmaps.Create(pixels.Width, pixels.Height);
        using var canvas = new SKCanvas(bitmap);
        canvas.Translate(-pixels.Left, -pixels.Top);
        canvas.Scale(scale);
        if (drop > 0)
            Layer(canvas, shapes, style.OutlineColor, outline, drop);
        if (outline > 0)
            Layer(canvas, shapes, style.OutlineColor, outline);
        Layer(canvas, shapes);
        shapes.ForEach(shape => shape.Path.Dispose());
        return bitmap;
    }

    private static Shape Trace(Piece piece, Vector2 at, float fit)
    {
        var (glyphs, size) = (piece.Glyphs, piece.Size * fit);
        using var path = new SKPathBuilder();
        for (var i = 0; i < glyphs.Ids.Length; i++)
            glyphs.Face.Trace(path, glyphs.Ids[i], at + glyphs.Places[i] * size, size);
        // The path passes to the Shape, and Paint disposes it after the last layer.
        return new(path.Detach(), piece.Color, glyphs.Face.ExtraWeight * size);
    }

    private static void Layer(SKCanvas canvas, List<Shape> shapes, Color? color = null, float grow = 0, float down = 0)
    {
        using var paint = new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round };
        canvas.Translate(0, down);
        foreach (var shape in shapes)
        {
            var (r, g, b, a) = color ?? shape.Color;
            paint.ColorF = new(r, g, b, a);
            paint.Style = SKPaintStyle.Fill;
            canvas.DrawPath(shape.Path, paint);
            paint.Style = SKPaintStyle.Stroke;
            // A stroke is centred on the edge, so only half of it lies outside: twice grow widens
            // the letter by grow on each side.
            paint.StrokeWidth = shape.Weight + 2 * grow;
            if (paint.StrokeWidth > 0)
                canvas.DrawPath(shape.Path, paint);
        }
        canvas.Translate(0, -down);
    }

    private readonly record struct Shape(SKPath Path, Color Color, float Weight);
}
