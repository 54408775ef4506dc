namespace PlaitQuest.Engine;

/// <summary>Text set in its widget's rectangle.</summary>
public class Label : Visual
{
    private TextBlock measured;
    private Vector2 measuredSize;

    public string Text
    {
        get;
        set => field = value ?? "";
    } = "";

    public TextStyle Style { get; set; } = new();

    public override Color Color
    {
        get => Style.Color;
        set => Style = Style with { Color = value };
    }

    public float FontSize
    {
        get => Style.FontSize;
        set => Style = Style with { FontSize = value };
    }

    public float LineSpacing
    {
        get => Style.LineSpacing;
        set => Style = Style with { LineSpacing = value };
    }

    public bool RichText
    {
        get => Style.RichText;
        set => Style = Style with { RichText = value };
    }

    /// <summary>The share of its letters that shows, from the left. The rest keep their room.</summary>
    public float Typed { get; set; } = 1;

    /// <summary>In a layout, takes the width of its text, or its height if it wraps.</summary>
    public bool HugsText { get; set; }

    /// <summary>The room that the text takes at its full font size.</summary>
    public Vector2 TextSize
    {
        get
        {
            var block = Block with { Box = new Vector2(Style.Wrap ? Widget.Width : 0, 0) };
            if (block != measured)
                (measured, measuredSize) = (block, TextMetrics.Measure(block));
            return measuredSize;
        }
    }

    // Alpha travels beside the block, so that a fade does not set the text anew in every frame.
    private TextBlock Block => new(Text, Style with { Color = Color with { A = 1 } }, Widget.Size);

    internal void Hug(float room)
    {
        var outline = 2 * Style.Outline * FontSize;
        if (Style.Wrap)
            Widget.Height = MathF.Ceiling(TextSize.Y + outline);
        else
            Widget.Width = MathF.Min(MathF.Ceiling(TextSize.X + outline), MathF.Max(1, MathF.Floor(room)));
    }

    internal override void Draw(in WidgetPen pen)
    {
        if (Text.Length > 0)
            pen.Text(Block, Widget.Area.Center, Alpha, Typed);
    }
}
