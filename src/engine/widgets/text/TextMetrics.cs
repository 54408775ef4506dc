namespace PlaitQuest.Engine;

/// <summary>Tells layouts how much room a text takes. The host supplies real fonts; without one it is estimated.</summary>
public static class TextMetrics
{
    private const float LetterWidth = 0.58f;
    private const float LineHeight = 1.25f;

    /// <summary>The size of the text at its full font size, wrapped to the box's width if its style wraps.</summary>
    public static Func<TextBlock, Vector2> Measure { get; set; } = Estimate;

    private static Vector2 Estimate(TextBlock block)
    {
        var limit = block.Style.Wrap ? MathF.Max(block.Box.X, 1) : float.MaxValue;
        float widest = 0,
            lines = 0;
        foreach (var line in block.Text.AsSpan().EnumerateLines())
        {
            var width = line.Length * block.Style.FontSize * LetterWidth;
            widest = MathF.Max(widest, MathF.Min(width, limit));
            lines += MathF.Max(1, MathF.Ceiling(width / limit));
        }
        return new Vector2(widest, lines * block.Style.FontSize * LineHeight * block.Style.LineSpacing);
    }
}
