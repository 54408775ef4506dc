namespace PlaitQuest.Desktop;

/// <summary>Sets a block of text in real fonts: breaks its lines, shrinks it to fit and places every piece.</summary>
public sealed class Typesetter
{
    private const float LineHeight = 1.2f;
    private const float BaselineBelowMiddle = 0.35f;
    private const float SmallestScale = 0.15f;

    // A text is measured, then painted at a size or two. Shaping is the slow part, and does not depend on the box.
    private const int MostShaped = 256;

    private static readonly Dictionary<(string, TextStyle), List<List<Piece>>> Shaped = [];
    private static readonly Lock ShapedLock = new();

    private readonly TextBlock block;
    private readonly List<List<Piece>> paragraphs;

    internal Typesetter(in TextBlock block)
    {
        this.block = block;
        var key = (block.Text, block.Style);
        lock (ShapedLock)
        {
            if (Shaped.TryGetValue(key, out var known))
            {
                paragraphs = known;
                return;
            }
        }
        paragraphs = Shape(block);
        lock (ShapedLock)
        {
            if (Shaped.Count >= MostShaped)
                Shaped.Clear();
            Shaped[key] = paragraphs;
        }
    }

    private TextStyle Style => block.Style;
    private float Outline => Style.Outline * Style.FontSize;

    /// <summary>Has layouts measure text with the real fonts from now on.</summary>
    public static void Install() => TextMetrics.Measure = block => new Typesetter(block).Measure();

    internal Vector2 Measure() => SizeOf(Break(1));

    /// <summary>Each piece with the left end of its baseline, around the box's centre and with y pointing down.</summary>
    internal List<(Piece Piece, Vector2 At)> Place(out float scale)
    {
        scale = Style.BestFit ? BestScale() : 1;
        var lines = Break(scale);
        var room = block.Box - new Vector2(2 * Outline * scale, 0);
        var lean = new Vector2((int)Style.Alignment % 3 - 1, (int)Style.Alignment / 3 - 1);
        var height = SizeOf(lines).Y * scale;
        var top = ((room.Y - height) * lean.Y - height) / 2;

        List<(Piece, Vector2)> placed = [];
        foreach (var line in lines)
        {
            var (width, size) = (WidthOf(line) * scale, FontSizeOf(line) * scale);
            var x = ((room.X - width) * lean.X - width) / 2;
            Directions.Arrange(line, piece => piece.Level);
            foreach (var piece in line)
            {
                placed.Add((piece, new(x, top + size * (LineHeight / 2 + BaselineBelowMiddle))));
                x += piece.Width * scale;
            }
            top += size * LineHeight * Style.LineSpacing;
        }
        return placed;
    }

    /// <summary>For each letter, its line from the left up to where it begins, with y pointing up.</summary>
    internal List<Area> LinesBeforeLetters() =>
        [
            .. Place(out var scale)
                .SelectMany(item =>
                {
                    var size = item.Piece.Size * scale;
                    var top = size * (LineHeight / 2 + BaselineBelowMiddle) - item.At.Y;
                    return item.Piece.Glyphs.Places.Select(place => new Area(
                        new(float.MinValue, top - size * LineHeight),
                        new(item.At.X + place.X * size, top)
                    ));
                }),
        ];

    /// <summary>The paragraphs cut into pieces. They are shared, and never changed.</summary>
    private static List<List<Piece>> Shape(in TextBlock block)
    {
        List<List<Piece>> paragraphs = [];
        var letters = RichText.Read(block.Text, block.Style);
        for (int start = 0, end; start <= letters.Count; start = end + 1)
        {
            end = letters.FindIndex(start, letter => letter.Character.Value == '\n');
            end = end < 0 ? letters.Count : end;
            paragraphs.Add(Piece.Cut(letters[start..end]));
        }
        return paragraphs;
    }

    private float BestScale()
    {
        // Lines that do not wrap are the same at every scale.
        Vector2? unwrapped = Style.Wrap && block.Box.X > 0 ? null : SizeOf(Break(1));
        var scale = 1f;
        while (scale > SmallestScale && !Fits(scale, unwrapped ?? SizeOf(Break(scale))))
            scale *= 0.96f;
        return scale;
    }

    // The blank above the first line and below the last may hang out of the box.
    private bool Fits(float scale, Vector2 lines)
    {
        var size = (lines + new Vector2(2 * Outline, (1 - LineHeight) * Style.FontSize)) * scale;
        return (block.Box.X <= 0 || size.X <= block.Box.X + 0.5f) && (block.Box.Y <= 0 || size.Y <= block.Box.Y + 0.5f);
    }

    private List<List<Piece>> Break(float scale)
    {
        var limit = Style.Wrap && block.Box.X > 0 ? block.Box.X / scale - 2 * Outline : float.MaxValue;
        List<List<Piece>> lines = [];
        foreach (var paragraph in paragraphs)
        {
            lines.Add([]);
            for (int start = 0, end; start < paragraph.Count; start = end)
            {
                end = paragraph.FindIndex(start + 1, piece => piece.MayStartLine);
                end = end < 0 ? paragraph.Count : end;
                var (line, word) = (lines[^1], paragraph[start..end]);
                if (line.Count > 0 && WidthOf(line) + word.Sum(piece => piece.IsSpace ? 0 : piece.Width) > limit)
                {
                    if (line[^1].IsSpace)
                        line.RemoveAt(line.Count - 1);
                    lines.Add([]);
                }
                lines[^1].AddRange(word);
            }
        }
        return lines;
    }

    private Vector2 SizeOf(List<List<Piece>> lines)
    {
        var spaced = lines.SkipLast(1).Sum(FontSizeOf) * Style.LineSpacing;
        return new(lines.Max(WidthOf), (spaced + FontSizeOf(lines[^1])) * LineHeight);
    }

    private float FontSizeOf(List<Piece> line) => line.Count == 0 ? Style.FontSize : line.Max(piece => piece.Size);

    private static float WidthOf(List<Piece> line) => line.Sum(piece => piece.Width);
}
